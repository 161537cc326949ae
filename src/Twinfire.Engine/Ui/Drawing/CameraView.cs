namespace Twinfire.Engine.Ui;

/// <summary>Shows what a camera sees, live. The camera should not also draw to the window.</summary>
public sealed class CameraView : Graphic
{
    public Camera? Camera { get; set; }

    internal override void Draw(Painter painter, Rect area)
    {
        if (Camera is { IsRunning: true })
        {
            painter.Quad(area, Painter.WholePicture, Color, Color, picture: null, Camera);
        }
    }
}
