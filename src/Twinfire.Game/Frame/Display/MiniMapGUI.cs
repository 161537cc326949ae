namespace Twinfire.Game.Frame;

/// <summary>Shows a camera's picture in the top right corner of the window.</summary>
public sealed class MiniMapGUI : Component
{
    private const float Offset = 10;

    public Camera miniMapCamera = null!;
    public float size = 256;

    protected override void OnCreated() => Object.With(new Canvas()).With(
        new SceneObject("MiniMap")
            .With(new CameraView { Camera = miniMapCamera })
            .Sized(size)
            .Pinned(Anchor.TopRight, -Offset, -Offset));
}
