/*
 * Builds the achievements dialog and the daily quests dialog, with a row template for each list.
 * Each dialog lays out a progress header over an empty scrolling list, and stores the list's
 * column in its `assignObjects` as the parent for rows. Both kinds of row pass through `Goal`,
 * which fills the fields common to `GoalRow` and attaches the row, while the caller supplies the
 * title and the button. The quest header also carries gift buttons along its progress bar.
 */
using static Twinfire.Content.LiveOps.DailyScreens;

namespace Twinfire.Content.LiveOps;

/// <summary>The achievements and the daily quests.</summary>
internal static class GoalScreens
{
    private const float Width = 960;

    /// <summary>
    /// Both tracks address a child called "Gift", the name that `PointGift` gives its picture, so
    /// the two must change together. The scale is 1.1 plus 0.15 times the pulse, so a pulse of 1
    /// gives 1.25. The empty clip leaves the gift still.
    /// </summary>
    private static readonly ClipSet GiftClips = new(
        Clip.Empty("No-Animation"),
        new Clip("AlertLoop", 0.9f, IsLoop: true)
            .Turn("Gift", phase => new Vector3(0, 0, 9 * Curves.Wave(2 * phase)))
            .Scale("Gift", phase => new Vector3(1.1f + 0.15f * Curves.Pulse(phase))));

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(AchievementDialog), Achievements);
        assets.AddTemplate(nameof(AchievementItemItem), Achievement);
        // Written out because the controller's class is `DailyQuestDialog`, without the "s", so
        // `nameof` would register another name. `Quests` gives its object this same name.
        assets.AddTemplate("DailyQuestsDialog", Quests);
        assets.AddTemplate(nameof(DailyQuestItem), Quest);
    }

    private static SceneObject Achievements() => Dialog<AchievementDialog>("Daily/Achievements", Width, dialog =>
    {
        var refs = dialog.assignObjects;

        return Column(gap: 12,
            Well(gap: 0, Row(gap: 12,
                Icon(null, 84).As(out refs.currentRankIcon),
                Column(gap: 4,
                    Heading().Named("Rank").LeftAligned().As(out refs.achievementRankName),
                    Bar(Tone.Main, out refs.expAchievementProgessBar, out refs.expAchievementValue, height: 26))
                    .Flexible(),
                Icon(null, 52).Faded(0.6f).As(out refs.nextRankIcon),
                Grid(columns: 2, new Vector2(196, 38), gap: 6,
                    Bonus("heart", "Health", out refs.healthBonus),
                    Bonus("shield", "Armor", out refs.armorBonus),
                    Bonus("boot", "Daily/Speed", out refs.moveSpeedBonus),
                    Bonus("dodge", "Dodge", out refs.dodgeBonus)))),
            ScrollList(Column(gap: 8).As(out refs.listAchievementItemRoot)).With(refs.listScroll = new ScrollGlide()));
    });

    /// <summary>
    /// The term serves as both the caption and the object's name, so changing a term also renames
    /// the row. The value starts empty and goes back to the caller.
    /// </summary>
    private static SceneObject Bonus(string icon, string term, out Text value) => Row(gap: 6,
        Icon(icon, 30),
        Caption(term).LeftAligned().Tinted(Muted).Flexible(),
        Note().Tinted(Tone.Confirm.Face).As(out value))
        .Named(term)
        .Padded(6, 0);

    private static SceneObject Achievement()
    {
        var row = new AchievementItemItem();
        var title = Column(gap: 0,
            Note().Inked().InCapitals().LeftAligned().As(out row.name),
            Caption().Inked().LeftAligned().As(out row.description));
        // A single button with a badge, not the stacked faces of `Claiming`, so the row has just
        // this one button to change with its state.
        var claim = Button(Tone.Confirm, "Daily/Claim", row.ClaimQuestReward).Wide(140).OnKey(Key.Enter, Key.PadSouth)
            .As(out row.button)
            .WithBadge(out row.completeAlert);

        // `Goal` has already attached `row`; only the card's background remains to be stored.
        return Goal(row, title, claim).As(out row.bg);
    }

    private static SceneObject Quests() => Dialog<DailyQuestDialog>("Daily/Daily quests", Width, dialog =>
    {
        var refs = dialog.assignObjects;
        // Adds one gift for each index from 0 to `PointGifts` - 1. `PointGift` writes to
        // `giftPackIcons` and `giftPoints` at that index, so both arrays need at least
        // `PointGifts` elements.
        var bar = Bar(Tone.Main, out refs.progressPointBar)
            .With(Enumerable.Range(0, QuestCatalog.PointGifts).Select(gift => PointGift(dialog, gift)));

        return Column(gap: 12,
            Row(gap: 8,
                Icon("star", 72)
                    .With(Label().Named("Points").Covering(new Insets(0, 6, 0, 0)).As(out refs.currentPoint)),
                bar.Flexible())
                .Padded(new Insets(8, 0, 44, 20)),
            ScrollList(Column(gap: 8).As(out refs.listDailyQuestRoot)).With(refs.listScroll = new ScrollGlide()));
    }).Named("DailyQuestsDialog");

    /// <summary>
    /// The index counts from 0 but the name from 1, so gift 0 is "GiftPack_01".
    /// </summary>
    private static SceneObject PointGift(DailyQuestDialog dialog, int gift)
    {
        var refs = dialog.assignObjects;
        var button = Pile(
            Shape(null).Named("Gift").As(out refs.giftPackIcons[gift]),
            Note().CentredOn(Anchor.Bottom, y: -10).As(out refs.giftPoints[gift]));

        // The handler passes the button object itself, not the index, so the dialog has to tell
        // the gifts apart by that object.
        return button.Named($"GiftPack_0{gift + 1}").Sized(60).With(
            new Animator(GiftClips),
            new ButtonController { onClick = () => dialog.ClaimGiftPackReward(button) })
            .OnKey(Key.Enter, Key.PadSouth);
    }

    private static SceneObject Quest()
    {
        var row = new DailyQuestItem();

        // The face for an unfinished quest is itself a pile of two, the Go button and the locked
        // plaque. `Claiming` stores the pile as `notReachButton`, and the row holds both parts to
        // choose between them.
        return Goal(
            row,
            Label().Inked().LeftAligned().As(out row.name),
            Claiming(row.buttons, row.ClaimQuestReward, Pile(
                Button(Tone.Go, "Daily/Go", row.GoButton).As(out row.goButton),
                LockedPlaque(out row.opensAtLevel).As(out row.lockedPlaque))));
    }

    /// <summary>
    /// Attaches the row itself, so callers must not do so again.
    /// </summary>
    private static SceneObject Goal(GoalRow row, SceneObject title, SceneObject button) => Card(gap: 14,
        Icon(null, 60).As(out row.icon),
        Column(gap: 4, title, Bar(Tone.Confirm, out row.progressBar, out row.progressValue)).Flexible(),
        Amount("star", 34).Inked().Wide(84).As(out row.point),
        RewardRow(cells: 2, out row.listRewardRoot),
        button)
        .With(row);
}
