using static Twinfire.Catalogs.AchievementCatalog;

namespace Twinfire.Game.LiveOps;

public sealed partial class AchievementDataController
{
    private const int FirstRankWithBonus = 2;

    public event Action? RankRose;

    public bool IsTopRank => dataOnServer.CurrentAchievementRank >= baseData.RankBaseData.Count;

    public RankBaseData CurrentRank => RankAt(dataOnServer.CurrentAchievementRank - 1);

    /// <summary>The total experience that reaches the next rank; at the top, the total that reached this one.</summary>
    public int GetMaxEXP() => RankAt(dataOnServer.CurrentAchievementRank).PointRequire;

    /// <summary>
    /// Adds achievement experience, and tells whether the rank rose. One call raises it by one at most.
    /// </summary>
    public bool GotEXP(int exp)
    {
        dataOnServer.CurrentAchievementEXP += exp;

        if (IsTopRank || dataOnServer.CurrentAchievementEXP < GetMaxEXP())
        {
            Commit();
            return false;
        }

        dataOnServer.CurrentAchievementRank++;
        SetBonusData();
        Commit();

        CharacterDataController.Instance.SetData(isFromBegining: true);
        CharacterDataController.Instance.SetPublisherData();
        RankRose?.Invoke();

        return true;
    }

    public void SetBonusData()
    {
        var bonuses = baseData.BonusBaseData;
        var furtherRanks = dataOnServer.CurrentAchievementRank - FirstRankWithBonus;

        foreach (var bonus in new[] { bonuses.Health, bonuses.Armor, bonuses.MoveSpeed, bonuses.Dodge })
        {
            bonus.FinalValue = furtherRanks < 0 ? 0 : bonus.FirstValue + bonus.IncreaseValue * furtherRanks;
        }
    }

    private RankBaseData RankAt(int index) =>
        baseData.RankBaseData.ElementAtOrDefault(index) ?? baseData.RankBaseData.LastOrDefault() ?? new();
}
