namespace Twinfire.Driver;

public sealed partial class Soak
{
    // A new game fills its caches, pools and the lobby chat's last lines over its first forty or so matches.
    private const int WarmUpMatches = 50;
    private const int MeasuredMatches = 30;
    private const int SecondsToSettle = 5;
    private const long MostBytesPerMatch = 5_000;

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

        // The median, since a cache that fills late or a pool that is trimmed is one step, and a leak is every step.
        var steps = weights.Zip(weights.Skip(1), (before, after) => after - before).Skip(WarmUpMatches).ToList();
        var growth = steps.Order().ElementAt(steps.Count / 2);

        if (growth > MostBytesPerMatch)
        {
            Findings.Fault($"Memory grows by {growth:#,0} bytes a match: {string.Join(", ", weights.TakeLast(10))}.");
        }

        return growth;
    }
}
