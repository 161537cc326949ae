namespace Twinfire.Driver;

public sealed partial class Soak
{
    private const int WarmUpMatches = 3;
    private const int MeasuredMatches = 7;
    private const int SecondsToSettle = 5;
    private const long MostBytesPerMatch = 50_000;

    /// <summary>
    /// Plays match after match with no restart. It weighs the whole process, so nothing else may be running in it.
    /// </summary>
    /// <returns>By how many bytes the heap grew with each match, once the caches were warm.</returns>
    public long WeighMatches(Action<GameDriver> playMatch)
    {
        var game = realm.NewPlayer(atMenu: true);
        var weights = new List<long>();

        while (weights.Count <= WarmUpMatches + MeasuredMatches)
        {
            playMatch(game);
            game.Wait(SecondsToSettle).LoadScene(SceneNames.Menu).Wait(SecondsToSettle);
            game.Log.Lines.Clear();
            realm.Network.Requests.Clear();
            weights.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        // The median, since a cache that fills late is one step and a leak is every step.
        var steps = weights.Zip(weights.Skip(1), (before, after) => after - before).Skip(WarmUpMatches);
        var growth = steps.Order().ElementAt(MeasuredMatches / 2);

        if (growth > MostBytesPerMatch)
        {
            Findings.Fault($"Memory grows from match to match: {string.Join(", ", weights)} bytes.");
        }

        return growth;
    }
}
