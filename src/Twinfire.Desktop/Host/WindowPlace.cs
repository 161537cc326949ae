using System.Text.Json;

namespace Twinfire.Desktop;

/// <summary>Where the window stands on the desktop, and how large its drawing area is, in screen pixels.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>The size that the game is laid out for, which a new player's window opens at where it fits.</summary>
    public static readonly (int Width, int Height) Usual = (1280, 720);

    private int Right => X + Width;

    private int Bottom => Y + Height;

    /// <summary>
    /// The window's place on a desktop whose screens have these work areas (each screen less its task bars): where it
    /// was left, if that is still on a screen, else centred on the screen it starts on. Either way it is shrunk,
    /// keeping its shape, until it fits in that screen's work area with room for its frame.
    /// </summary>
    /// <param name="frame">The height of the title bar that the desktop puts over the drawing area, if any.</param>
    public static WindowPlace Fit(
        IReadOnlyList<WindowPlace> workAreas, int frame, int startingScreen, WindowPlace? left)
    {
        var home = left is { } earlier ? workAreas.FirstOrDefault(area => area.Holds(earlier.Centre)) : default;
        var screen = home.Width > 0 ? home : workAreas[Math.Clamp(startingScreen, 0, workAreas.Count - 1)];
        var (width, height) = left is { Width: > 0, Height: > 0 } size ? (size.Width, size.Height) : Usual;
        var scale = Math.Min(1, Math.Min(
            (double)screen.Width / width, (double)(screen.Height - frame) / height));
        var fitted = ((int)Math.Floor(width * scale), (int)Math.Floor(height * scale));

        if (home.Width > 0 && left is { } kept)
        {
            return new WindowPlace(kept.X, kept.Y, fitted.Item1, fitted.Item2).Inside(screen, frame);
        }

        return new WindowPlace(
            screen.X + ((screen.Width - fitted.Item1) / 2),
            screen.Y + frame + ((screen.Height - frame - fitted.Item2) / 2),
            fitted.Item1,
            fitted.Item2);
    }

    /// <summary>The place saved in the data folder, or null if there is none or it cannot be read.</summary>
    public static WindowPlace? Load(string dataFolder)
    {
        try
        {
            return JsonSerializer.Deserialize<WindowPlace>(File.ReadAllBytes(Path.Combine(dataFolder, FileName)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    public void Save(string dataFolder)
    {
        try
        {
            PrivateFiles.Write(Path.Combine(dataFolder, FileName), JsonSerializer.SerializeToUtf8Bytes(this));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's size and place could not be kept: {exception.Message}");
        }
    }

    private Vector2 Centre => new(X + (Width / 2f), Y + (Height / 2f));

    private bool Holds(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>Moved, not shrunk, so that the frame's title bar and the whole drawing area lie on this area.</summary>
    private WindowPlace Inside(WindowPlace area, int frame) => this with
    {
        X = Math.Clamp(X, area.X, Math.Max(area.X, area.Right - Width)),
        Y = Math.Clamp(Y, area.Y + frame, Math.Max(area.Y + frame, area.Bottom - Height)),
    };
}
