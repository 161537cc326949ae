namespace Twinfire.Game.Match;

/// <summary>The flight of something thrown, as a chain of points along a parabola.</summary>
/// <param name="height">How far the middle of the flight is above the straight line.</param>
public sealed class Arc(Vector3 start, Vector3 end, float height, int pointCount)
{
    private const float NearEnough = 1;

    private int reached;

    /// <summary>The point at a share of the way.</summary>
    public Vector3 At(float share) =>
        Vector3.Lerp(start, end, share) + Vector3.UnitY * 4 * height * share * (1 - share);

    /// <summary>Carries an object towards its next point.</summary>
    /// <returns>Whether it has come to the last one.</returns>
    public bool Carry(SceneObject thrown, float maxDistance)
    {
        var next = At((reached + 1f) / pointCount);
        thrown.Position = thrown.Position.MoveTowards(next, maxDistance);

        if (Vector3.Distance(thrown.Position, next) <= NearEnough)
        {
            reached++;
        }

        return reached >= pointCount;
    }
}
