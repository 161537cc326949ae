/*
 * Builds pages of a leaderboard. GetListPlayerRankingByPositions fetches up to PageSize entries,
 * and ReadRows then asks for the public record of each player and completes when the last answer
 * is in. The result is a mix: rank and Kills come from the leaderboard entry, the rest from the
 * record, or from MakeUp when the player has none.
 */
using System.Globalization;
using static Twinfire.Game.GameData.CharacterDataController;

namespace Twinfire.Game.Store;

public sealed partial class RankingDataController
{
    public const int PageSize = 50;

    /// <summary>Fetches a page of rows, in no particular order.</summary>
    /// <param name="positions">The first is where the page starts, counted from 0.</param>
    /// <param name="onFail">Without it, a failed request gives an empty page.</param>
    public void GetListPlayerRankingByPositions(
        RankingType rankingType,
        IReadOnlyList<int> positions,
        Action<List<PublisherData>> onComplete,
        Action? onFail = null)
    {
        // Only positions[0] is used, so the list must not be empty; 50 asks for ranks 51 to 100.
        PlayFabManager.Instance.GetLeaderBoard(
            rankingType.ToString(),
            positions[0],
            PageSize,
            entries => ReadRows(entries, onComplete),
            onFail ?? (() => onComplete([])));
    }

    /// <summary>Reads a player's public record. It always completes: what cannot be read is 0 or empty.</summary>
    public void GetUserPublisherData(string userID, Action<PublisherData> onComplete)
    {
        // A missing or empty record gets a made-up one; a failed request gets only the id.
        PlayFabManager.Instance.GetUserPublisherData(
            userID,
            answer => onComplete(answer.Data is { Count: > 0 } pairs ? Parse(userID, pairs) : MakeUp(userID)),
            () => onComplete(new PublisherData { PlayerID = userID }));
    }

    private static PublisherData Parse(string userID, Dictionary<string, UserDataRecord> pairs)
    {
        string Text(string key) => pairs.GetValueOrDefault(key)?.Value ?? "";

        // A missing key, a fraction such as 3.5 or a number too large for int reads as 0.
        int Number(string key) => int.TryParse(Text(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

        return new PublisherData
        {
            PlayerID = userID,
            DisplayName = Text(nameof(PublisherData.DisplayName)),
            CountryCode = Text(nameof(PublisherData.CountryCode)),
            Level = Number(nameof(PublisherData.Level)),
            AchievementRank = Number(nameof(PublisherData.AchievementRank)),
            Kills = Number(nameof(PublisherData.Kills)),
            Dead = Number(nameof(PublisherData.Dead)),
            Wins = Number(nameof(PublisherData.Wins)),
            Losses = Number(nameof(PublisherData.Losses)),
            Scores = Number(nameof(PublisherData.Scores)),
        };
    }

    /// <summary>Stands in for a player who has never published a record.</summary>
    private static PublisherData MakeUp(string userID) => new()
    {
        PlayerID = userID,
        DisplayName = PickName(),
        CountryCode = GeoDataController.Instance.RandomCountryCode(),
        Level = Chance.Range(5, 15),
        AchievementRank = Chance.Range(1, 5),
    };

    private void ReadRows(List<LeaderboardEntry> entries, Action<List<PublisherData>> onComplete)
    {
        var rows = new List<PublisherData>();

        // The loop below would never call back for an empty page, since its count check sits
        // inside the answers.
        if (entries.Count == 0)
        {
            onComplete(rows);
        }

        foreach (var entry in entries)
        {
            GetUserPublisherData(entry.PlayFabId, row =>
            {
                // Positions count from 0 and ranks from 1. Kills takes the ranked value whatever
                // the ranking type is.
                row.RankPosition = entry.Position + 1;
                row.Kills = entry.StatValue;
                rows.Add(row);

                // Counts answers, as they may arrive in any order; each entry must therefore
                // answer exactly once.
                if (rows.Count == entries.Count)
                {
                    onComplete(rows);
                }
            });
        }
    }
}
