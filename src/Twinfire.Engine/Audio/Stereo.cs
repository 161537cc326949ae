namespace Twinfire.Engine.Audio;

internal static class Stereo
{
    /// <summary>The gains of both ears for a place from -1, left, to 1, right.</summary>
    public static Vector2 Pan(float place) => new(MathF.Min(1, 1 - place), MathF.Min(1, 1 + place));

    public static float Peak(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
