/*
 * Builds the results screen as a hidden tree of elements round a MatchOverDialog, whose board of
 * references is filled as the elements are made. Build lays out what every kind of match shares,
 * and takes two functions for what differs: the list of players and the button for another match.
 * ForPvp is the version for matches between players. The component gets the clicks, and the clips
 * here animate elements by name, so a renamed element needs its clip changed too.
 */
using Board = Twinfire.Game.Match.MatchOverDialog.AssignObjects;

namespace Twinfire.Content.Match;

/// <summary>The results of a match: the player's hero on the left, the players and the earnings on the right.</summary>
public static class ResultsScreen
{
    /// <summary>
    /// Three layers, so the page, the buttons and the offer of double rewards can each play without
    /// stopping the others. In the first, the verdict pops up from 0.15 to 0.55 and the earnings
    /// follow from 0.5 to 0.9, within a clip of length 1.
    /// </summary>
    private static readonly ClipSet Staging = new(
        new ClipLayer(MatchClips.Open("ShowMatchOverDialog", length: 1)
            .Scale("Verdict", (0.15f, 0), (0.55f, 1, Ease.OutBack))
            .Fade("Earnings", (0.5f, 0), (0.8f, 1))
            .Move("Earnings", (0.5f, 0, -40, 0), (0.9f, 0, 0, 0, Ease.OutBack))),
        new ClipLayer(MatchClips.PopIn("ShowButtonMatchOver", "Buttons")),
        new ClipLayer(
            MatchClips.PopIn("ShowX2RewardsButtonMatchOver", "Offer"),
            MatchClips.PopOut("CloseX2RewardsButtonMatchOver", "Offer")));

    /// <summary>
    /// The amount shrinks from 1.8 times its size and settles at 0.5, while the rays grow behind it
    /// and fade out by 0.9, so nothing of the burst is left at the end.
    /// </summary>
    private static readonly ClipSet Bursting = new(new Clip("Burst", 0.9f)
        .Scale("Amount", (0, 1.8f), (0.5f, 1, Ease.OutBack))
        .Scale("Sunburst", (0, 0.2f), (0.9f, 1, Ease.Out))
        .Fade("Sunburst", (0.4f, 1), (0.9f, 0)));

    /// <summary>
    /// The first function also sets the row template and both column roots on the board, which any
    /// other caller of Build has to do as well.
    /// </summary>
    public static SceneObject ForPvp() => Build(
        dialog =>
        {
            var board = dialog.assignObjects;
            board.listPlayerItem = SeatRows.Pvp;

            return SeatRows.TwoColumns(out board.listPlayerLeftRoot, out board.listPlayerRightRoot);
        },
        dialog => Button(Tone.Main, dialog.QuickMatchButtonOnClick, Icon("sword", 36), Label("Results/Play again"))
            .Named("QuickMatch"));

    /// <param name="players">Makes the list of players, and sets its columns and row template.</param>
    /// <param name="again">Makes the button that leads into the next match.</param>
    public static SceneObject Build(
        Func<MatchOverDialog, SceneObject> players,
        Func<MatchOverDialog, SceneObject> again)
    {
        // Made before any element, since the functions passed in, the button handlers and the out
        // fields all need it.
        var dialog = new MatchOverDialog();
        var board = dialog.assignObjects;

        // The three verdicts lie in one pile and take up the same place, each with its root on the
        // board so that one can be picked. The offer and the buttons share a place too, at a fixed
        // height, so changing from one to the other does not move the page.
        var page = Column(
            12,
            Pile(
                Verdict("Results/Victory", Tone.Go, "crown").As(out board.victoryTitleRoot),
                Verdict("Results/Defeat", Tone.Cancel, "skull").As(out board.loseTitleRoot),
                Verdict("Results/Draw", Tone.Premium, "shield").As(out board.drawTitleRoot)).Named("Verdict"),
            Row(16, Hero(board).Wide(320), Column(12, Panel(0, players(dialog)), Earnings(board)).Flexible())
                .Justified(Align.Centre, Align.Stretch),
            Pile(Offer(dialog).Hidden(), Buttons(dialog, again(dialog)).Hidden()).Tall(ButtonHeight));

        return Screen(
                MatchLayers.Results,
                Pile(Backdrop(), page.Named("Window").Wide(1180).Pinned(Anchor.Centre)).Named("Main").Hidden())
            .Named(nameof(MatchOverDialog))
            .With(dialog, new Animator(Staging));
    }

    /// <summary>
    /// The element is named after the last part of its term: "Results/Victory" gives "Victory".
    /// </summary>
    private static SceneObject Verdict(string term, Tone tone, string icon) =>
        Row(16, Icon(icon, 52), Headline(term).InCapitals(), Icon(icon, 52))
            .Named(term.Split('/')[^1])
            .On(tone, radius: 22)
            .Padded(new Insets(36, 0, 36, Skins.Lip))
            .Tall(80)
            .Aligned(Align.Centre);

