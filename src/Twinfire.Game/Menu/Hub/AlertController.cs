/*
 * Works out what is due in the menu and switches the badges and the lights of the stands to match.
 * Check covers the badges that are polled on a timer, while weapons, character and gemstones go
 * through CheckEquipment, which runs on events from the data controllers. OnStarted subscribes and
 * runs both once, and OnDestroyed unsubscribes. No result is stored: each check asks the data
 * controllers afresh.
 */
namespace Twinfire.Game.Menu;

/// <summary>Lights the menu's badges wherever there is something to claim, open or improve.</summary>
public sealed class AlertController : Singleton<AlertController>
{
    private const float SecondsBetweenChecks = 1.5f;

    public readonly AlertButtons alertButtons = new();

    /// <summary>
    /// Empty until OnStarted, so OnDestroyed has no armory to unsubscribe from if the start never
    /// came.
    /// </summary>
    private IArmory[] armories = [];

    private static UIMenuController Hub => UIMenuController.Instance;

    public void Check()
    {
        var gifts = GiftCenterDataController.Instance;
        var rankings = RankingDataController.Instance;

        // One badge stands for five kinds of gift and is lit as soon as one of them can be
        // claimed.
        alertButtons.giftCenter.SetActive(
            gifts.IsCanGetDailyOnlineGift()
            || gifts.IsCanGetDailyLoginReward()
            || gifts.IsCanGetInviteFriendsGift()
            || gifts.IsCanGetShareFacebookGift()
            || gifts.IsCanGetSocialGift());
        alertButtons.treasureChest.SetActive(TreasureChestController.Instance.timeRemaining <= 0);
        alertButtons.miniGames.SetActive(MiniGameDataController.Instance.dataOnServer.MiniGameTickets > 0);
        alertButtons.dailyQuest.SetActive(DailyQuestDataController.Instance.HaveQuestCompleted());
        alertButtons.achievement.SetActive(AchievementDataController.Instance.HaveAchievementCompleted());
        alertButtons.vip.SetActive(VIPDataController.Instance.IsCanClaimReward());
        alertButtons.ranking.SetActive(rankings.isCanGetRankingRewardsPVP || rankings.isCanGetRankingRewardsZombie);
    }

    /// <summary>
    /// Sets the stand's light and returns the same flag, so a caller can use the answer as well. It
    /// does not look at IsHome; that test is made in CheckStands, so a direct call can light a
    /// stand while a panel is open.
    /// </summary>
    public bool CheckGun() => Light(Hub.ShowAlertGun, NeedsAttention(GunDataController.Instance));

    public bool CheckSecondWeapon() =>
        Light(Hub.ShowAlertSecondWeapon, NeedsAttention(SecondWeaponDataController.Instance));

    public bool CheckCharacter() =>
        Light(Hub.ShowAlertCharacter, CharacterDataController.Instance.dataOnServer.Points > 0);

    /// <summary>
    /// Sets a button's badge and not a stand's light, so CheckEquipment runs it whether or not the
    /// player is home.
    /// </summary>
    public bool CheckGemstone()
    {
        var gemstones = GemstoneDataController.Instance;
        var isDue = gemstones.IsCanOpenAnyGemstoneChest() || gemstones.IsCanUpgradeAnyGemstone();
        alertButtons.gemstone.SetActive(isDue);

        return isDue;
    }

    /// <summary>The stands stay dark while a panel is open.</summary>
    public void CheckStands()
    {
        // Skipping loses nothing: GoToHome calls this again once the player is back, and the flags
        // are then worked out from the current data.
        if (Hub.IsHome)
        {
            CheckGun();
            CheckSecondWeapon();
            CheckCharacter();
        }
    }

    protected override void OnStarted()
    {
        armories = [GunDataController.Instance, SecondWeaponDataController.Instance];

        foreach (var armory in armories)
        {
            armory.FragsChanged += CheckEquipment;
            armory.FreeBoxDue += CheckEquipment;
        }

        GemstoneDataController.Instance.GemstoneAdded += CheckEquipment;
        GemstoneDataController.Instance.TotalsChanged += CheckEquipment;
        GemstoneDataController.Instance.FreeChestDue += CheckEquipment;
        RewardDataController.Instance.Granted += OnGranted;

        // The first pass shows what was already due before the subscriptions above were made.
        Check();
        CheckEquipment();
        Every(SecondsBetweenChecks, Check);
    }

    protected override void OnDestroyed()
    {
        foreach (var armory in armories)
        {
            armory.FragsChanged -= CheckEquipment;
            armory.FreeBoxDue -= CheckEquipment;
        }

        // Existing can be null when the controller is already gone at teardown, and then there is
        // nothing to unsubscribe from.
        GemstoneDataController.Existing?.GemstoneAdded -= CheckEquipment;
        GemstoneDataController.Existing?.TotalsChanged -= CheckEquipment;
        GemstoneDataController.Existing?.FreeChestDue -= CheckEquipment;
        RewardDataController.Existing?.Granted -= OnGranted;
    }

    private static bool NeedsAttention(IArmory armory) =>
        armory.IsCanOpenAnyFragsBox() || armory.IsCanBreakthroughAny() || armory.IsCanUnlockAny();

    private static bool Light(Action<bool> showAlert, bool isDue)
    {
        showAlert(isDue);

        return isDue;
    }

    /// <summary>
    /// The reward itself is not looked at. A grant rechecks everything, including the character's
    /// points, which have no event of their own among the subscriptions above.
    /// </summary>
    private void OnGranted(RewardCatalog.RewardData reward) => CheckEquipment();

    private void CheckEquipment()
    {
        CheckStands();
        CheckGemstone();
    }

    public sealed class AlertButtons
    {
        public SceneObject giftCenter = null!;
        public SceneObject treasureChest = null!;
        public SceneObject miniGames = null!;
        public SceneObject dailyQuest = null!;
        public SceneObject achievement = null!;
        public SceneObject vip = null!;
        public SceneObject ranking = null!;
        public SceneObject gemstone = null!;
    }
}
