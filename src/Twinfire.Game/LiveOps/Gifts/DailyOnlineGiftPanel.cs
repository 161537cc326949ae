/*
 * Lists the gifts for time online under a running clock. Set builds the rows, and Update redraws
 * their state and the clock when the online second changes.
 */
namespace Twinfire.Game.LiveOps;

/// <summary>The gifts for the minutes spent online today.</summary>
public sealed class DailyOnlineGiftPanel : GiftPage
{
    public Text onlineTime = null!;
    public SceneObject listOnlineTimeItemRoot = null!;

    private List<DailyOnlineGiftContainerItem> rows = [];
    /// <summary>
    /// Starts at -1 so that the first Update draws even at 0 seconds.
    /// </summary>
    private int secondsShown = -1;

    public override string TitleTerm => "Daily Online";

    public override bool HasGift => Gifts.IsCanGetDailyOnlineGift();

    public override void Set()
    {
        StatsDataController.Instance.GetDailyOnlineTimeOnServer();

        rows = Rows<DailyOnlineGiftContainerItem>.Fill(
            listOnlineTimeItemRoot, Gifts.baseData.dailyOnline.listGift, (row, gift) => row.Set(gift));
    }

    protected override void Update()
    {
        var seconds = StatsDataController.Instance.onlineTime.DailyOnlineTime;

        if (seconds == secondsShown)
        {
            return;
        }

        secondsShown = seconds;
        // Each new second may complete the minutes that a gift asks for.
        rows.ForEach(row => row.ShowState());

        // Minutes do not roll over into hours: 754 seconds show as 12:34, and 3900 as 65:00.
        var clock = $"<color={GameContrants.Colors.Green_Hex}>{seconds / 60:D2}:{seconds % 60:D2}</color>";
        onlineTime.Value = $"{Localization.Get("You are online in")} {clock} {Localization.Get("Minutes")}";
    }
}
