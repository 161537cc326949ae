/*
 * Writes a 44-byte header, then the frames as interleaved left and right samples. BinaryWriter
 * picks each field's size from its argument's type, so the short and int types here are part of
 * the format.
 */
using Twinfire.Engine.Audio;

namespace Twinfire.Dev.Sounds;

/// <summary>Writes stereo frames as a 16-bit WAV file, which any player opens.</summary>
internal static class WaveFile
{
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short Pcm = 1;

    public static void Write(string path, Vector2[] frames)
    {
        const int blockAlign = Channels * BitsPerSample / 8;
        var dataSize = frames.Length * blockAlign;

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The bytes that follow this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        writer.Write(36 + dataSize);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);

        foreach (var frame in frames)
        {
            writer.Write(ToSample(frame.X));
            writer.Write(ToSample(frame.Y));
        }
    }

    /// <summary>
    /// Without the clamp, a value beyond full scale would not fit a short; 1.2 becomes 32767 and -1
    /// becomes -32767.
    /// </summary>
    private static short ToSample(float value) => (short)Math.Round(Math.Clamp(value, -1, 1) * short.MaxValue);
}
