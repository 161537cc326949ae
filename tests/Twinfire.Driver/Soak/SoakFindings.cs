namespace Twinfire.Driver;

/// <summary>What a soak has covered, and what went wrong.</summary>
public sealed class SoakFindings(Action<string> report)
{
    /// <summary>The first two lines of each, by which repeats are known.</summary>
    public HashSet<string> Faults { get; } = [];

    /// <summary>How often each scene was entered and each mishap staged.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    /// <summary>How often each control was clicked, by its path.</summary>
    public Dictionary<string, int> Clicks { get; } = [];

    /// <summary>How often a player went into a match or a zombie level, training aside.</summary>
    public int MatchesEntered => Tally
        .Where(each => each.Key.StartsWith("scene Map_") || each.Key.StartsWith("scene Zombie_"))
        .Where(each => !each.Key.StartsWith($"scene {SceneNames.Training}"))
        .Sum(each => each.Value);

    internal void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    internal void Fault(string message, string circumstances = "")
    {
        if (Faults.Add(string.Concat(message.Split('\n').Take(2))))
        {
            report($"{message}\n{circumstances}");
        }
    }
}
