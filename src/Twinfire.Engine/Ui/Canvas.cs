namespace Twinfire.Engine.Ui;

/// <summary>
/// A layer of the UI. At the top of a tree it spans the window, at least 1280 by 720 units whatever the window's shape.
/// Inside another canvas it keeps its place in the layout, but is drawn at its own order and escapes every mask.
/// </summary>
public sealed class Canvas : Component
{
    private static Vector2 DesignSize => new(1280, 720);

    /// <summary>Higher is nearer. Among equals the later one is nearer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>It hides the whole window, so the canvases behind it need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>
    /// Off where the game pad plays rather than moves a highlight over the buttons, as over a fight. It holds for the
    /// canvases inside it too.
    /// </summary>
    public bool IsPadNavigable { get; set; } = true;

    /// <summary>When set, the canvas shows only while that camera runs.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size => Object.IsInWorld ? World.Input.ScreenSize / ScaleFor(World.Input.ScreenSize) : DesignSize;

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float ScaleFor(Vector2 screenSize) =>
        MathF.Max(MathF.Min(screenSize.X / DesignSize.X, screenSize.Y / DesignSize.Y), 0.01f);

    protected override void OnCreated()
    {
        _ = Object.Element;
        World.System<UiSystem>();
    }

    protected override void OnDestroyed() => World.System<UiSystem>().Forget(this);
}
