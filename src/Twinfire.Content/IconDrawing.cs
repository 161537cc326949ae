using System.Buffers.Binary;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Twinfire.Content;

/// <summary>
/// An icon's drawing commands, recorded from its SVG by <c>./dev icons</c>, so that the game draws its icons without
/// loading an SVG reader and its XML, CSS and network libraries. Skia plays the commands back at any size, so a
/// recorded icon is drawn exactly as its SVG would be.
/// </summary>
public static class IconDrawing
{
    /// <summary>Where the recordings are kept, in the source and among the embedded files, one per SVG.</summary>
    public const string Folder = "IconDrawings";

    public const string Ending = ".skp";

    /// <summary>The icon's width and height, as two 32-bit floats, come before Skia's own picture.</summary>
    private const int SizeBytes = 8;

    /// <summary>Parses an SVG file's text and records its drawing: what <see cref="ToSprite"/> reads.</summary>
    public static byte[] Record(string svg)
    {
        var (width, height) = SizeOf(XElement.Parse(svg));
        using var parsed = SKSvg.CreateFromSvg(svg);
        using var picture = parsed.Picture
            ?? throw new InvalidDataException("The SVG file draws nothing.");
        using var commands = picture.Serialize();

        var recording = new byte[SizeBytes + commands.Size];
        BinaryPrimitives.WriteSingleLittleEndian(recording.AsSpan(0, 4), width);
        BinaryPrimitives.WriteSingleLittleEndian(recording.AsSpan(4, 4), height);
        commands.AsSpan().CopyTo(recording.AsSpan(SizeBytes));

        return recording;
    }

    /// <summary>A sprite that plays a recording back, read only when it is first drawn.</summary>
    public static Sprite ToSprite(byte[] recording)
    {
        if (recording.Length <= SizeBytes)
        {
            throw new InvalidDataException("An icon's recording is cut short.");
        }

        var width = BinaryPrimitives.ReadSingleLittleEndian(recording.AsSpan(0, 4));
        var height = BinaryPrimitives.ReadSingleLittleEndian(recording.AsSpan(4, 4));

        // A game without a window never draws, and so never loads Skia for its icons.
        var picture = new Lazy<SKPicture>(() => SKPicture.Deserialize(recording.AsSpan(SizeBytes))
            ?? throw new InvalidDataException("Skia cannot read an icon's recording: run ./dev icons again."));

        return new Sprite(width, height, canvas => canvas.DrawPicture(picture.Value));
    }

    /// <summary>A sprite drawn straight from the SVG, for an icon whose recording has not been made yet.</summary>
    public static Sprite FromSvg(string svg)
    {
        var (width, height) = SizeOf(XElement.Parse(svg));

        // Apart from the size, so that the closure keeps the text rather than the whole parsed file.
        var drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg));

        return new Sprite(width, height, canvas => canvas.DrawPicture(drawing.Value.Picture));
    }

    private static (float Width, float Height) SizeOf(XElement root)
    {
        return (Length("width"), Length("height"));

        float Length(string attribute) => float.Parse(root.Attribute(attribute)!.Value, CultureInfo.InvariantCulture);
    }
}
