using static Twinfire.Catalogs.VipCatalog;

namespace Twinfire.Game.LiveOps;

/// <summary>
/// The level that the total top-up earns, and its benefits. It reads the top-up record and writes into the match and
/// gift-center catalogs, so it loads after those three.
/// </summary>
public sealed partial class VIPDataController()
    : DataService<VIPDataController, VipCatalog.BaseData, VIPDataController.DataOnServer>(
        KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "VIPData";

    /// <summary>The level whose benefits apply.</summary>
    public VIPBaseData currentVIPData = new();
    public bool hasVIP;

    /// <summary>
    /// The catalog last checked against its own <see cref="BaseData.MaxVip"/>, so that a misfit is told once.
    /// </summary>
    private BaseData? checkedCatalog;

    /// <summary>Raised when a purchase has raised the level.</summary>
    public event Action? LevelRose;

    protected override string? SaveLogLine => "Save Data";

    private VIPBaseData? HeldLevel => baseData.ListVIP.ElementAtOrDefault(dataOnServer.CurrentVIP - 1);

    public override void GetDataOnServer(Action? onComplete = null, Action? onFail = null)
    {
        var isStored = PlayFabManager.Instance.playerDataResult.ContainsKey(KEYDATAONSERVER);

        base.GetDataOnServer(
            () =>
            {
                if (isStored)
                {
                    GetVIPLevelByTopUpValue();
                }

                onComplete?.Invoke();
            },
            onFail);
    }

    /// <summary>Applies the level's benefits.</summary>
    public override void SetData()
    {
        CheckCatalog();
        hasVIP = HeldLevel is not null;
        currentVIPData = HeldLevel ?? new();

        if (currentVIPData.ValueOf(Benefit.RespawnSeconds) is { } seconds)
        {
            MatchDataController.Instance.baseData.PlayerRespawnTime = (int)seconds;
        }

        if (currentVIPData.ValueOf(Benefit.TreasureChestMinutes) is { } minutes)
        {
            GiftCenterDataController.Instance.baseData.treasureChest.MinutesToGet = (int)minutes;
        }
    }

    private void CheckCatalog()
    {
        if (ReferenceEquals(checkedCatalog, baseData))
        {
            return;
        }

        checkedCatalog = baseData;
        var (thresholds, levels, most) = (baseData.TopUpValueOfEachVIP.Count, baseData.ListVIP.Count, baseData.MaxVip);
        if (thresholds < most || levels < thresholds)
        {
            Log.Error(
                $"The catalog \"{KEYBASEDATAONSERVER}\" has {thresholds} thresholds and {levels} levels "
                + $"for a MaxVip of {most}: the levels it lacks are out of reach.");
        }
    }

    public VIPBaseData? GetVIPBaseData(string vipID) => baseData.ListVIP.Find(level => level.ID == vipID);

    /// <summary>
    /// Raises the level to what the total top-up has earned, and tells whether it rose. It never falls.
    /// </summary>
    public bool GetVIPLevelByTopUpValue()
    {
        var total = TopUpDataController.Instance.dataOnServer.CurrentTopUpValue;
        var earned = baseData.TopUpValueOfEachVIP.FindLastIndex(threshold => total >= threshold) + 1;

        if (earned <= dataOnServer.CurrentVIP)
        {
            return false;
        }

        dataOnServer.CurrentVIP = earned;
        dataOnServer.ClaimedRewardDay = "";
        SaveDataOnServer();

        return true;
    }

    /// <summary>The level check that follows a purchase. A new level's benefits apply at once.</summary>
    public bool CheckTopUpValue(bool showCongratulationDialogIfVIPLevel = true)
    {
        if (!GetVIPLevelByTopUpValue())
        {
            return false;
        }

        SetData();
        LevelRose?.Invoke();

        if (showCongratulationDialogIfVIPLevel)
        {
            DialogController.Show<CongratulationDialog>().Set(CongratulationDialog.Type.VIPLevelUp, null);
        }

        return true;
    }

    public bool IsCanClaimReward() => HeldLevel is not null && !DayStamp.IsToday(dataOnServer.ClaimedRewardDay);

    /// <summary>Pays the held level's daily reward. False if there is nothing to pay.</summary>
    public bool ClaimDailyReward()
    {
        if (!IsCanClaimReward())
        {
            return false;
        }

        dataOnServer.ClaimedRewardDay = DayStamp.Today;
        SaveDataOnServer();
        RewardDataController.Instance.GotRewards(HeldLevel!.ListReward);

        return true;
    }
}
