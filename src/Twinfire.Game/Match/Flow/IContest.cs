namespace Twinfire.Game.Match;

/// <summary>A match that ends in bonus cards and results: what its dialogs need to know about it.</summary>
public interface IContest
{
    /// <summary>Null in a scene that has no results, such as the training.</summary>
    static IContest? Current => IMatch.Current as IContest;

    RewardCatalog.BonusRewardsInMatchOver BonusCards { get; }

    /// <summary>How it has ended for the local player.</summary>
    Verdict Judge();

    /// <summary>Fills the results' columns with its own kind of row.</summary>
    void ListPlayers(MatchOverDialog.AssignObjects board);

    /// <summary>Shows and fills its own block of the settings dialog.</summary>
    void Describe(SettingsInMatchDialog.AssignObjects settings);
}

/// <param name="Rank">The local player's place. Only 1 and 2 earn a bonus.</param>
/// <param name="Rates">Says how many gems a win and a loss pay.</param>
public sealed record Verdict(bool IsVictory, int Rank, RewardCatalog.RewardBaseDataInMatch Rates)
{
    public bool EarnsVictoryBonus { get; init; }

    /// <summary>Nobody came out ahead. It pays as a loss, but is not called one.</summary>
    public bool IsDraw { get; init; }

    public int Gems => IsVictory ? Rates.GemWhenWin : Rates.GemWhenLose;
}
