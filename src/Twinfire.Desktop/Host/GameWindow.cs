using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Twinfire.Desktop;

/// <summary>The process's one window. Where none can be opened, the process says why and ends.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Twinfire";

    /// <summary>Logged once the window shows its first picture, before the world that logs the rest.</summary>
    public const string ShownMessage = "Showed the window.";

    private const int LeastWidth = 640;
    private const int LeastHeight = 400;
    private const string RendererLabel = "> Renderer:";

    /// <summary>How GLFW reports no OpenGL at all, too old a version, and no usable format.</summary>
    private static readonly string[] ContextFailures =
        ["Error: 65542", "Error: 65543", "Failed to find a suitable", "Failed to initialize Window"];

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
    private static string rendererName = "";

    private static readonly Raylib_cs.Color Sky = new(0x5a, 0x3f, 0xd0, 0xff);
    private static readonly Raylib_cs.Color Dawn = new(0xff, 0xa9, 0x5c, 0xff);
    private static readonly Raylib_cs.Color Hills = new(0x6d, 0x55, 0xc4, 0xff);
    private static readonly Raylib_cs.Color Grass = new(0x6f, 0xd0, 0x5a, 0xff);

    /// <summary>The game's window, not yet shown, at the size the game is laid out for.</summary>
    public GameWindow()
        : this(WindowPlace.Usual.Width, WindowPlace.Usual.Height)
    {
    }

    /// <summary>A hidden window of this size, wherever the desktop puts it.</summary>
    public GameWindow(int width, int height)
    {
        Housekeeping.MapLargeBlocksApart();
        Raylib.SetTraceLogCallback(&OnRaylibMessage);

        // Smooth edges must be asked for before a window opens, and only an open one tells whether they are affordable:
        // the window opens as the last one found, and again with them if this one has a graphics card after all.
        // Raylib keeps what was asked for once, so a window that asked for them and finds none keeps them this time.
        var memory = GraphicsCardMemory.OfThisMachine;
        var expected = memory.Recall() ?? false;
        Open(width, height, expected);
        HasGraphicsCard = !SoftwareRenderers.Any(rendererName.Contains);

        if (HasGraphicsCard && !expected)
        {
            Raylib.CloseWindow();
            Open(width, height, withGraphicsCard: true);
        }
        else if (!HasGraphicsCard && expected)
        {
            Log.Warning("The graphics card that drew the last launch is gone: smooth edges slow this one down.");
        }

        memory.Keep(HasGraphicsCard);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
    }

    private static void Open(int width, int height, bool withGraphicsCard)
    {
        var flags = ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(withGraphicsCard ? flags | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint : flags);
        Raylib.InitWindow(width, height, Title);
    }

    /// <summary>Fits the window to the screen it opened on, or puts it back where the player left it.</summary>
    /// <param name="left">Where the player left the window last time, if anywhere.</param>
    public void PutBack(WindowPlace? left)
    {
        var (areas, frame) = WorkAreas.OfEveryScreen();
        var place = WindowPlace.Fit(areas, frame, Raylib.GetCurrentMonitor(), left);
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    /// <summary>Where the window stands now, and the size of its drawing area.</summary>
    public WindowPlace Place
    {
        get
        {
            var corner = Raylib.GetWindowPosition();

            return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    public bool HasGraphicsCard { get; }

    public string RendererName => rendererName;

    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>
    /// Shows the window with the title's sky, hills and grass, so that it is never blank while the game loads the title
    /// itself. On X11 the server paints them, as the window's background, the moment the window is mapped; elsewhere
    /// they are drawn in the few calls that need nothing loaded.
    /// </summary>
    public void ShowFirstLight()
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var (horizon, hills) = FirstLightBands(height);

        if (X11Backdrop.TrySet(Title, row => FirstLightRow(row, horizon, hills)))
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

            return;
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Grass);
        Raylib.DrawRectangleGradientV(0, 0, width, horizon, Sky, Dawn);
        Raylib.DrawRectangle(0, horizon, width, hills - horizon, Hills);
        Raylib.EndDrawing();
    }

    /// <summary>Once the game draws each frame itself, the first light's background is let go.</summary>
    public void EndFirstLight() => X11Backdrop.Clear();

    /// <summary>Where the sky meets the hills and the hills the grass, in a drawing area this tall.</summary>
    private static (int Horizon, int Hills) FirstLightBands(int height) => (height * 42 / 100, height * 55 / 100);

    /// <summary>The first light's colour in this row: the sky fading to dawn at the horizon, as drawn by OpenGL.</summary>
    private static Raylib_cs.Color FirstLightRow(int row, int horizon, int hills)
    {
        if (row >= hills)
        {
            return Grass;
        }

        if (row >= horizon)
        {
            return Hills;
        }

        var along = (row + 0.5f) / horizon;

        return new(Mix(Sky.R, Dawn.R, along), Mix(Sky.G, Dawn.G, along), Mix(Sky.B, Dawn.B, along), (byte)0xff);
    }

    private static byte Mix(byte from, byte to, float along) => (byte)MathF.Round(from + ((to - from) * along));

    public void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibMessage(int level, sbyte* format, sbyte* arguments)
    {
        var pattern = new string(format);
        var message = level >= (int)TraceLogLevel.Warning || pattern.Contains(RendererLabel)
            ? Logging.GetLogMessage((nint)format, (nint)arguments)
            : "";

        // Raylib carries on after these two failures, and crashes.
        if (message.Contains("Failed to initialize GLFW"))
        {
            Refuse("Twinfire found no display to open its window on; without a screen, run it under xvfb-run.");
        }
        else if (ContextFailures.Any(message.Contains))
        {
            Refuse("Twinfire needs OpenGL 3.3, which this machine's graphics driver does not offer.");
        }
        else if (message.Contains(RendererLabel))
        {
            rendererName = message.Split(RendererLabel)[^1].Trim();
        }
        else if (message.StartsWith("SHADER", StringComparison.Ordinal))
        {
            Log.Warning(message);
        }
    }

    private static void Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