    /// <summary>
    /// The bar component is stored on the board and also attached to the row that shows it. The
    /// level and the experience fill its fields, so both must be made before the row is put
    /// together.
    /// </summary>
    private static SceneObject Hero(Board board)
    {
        var bar = board.experience = new ExperienceBar();

        var number = Heading().Named("Level").WithMargin(new Insets(0, 0, 0, 6)).As(out bar.level);
        var level = Pile(Icon("shield", 64), number).With(new Animator(MatchClips.Thump)).Sized(64);

        var experience = Bar(Tone.Main, out bar.expBar, out bar.expDetail, height: 28).Flexible();
        bar.expBar.Glides = false;

        // The rank icon is made with no picture and handed to the board. The figure is not built
        // here: the stage shows it through a camera of its own.
        return Panel(
            4,
            Pile(
                Sunburst(Tone.Go.Face.WithAlpha(0.8f), size: 300),
                ResultsHero.Stage(),
                Icon(null, 72).Pinned(Anchor.TopRight).As(out board.rankIcon)).Flexible().AtLeast(height: 280),
            Heading().As(out board.playerName).With(new KeptClear()),
            Row(6, level, experience).Named("Experience").With(bar, new KeptClear()));
    }

    /// <summary>
    /// Only experience and gold have bonus lines; gems get none, and a smaller share of the width.
    /// </summary>
    private static SceneObject Earnings(Board board) => Row(
            12,
            Earning("EXP", "experience", out board.expEarn).With(Bonuses(board.expBonus, "BuffItem_Exp_Icon")),
            Earning("Gold", "coin", out board.goldEarn).With(Bonuses(board.goldBonus, "BuffItem_Gold_Icon")),
            Earning("Gems", "diamond", out board.gemEarn).Flexible(0.6f))
        .Named("Earnings")
        .Justified(Align.Centre, Align.Stretch)
        .Tall(132);

    /// <summary>
    /// Each panel has an animator of its own, so one amount can burst without the others. The rays
    /// start fully faded, and are seen only while the clip plays.
    /// </summary>
    private static SceneObject Earning(string name, string icon, out Text amount) => Panel(
            6,
            Shape(Skins.Rays).Named("Sunburst").Tinted(Tone.Main.Face).Sized(320).Pinned(Anchor.Centre).Faded(0),
            Row(8, Icon(icon, 56), Headline().As(out amount)).Named("Amount"))
        .Named(name)
        .Justified(Align.Centre)
        .Padded(new Insets(8, 8, 8, 8 + Skins.Lip))
        .With(new Animator(Bursting))
        .Flexible();

    /// <summary>
    /// Each of the three sources has a pill with its own root and value, so a source can be shown
    /// or left out by itself, and the outer root covers the whole row. The item's icon is fixed by
    /// the caller, while the rank's starts empty and is handed out to be set.
    /// </summary>
    private static SceneObject Bonuses(BonusLines lines, string buffIcon) => Row(
            4,
            Bonus(out lines.itemValue, Icon(buffIcon, 24)).As(out lines.itemBonus),
            Bonus(out lines.rankValue, Icon(null, 24).As(out lines.rankIcon)).As(out lines.rankBonus),
            Bonus(out lines.vipValue, Icon("crown", 22), Caption().Tinted(Tone.Main.Face).As(out lines.vipIndex))
                .As(out lines.vipBonus))
        .Named("Bonuses")
        .As(out lines.root);

    /// <summary>
    /// The percentage is added after the source's elements, so it follows the icon.
    /// </summary>
    private static SceneObject Bonus(out Text percent, params ReadOnlySpan<SceneObject> source) =>
        Pill(Tone.Quiet.Face, source).With(Caption().As(out percent)).Padded(7, 4);

    /// <summary>
    /// Continue answers to the same keys as the button for another match in Buttons, so the two
    /// rows should be open one at a time.
    /// </summary>
    private static SceneObject Offer(MatchOverDialog dialog) => Row(
            16,
            Button(Tone.Premium, dialog.x2RewardsButtonOnClick, Icon("video", 36), Label("Daily/Double"))
                .Named("Double")
                .As(out dialog.assignObjects.doubleButton),
            Button(Tone.Main, "Results/Continue", dialog.ContinueButtonOnClick).AtLeast(width: 240)
                .OnKey(Key.Enter, Key.PadSouth))
        .Named("Offer");

    /// <summary>
    /// The button for another match gets its least width and its keys here, so the function that
    /// makes it need not set them.
    /// </summary>
    private static SceneObject Buttons(MatchOverDialog dialog, SceneObject again) => Row(
            16,
            Button(Tone.Quiet, dialog.ShareFacebook, Icon("share", 34), Label("Results/Share")).Named("Share"),
            Button(Tone.Go, dialog.MenuButtonOnClick, Icon("home", 36), Label("Results/Menu"))
                .Named("Menu")
                .AtLeast(width: 200)
                .OnKey(Key.Escape, Key.PadEast),
            again.AtLeast(width: 240).OnKey(Key.Enter, Key.PadSouth))
        .Named("Buttons");
}
