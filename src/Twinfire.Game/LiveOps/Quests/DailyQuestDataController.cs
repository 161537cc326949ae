using static Twinfire.Catalogs.QuestCatalog;

namespace Twinfire.Game.LiveOps;

/// <summary>The day's quests, whose points open up to four gifts. They start afresh at a new day's sign-in.</summary>
public sealed partial class DailyQuestDataController()
    : DataService<DailyQuestDataController, QuestCatalog.BaseData,
        DailyQuestDataController.DataOnServer>(KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "DailyQuestData";

    public readonly List<DailyQuestData> listDailyQuestData = [];

    public override void GetDataOnServer(Action? onComplete = null, Action? onFail = null)
    {
        base.GetDataOnServer(
            () =>
            {
                CheckNewDayAndSetDailyQuest();
                onComplete?.Invoke();
            },
            onFail);
    }

    public override void SetData() => listDailyQuestData.Refill(
        from listed in baseData.ListQuest
        let entry = GetDailyQuestDataOnServer(listed.ID)
        select new DailyQuestData
        {
            ID = listed.ID,
            Name = listed.Name,
            Description = listed.Description,
            Point = listed.Point,
            RequirementValue = listed.RequirementValue,
            ListReward = Master.CloneObject(listed.ListReward),
            ProgressValue = entry?.ProgressValue ?? 0,
            IsClaimedReward = entry?.IsClaimedReward ?? false,
        });

    public DailyQuestData? GetDailyQuestData(string id) => listDailyQuestData.Find(quest => quest.ID == id);

    public DailyQuestBaseData? GetDailyQuestBaseData(string id) => baseData.ListQuest.Find(quest => quest.ID == id);

    public DailyQuestDataOnServer? GetDailyQuestDataOnServer(string id) =>
        dataOnServer.ListQuest.Find(quest => quest.ID == id);

    public bool HaveQuestCompleted() => listDailyQuestData.Exists(quest => quest.IsClaimable);

    /// <summary>
    /// Starts the day afresh if the record is of another day. Besides the sign-in, every change and every showing
    /// asks, so that a game left open past midnight does not go on counting into yesterday.
    /// </summary>
    public void CheckNewDayAndSetDailyQuest()
    {
        if (IsLoaded && (dataOnServer.ListQuest.Count == 0 || !DayStamp.IsToday(dataOnServer.LastSavedDay)))
        {
            SetDailyQuestDataOnServer(saveDataOnServer: true);
        }
    }

    /// <summary>Starts the day afresh.</summary>
    public void SetDailyQuestDataOnServer(bool saveDataOnServer)
    {
        dataOnServer = NewRecord();
        Commit(saveDataOnServer);
    }

    public void IncreaseProgressDailyQuest(DailyQuestID dailyQuestID, int val = 1) =>
        IncreaseProgressDailyQuest(dailyQuestID.ToString(), val);

    public void IncreaseProgressDailyQuest(string dailyQuestID, int val = 1)
    {
        CheckNewDayAndSetDailyQuest();
        Entry(dailyQuestID).ProgressValue += val;
        Commit();
    }

    /// <summary>Pays a completed quest's points and rewards, once a day. False if there is nothing to pay.</summary>
    public bool Claim(string dailyQuestID)
    {
        CheckNewDayAndSetDailyQuest();

        if (GetDailyQuestData(dailyQuestID) is not { IsClaimable: true } quest)
        {
            return false;
        }

        AchievementDataController.Instance.IncreaseProgressAchievement(
            AchievementCatalog.AchievementID.Achievement_CompleteDailyQuest);

        dataOnServer.CurrentPoint += quest.Point;
        ClaimReward(dailyQuestID);
        RewardDataController.Instance.GotRewards(quest.ListReward);

        return true;
    }

    /// <summary>Only marks a quest as claimed: <see cref="Claim"/> is what pays.</summary>
    public void ClaimReward(string dailyQuestID)
    {
        Entry(dailyQuestID).IsClaimedReward = true;
        Commit();
    }

    /// <param name="gift">Counted from 0.</param>
    public bool CanOpenPointGift(int gift) => gift < Math.Min(baseData.GiftAtPoint.Count, PointGifts)
        && dataOnServer.CurrentPoint >= baseData.GiftAtPoint[gift]
        && !dataOnServer.GiftPackRewardClaimed[gift];

    /// <summary>Marks a point gift as opened, if it may be. The screen then opens its gift pack.</summary>
    public bool TakePointGift(int gift)
    {
        CheckNewDayAndSetDailyQuest();

        if (!CanOpenPointGift(gift))
        {
            return false;
        }

        dataOnServer.GiftPackRewardClaimed[gift] = true;
        Commit();

        return true;
    }

    protected override DataOnServer NewRecord() => new()
    {
        ListQuest = baseData.ListQuest.ConvertAll(quest => Unstarted(quest.ID)),
        LastSavedDay = DayStamp.Today,
    };

    protected override void Adopt(DataOnServer record)
    {
        while (record.GiftPackRewardClaimed.Count < PointGifts)
        {
            record.GiftPackRewardClaimed.Add(false);
        }

        base.Adopt(record);
    }

    private static DailyQuestDataOnServer Unstarted(string id) => new() { ID = id, ProgressValue = 0 };

    private DailyQuestDataOnServer Entry(string id) =>
        dataOnServer.ListQuest.FindOrAdd(entry => entry.ID == id, () => Unstarted(id));
}
