/*
 * Publishes the player's name, country, level, rank and match totals as text pairs, and declares
 * the record that holds such data for any player. Level and rank come from currentCharacterData,
 * not from the saved record, so that must be rebuilt before a call; GotEXP commits its gain first
 * for this reason.
 */
using System.Globalization;

namespace Twinfire.Game.GameData;

public sealed partial class CharacterDataController
{
    /// <summary>Writes what the rankings show of this player to everyone.</summary>
    public void SetPublisherData(Action? onComplete = null, Action? onFail = null)
    {
        // Invariant, so that the text does not vary with the device's language.
        static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

        var character = currentCharacterData;
        var totals = StatsDataController.Instance.dataOnServer;
        // Keys are the field names of PublisherData, so renaming a field also renames the key it
        // is published under.
        var pairs = new Dictionary<string, string>
        {
            [nameof(PublisherData.DisplayName)] = character.Name,
            [nameof(PublisherData.CountryCode)] = character.CountryCode,
            [nameof(PublisherData.Level)] = Text(character.Level),
            [nameof(PublisherData.AchievementRank)] = Text(character.AchievementRank),
            [nameof(PublisherData.Kills)] = Text(totals.TotalKills),
            [nameof(PublisherData.Dead)] = Text(totals.TotalDead),
            [nameof(PublisherData.Wins)] = Text(totals.TotalWins),
            [nameof(PublisherData.Losses)] = Text(totals.TotalLosses),
            [nameof(PublisherData.Scores)] = Text(totals.TotalScores),
        };

        PlayFabManager.Instance.SetUserPublisherData(pairs, onComplete, onFail);
    }

    /// <summary>Any player's public record, with that player's place in the leaderboard being shown.</summary>
    [Encodable]
    public sealed class PublisherData
    {
        /// <summary>
        /// This and PlayerID are not among the pairs written above.
        /// </summary>
        public int RankPosition;
        public string PlayerID = "";
        public string DisplayName = "";
        public string CountryCode = "";
        public int Level;
        public int AchievementRank;
        public int Kills;
        public int Dead;
        public int Wins;
        public int Losses;
        public int Scores;
    }
}
