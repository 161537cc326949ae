namespace Twinfire.Game.Match;

/// <summary>Samples walkable places round a point.</summary>
public sealed class PathfindingController : Singleton<PathfindingController>
{
    /// <summary>Answers in a later step with every <paramref name="rate"/>-th place, the farthest first.</summary>
    /// <param name="radius">The cost of the longest walk, at <see cref="Navigator.CostPerUnit"/>.</param>
    public void GetPointsAtPosition(Vector3 startPoint, int radius, int rate, Action<List<Vector3>>? onComplete) =>
        Run(doGetPointsAtPosition(startPoint, radius, rate, onComplete));

    private static IEnumerable<Wait> doGetPointsAtPosition(
        Vector3 startPoint,
        int radius,
        int rate,
        Action<List<Vector3>>? onComplete)
    {
        using var search = Navigator.Flood(startPoint, radius);
        yield return search.Finished;

        onComplete?.Invoke(search.Sample(rate));
    }
}
