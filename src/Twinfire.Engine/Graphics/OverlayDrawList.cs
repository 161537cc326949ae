namespace Twinfire.Engine.Graphics;

/// <summary>A corner of a quad: window pixels from the top left, texture coordinates from 0 to 1, and a tint.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Tint);

/// <summary>
/// Four corners, clockwise from the top left (the last two may coincide), cut to <paramref name="Clip"/>. It shows a
/// picture, else what <paramref name="View"/> sees, else its plain tint.
/// </summary>
public readonly record struct OverlayQuad(
    OverlayVertex A,
    OverlayVertex B,
    OverlayVertex C,
    OverlayVertex D,
    Rect Clip,
    Picture? Picture,
    Camera? View = null);

/// <summary>What is drawn flat over the 3D view, back to front. The UI fills it and the renderer draws it.</summary>
public sealed class OverlayDrawList
{
    public List<OverlayQuad> Quads { get; } = [];
}
