namespace Twinfire.Engine.Graphics;

/// <summary>
/// Shows where its object has just been, narrowing to a point. It starts afresh whenever it is enabled.
/// </summary>
public sealed class TrailRenderer : Ribbon
{
    private readonly Vector3[] points;
    private int count;

    public TrailRenderer(float seconds)
    {
        points = new Vector3[1 + (int)MathF.Ceiling(seconds * World.StepsPerSecond)];
        EndWidth = 0;
    }

    /// <summary>Forgets the way so far, for an object that has jumped.</summary>
    public void Clear() => count = 0;

    internal override void Draw(SceneDrawList list) => Draw(list, points.AsSpan(0, count));

    protected override void OnEnabled() => Clear();

    protected override void LateUpdate()
    {
        if (World.Clock.Delta > 0)
        {
            Array.Copy(points, 0, points, 1, points.Length - 1);
            points[0] = Object.Position;
            count = Math.Min(count + 1, points.Length);
        }
    }
}
