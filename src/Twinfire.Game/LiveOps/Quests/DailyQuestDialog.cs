/*
 * Shows the day's quests and a bar of points with gifts placed along it. Opening the dialog calls
 * Set, which lets the controller start a new day before the points and rows are drawn. Pressing a
 * gift goes through ClaimGiftPackReward, which has the controller mark it as opened, shows its
 * pack and redraws the bar.
 */
using System.Globalization;

namespace Twinfire.Game.LiveOps;

/// <summary>Today's quests, and the gifts that their points open.</summary>
public sealed class DailyQuestDialog : DialogController
{
    public readonly AssignObjects assignObjects = new();

    private static DailyQuestDataController Quests => DailyQuestDataController.Instance;

    public void Set()
    {
        // Must come first, since a new day replaces the record that both drawing steps read.
        Quests.CheckNewDayAndSetDailyQuest();
        SetPointReward();
        SetQuests();
    }

    /// <summary>Draws the rows, and brings the first that can be claimed into view.</summary>
    public void SetQuests()
    {
        var quests = Quests.listDailyQuestData;
        var rows = Rows<DailyQuestItem>.Fill(
            assignObjects.listDailyQuestRoot, quests, (row, quest) => row.Set(quest.ID));

        // Rows are filled in the order of the quests, so a quest's index is also its row's. It is
        // -1 when none can be claimed.
        GoalRow.Reveal(assignObjects.listScroll, rows, quests.FindIndex(quest => quest.IsClaimable));
    }

    public void SetPointReward()
    {
        var (record, catalog) = (Quests.dataOnServer, Quests.baseData);

        assignObjects.currentPoint.Value = $"{record.CurrentPoint}";
        // The cast keeps the fraction: 30 points of 100 fill 0.3 of the bar.
        assignObjects.progressPointBar.Fill = (float)record.CurrentPoint / catalog.MaxPoint;

        foreach (var (gift, icon) in assignObjects.giftPackIcons.Index())
        {
            var button = icon.Object.Parent!;
            // There is a fixed number of icons, and the catalog may list fewer gifts. A missing
            // one reads as 0 here, and its button is hidden below.
            var threshold = catalog.GiftAtPoint.ElementAtOrDefault(gift);
            var isOpened = record.GiftPackRewardClaimed.ElementAtOrDefault(gift);
            var isDue = Quests.CanOpenPointGift(gift);

            button.SetActive(gift < catalog.GiftAtPoint.Count);
            // The button stands where the bar will reach its threshold: 50 points of 200 put it at
            // 0.25 of the width.
            button.CentredOn(Along((float)threshold / catalog.MaxPoint));
            button.Require<ButtonController>().Enable(isDue);
            button.Require<Animator>().Play(isDue ? "AlertLoop" : "No-Animation");
            // The button's name picks the picture, and ClaimGiftPackReward parses a number from
            // the name it is given, so renaming a button affects both.
            icon.Show(isOpened ? $"{button.Name}_Opened_Icon" : $"{button.Name}_Icon");
            assignObjects.giftPoints[gift].Value = $"{threshold}";
        }
    }

    /// <param name="giftPack">Named after its pack, whose number is also the gift's place.</param>
    public void ClaimGiftPackReward(SceneObject giftPack)
    {
        // A name ending in "_3" gives place 3 and so gift index 2. The number must follow the
        // first underscore, or parsing throws.
        var place = int.Parse(giftPack.Name.Split('_')[1], CultureInfo.InvariantCulture);

        if (Quests.TakePointGift(place - 1))
        {
            Show<OpenGiftPackDialog>().Set(giftPack.Name);
        }

        // Runs after a refusal too, since TakePointGift may have started a new day and cleared the
        // points.
        SetPointReward();
    }

    protected override void OnShowDialog() => Set();

    private static Anchor Along(float share) => new(new Vector2(share, 0.5f), new Vector2(share, 0.5f));

    public sealed class AssignObjects
    {
        /// <summary>
        /// Shares its index with giftPackIcons, so both must be filled in the order of the
        /// catalog's thresholds.
        /// </summary>
        public readonly Text[] giftPoints = new Text[QuestCatalog.PointGifts];

        /// <summary>Each is a child of its gift's button.</summary>
        public readonly Image[] giftPackIcons = new Image[QuestCatalog.PointGifts];

        public Text currentPoint = null!;
        public Image progressPointBar = null!;
        public SceneObject listDailyQuestRoot = null!;
        public ScrollGlide listScroll = null!;
    }
}
