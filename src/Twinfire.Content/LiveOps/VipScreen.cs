/*
 * Builds the VIP window: progress towards the next level, a row of level tabs, and the benefits
 * and daily reward of a level. Build creates the tree and calls Progress, Level and Benefit, which
 * store the texts, bars and toggles in the dialog's reference object as they go. The lists there
 * are filled in creation order, so position carries meaning.
 */
using static Twinfire.Content.LiveOps.DailyScreens;
using Refs = Twinfire.Game.LiveOps.VIPDialog.AssignObjects;

namespace Twinfire.Content.LiveOps;

internal static class VipScreen
{
    private const int Levels = 5;

    /// <summary>
    /// The order fixes the order of refs.benefit: index 0 is the line beside "experience", index 3
    /// the one beside "chest".
    /// </summary>
    private static readonly string[] BenefitIcons = ["experience", "coin", "heart", "chest"];

    public static SceneObject Build() => Dialog<VIPDialog>(dialog =>
    {
        var refs = dialog.assignObjects;

        return Window(Banner("Daily/VIP", Tone.Premium), width: 920, dialog.Close, Column(gap: 14,
            Well(gap: 0, Row(gap: 20,
                Progress(refs).Flexible().As(out refs.progress),
                Row(gap: 12, Icon("crown", 64), Heading("Daily/Highest VIP")).Flexible().As(out refs.maxVIP),
                Button(Tone.Premium, dialog.TopUpButtonOnClick, Icon("diamond", 36), Label("Daily/Get gems"))
                    .Named("TopUp").OnKey(Key.PadNorth))),
            Row(gap: 8).With(Enumerable.Range(1, Levels).Select(level => Level(dialog, level)))
                .With(new KeySteps(
                    [Key.Left, Key.PadLeft, Key.PadLeftShoulder], [Key.Right, Key.PadRight, Key.PadRightShoulder],
                    dialog.StepLevel)),
            Row(gap: 14,
                Well(gap: 14).With(BenefitIcons.Select(icon => Benefit(refs, icon))).Flexible(),
                Column(gap: 16,
                    Label("Daily/Every day").Inked(),
                    Row(gap: 8).As(out refs.listRewardRoot),
                    Claiming(refs.buttons, dialog.ClaimReward, Plaque("Daily/Not your level")).Wide(260)
                        .Aligned(Align.Centre))
                    .On(Tone.Card)
                    .Wide(350))
                .Justified(Align.Centre, Align.Stretch)));
    });

    private static SceneObject Progress(Refs refs) => Row(gap: 10,
        Crown(out refs.currentVIP),
        Column(gap: 4,
            Caption("Daily/VIP progress").Tinted(Muted),
            Bar(Tone.Premium, out refs.progressBar, out refs.topUpValue, height: 28))
            .Flexible(),
        Crown(out refs.nextVIP));

    private static SceneObject Crown(out Text level) =>
        Icon("crown", 68).With(Heading().CentredOn(Anchor.Centre, y: -12).As(out level));

    private static SceneObject Level(VIPDialog dialog, int level)
    {
        var tab = Tab(null, null).Named($"VIP_{level}").Saying($"VIP {level}").Flexible();
        var toggle = tab.Require<Toggle>();

        // The new state is ignored, so the handler runs for switching off as well as on, and
        // receives the tab rather than its number.
        toggle.Switched += _ => dialog.VIPButtonOnClick(tab);
        // Tabs are made from level 1 upwards, so level n ends up at index n - 1.
        dialog.assignObjects.vipButton.Add(toggle);

        return tab;
    }

    private static SceneObject Benefit(Refs refs, string icon)
    {
        var words = Note().WithColorTags().LeftAligned().Flexible();
        refs.benefit.Add(words.Require<Text>());

        return Row(gap: 12, Icon(icon, 44), words);
    }
}
