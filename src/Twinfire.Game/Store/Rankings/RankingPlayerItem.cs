/*
 * Draws one leaderboard row, both in the list and as the player's own row in RankingDialog.
 * ValueOf picks the number for the board, which Set prints and also uses, with the position, to
 * decide whether the row counts as ranked.
 */
using static Twinfire.Game.GameData.CharacterDataController;
using static Twinfire.Game.Store.RankingDataController;

namespace Twinfire.Game.Store;

/// <summary>One player in a ranking. Its record is whatever that player has published, and so is not trusted.</summary>
public sealed class RankingPlayerItem : Component
{
    public PublisherData data = new();
    public Text rankIndex = null!;
    public Text playerName = null!;
    public Text value = null!;
    public Text level = null!;
    public Image achievementRank = null!;
    public Image medal = null!;
    public CountryChip country = null!;

    /// <summary>
    /// RankingDialog also uses this to decide whether the player has scored.
    /// </summary>
    public static int ValueOf(PublisherData data, RankingType rankingType) =>
        rankingType == RankingType.TotalKills ? data.Kills : data.Scores;

    public void Set(PublisherData data, RankingType rankingType)
    {
        this.data = data;
        // Both are needed: a value of 0 at position 5 still shows "N/A" and no medal.
        var isRanked = ValueOf(data, rankingType) > 0 && data.RankPosition != Unranked;

        rankIndex.Value = isRanked ? $"#{data.RankPosition}" : "N/A";
        playerName.Value = data.DisplayName;
        value.Value = $"{ValueOf(data, rankingType)}";
        level.Value = $"{data.Level}";
        achievementRank.Sprite = World.Assets.Find<Sprite>($"achievement_rank_{data.AchievementRank}_icon");
        medal.Sprite = isRanked ? World.Assets.Find<Sprite>($"rank_{data.RankPosition}_icon") : null;
        country.Set(data.CountryCode);
    }
}
