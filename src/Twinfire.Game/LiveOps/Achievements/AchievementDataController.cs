/*
 * Keeps the player's achievement counters and pays for their completed steps. The saved record
 * holds progress and step, and SetData joins each catalog entry with it into
 * listAchievementItemData, which the lookups and Claim read. Changes go to the record through
 * Entry and are followed by Commit. Claim moves the step, then hands the points to GotEXP, which
 * may raise the rank and its bonuses.
 */
using static Twinfire.Catalogs.AchievementCatalog;

namespace Twinfire.Game.LiveOps;

/// <summary>Lifelong counters, climbed in steps. Claimed steps raise a rank, which strengthens the character.</summary>
public sealed partial class AchievementDataController()
    : DataService<AchievementDataController, AchievementCatalog.BaseData,
        AchievementDataController.DataOnServer>(KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "AchievementData";

    public readonly List<AchievementItemData> listAchievementItemData = [];

    public override void SetData() => listAchievementItemData.Refill(baseData.ListAchievementItem.Select(Compute));

    public AchievementItemData? GetAchievementItemData(string id) =>
        listAchievementItemData.Find(each => each.ID == id);

    public AchievementItemBaseData? GetAchievementItemBaseData(string id) =>
        baseData.ListAchievementItem.Find(each => each.ID == id);

    public AchievementItemDataOnServer? GetAchievementItemDataOnServer(string id) =>
        dataOnServer.ListAchievementItem.Find(each => each.ID == id);

    /// <summary>What the current step needs; 0 for an id that the catalog lacks.</summary>
    public int GetRequirementValueAchievementItem(string id) => GetAchievementItemData(id)?.RequirementValue ?? 0;

    public bool HaveAchievementCompleted() => listAchievementItemData.Exists(each => each.IsClaimable);

    /// <summary>
    /// The member's name serves as the ID, so renaming a member of AchievementID cuts it off from
    /// its catalog entry and saved progress.
    /// </summary>
    public void IncreaseProgressAchievement(AchievementID achievementID, int val = 1) =>
        IncreaseProgressAchievement(achievementID.ToString(), val);

    public void IncreaseProgressAchievement(string achievementID, int val = 1)
    {
        Entry(achievementID).ProgressValue += val;
        Commit();
    }

    public void IncreaseStepAchievement(string achievementID, int val = 1)
    {
        if (GetAchievementItemDataOnServer(achievementID) is { } entry)
        {
            entry.Step += val;
        }
        else
        {
            Entry(achievementID).Step++;
        }

        Commit();
    }

    /// <summary>Pays one completed step and moves on to the next. False if the step is not complete.</summary>
    public bool Claim(string achievementID)
    {
        if (GetAchievementItemData(achievementID) is not { IsClaimable: true } completed)
        {
            return false;
        }

        // The item in completed was computed before this, so its points and rewards still belong
        // to the finished step. GotEXP commits whether or not the rank rises, which covers the new
        // step too.
        Entry(achievementID).Step++;
        GotEXP(completed.Point);
        RewardDataController.Instance.GotRewards(completed.ListReward);

        return true;
    }

    /// <summary>Sets the level achievement once both this record and the character's have loaded.</summary>
    public void SetLevelProgress()
    {
        if (IsLoaded && CharacterDataController.Existing is { IsLoaded: true } character)
        {
            // Assigned, not added, so repeated calls do no harm. Whichever record loads second has
            // to trigger this; Adopt does so for this one.
            Entry(nameof(AchievementID.Achievement_LevelUp)).ProgressValue = character.dataOnServer.Level;
            SetData();
        }
    }

    protected override void Adopt(DataOnServer record)
    {
        // Seeds an empty record only. An achievement added to the catalog later has no entry until
        // Entry creates it.
        if (record.ListAchievementItem.Count == 0)
        {
            record.ListAchievementItem = baseData.ListAchievementItem.ConvertAll(
                listed => new AchievementItemDataOnServer { ID = listed.ID });
        }

        base.Adopt(record);
        // Both calls work on dataOnServer, so they come after base.Adopt. The bonuses' final
        // values are not in the record and must be worked out from the rank at each load.
        SetLevelProgress();
        SetBonusData();
    }

    /// <summary>
    /// Adds a missing entry to the record but does not commit; that is left to the caller.
    /// </summary>
    private AchievementItemDataOnServer Entry(string id) =>
        dataOnServer.ListAchievementItem.FindOrAdd(entry => entry.ID == id, () => new() { ID = id });

    private AchievementItemData Compute(AchievementItemBaseData listed)
    {
        // The stand-by entry counts as progress 0 at step 1 and is not added to the record, so
        // computing changes nothing saved.
        var entry = GetAchievementItemDataOnServer(listed.ID) ?? new();

        return new AchievementItemData
        {
            ID = listed.ID,
            Name = listed.Name,
            Description = listed.Description,
            Point = listed.Point,
            FirstRequirementValue = listed.FirstRequirementValue,
            IncreaseValueAfterComplete = listed.IncreaseValueAfterComplete,
            IncreaseRewardQuantityAfterComplete = listed.IncreaseRewardQuantityAfterComplete,
            ListReward = listed.RewardsAt(entry.Step),
            RequirementValue = listed.RequirementAt(entry.Step),
            ProgressValue = entry.ProgressValue,
            Step = entry.Step,
        };
    }
}
