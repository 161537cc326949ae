using static Twinfire.Catalogs.RewardCatalog;

namespace Twinfire.Game.GameData;

/// <summary>Draws rewards, hands each to the controller that owns it, and adds up a match's earnings.</summary>
public sealed partial class RewardDataController()
    : DataService<RewardDataController, RewardCatalog.BaseData, RewardDataController.DataOnServer>(
        KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "RewardData_2.0";

    public CurrentRewardInMatch currentRewardInMatch = new();

    public void EarnEXP(float val) => currentRewardInMatch.EXPEarned += val;

    public void EarnGold(int val) => currentRewardInMatch.GoldEarned += val;

    /// <summary>Experience for a kill, with an extra for each level by which the victim outranks the killer.</summary>
    public float GetEXPKilledEnemy(int levelPlayerKilled, int levelPlayerWereKilled)
    {
        var rates = baseData.rewardInMatch;
        var extra = Math.Max(0, levelPlayerWereKilled - levelPlayerKilled) * rates.EXPChangingPerKillPerDiffLevel;

        return rates.EXPPerKill + Math.Min(extra, rates.MaxEXPChangingPerKillPerDiffLevel);
    }

    /// <summary>Gold for a kill, with an extra for each level by which the victim outranks the killer.</summary>
    public int GetGoldKilledEnemy(int levelPlayerKilled, int levelPlayerWereKilled)
    {
        var rates = baseData.rewardInMatch;

        // The victim's level is a peer's word, and may be anything.
        var lead = Math.Max(0, (long)levelPlayerWereKilled - levelPlayerKilled);
        var extra = lead * rates.GoldChangingPerKillPerDiffLevel;

        return rates.GoldPerKill + (int)Math.Min(extra, rates.MaxGoldChangingPerKillPerDiffLevel);
    }

    /// <summary>Experience for a zombie. Here the cap holds for the whole value, not just the extra.</summary>
    public float GetEXPKilledZombie(float currentEXP, int zombieLevel)
    {
        var rates = baseData.rewardInZombieMatch;
        var grown = currentEXP + zombieLevel * rates.EXPChangingPerKillPerDiffLevel / 100 * currentEXP;

        return zombieLevel < 1 ? 0 : Math.Min(grown, rates.MaxEXPChangingPerKillPerDiffLevel);
    }
}
