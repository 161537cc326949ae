namespace Twinfire.Game.Frame;

public static class CanvasExtensions
{
    /// <summary>Where a point of the world shows, from the canvas's centre.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 worldPosition, Camera? camera = null)
    {
        if ((camera ?? Camera.Main)?.WorldToViewport(worldPosition) is not { } viewport)
        {
            return Vector2.Zero;
        }

        return new Vector2(viewport.X - 0.5f, viewport.Y - 0.5f) * canvas.Size;
    }
}
