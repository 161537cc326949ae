using static Twinfire.Catalogs.ZombieLevelCatalog;
using static Twinfire.Game.Account.TutorialDataController.TutorialID;
using Refs = Twinfire.Game.Zombie.ZombieMatchSelectionDialog.AssignObjects;

namespace Twinfire.Content.Zombie;

/// <summary>The dialog on the way into a zombie level.</summary>
public static class LevelSelection
{
    /// <summary>Frags are shown smaller than their cells, which therefore overlap.</summary>
    private const float RewardCell = 92;

    private const float RewardGap = -26;

    private const float PictureCorner = 6;

    /// <summary>How much of a locked level's picture the shade hides.</summary>
    private const float LockedDimming = 0.45f;

    private static readonly Tone[] DifficultyTones = [Tone.Confirm, Tone.Main, Tone.Cancel];

    public static void Register(AssetLibrary assets)
    {
        foreach (var arena in Arenas.Zombie)
        {
            assets.Add($"{arena.Name}_SelectionButton", () => new Sprite(arena.Picture));
        }

        assets.AddTemplate(nameof(ZombieMatchSelectionDialog), Build);
        assets.AddTemplate(nameof(ZombieLevelSelectionButton), Level);
        assets.AddTemplate(nameof(GemstoneIcon), () => Pile(RewardCells.Gemstone(out _).Covering(18)));

        assets.AddHint(Tutorial_SelectZombieLevel, $"Levels/{Arenas.Zombie[0].Name}");
        assets.AddHint(Tutorial_FindTeamInZombieMatch, "FindTeam");
    }

    private static SceneObject Build() => Dialog<ZombieMatchSelectionDialog>("Menu/Zombies", 1120, dialog => Row(
            20,
            Column(8).Named("Levels").Wide(270).As(out dialog.assignObjects.levelSelectionButtonGrid)
                .With(new KeySteps([Key.Up, Key.PadUp], [Key.Down, Key.PadDown], dialog.StepLevel)),
            Column(
                14,
                Row(14, Picture(dialog.assignObjects).Flexible(), Rewards(dialog.assignObjects).Wide(316))
                    .Justified(Align.Centre, Align.Stretch)
                    .Flexible(),
                Row(8, [.. Enum.GetValues<DifficultMode>().Select(mode => Difficulty(dialog, mode))])
                    .With(new KeySteps([Key.Left, Key.PadLeft], [Key.Right, Key.PadRight], dialog.StepDifficulty)),
                Pile(Starts(dialog), Lock(dialog.assignObjects)).Tall(84)).Flexible())
        .Justified(Align.Centre, Align.Stretch));

    private static SceneObject Level()
    {
        var button = new ZombieLevelSelectionButton();

        return Column(
                2,
                Shape(Skins.Slab(Tone.Main)).Covering().As(out button.borderSelected),
                Framed(out button.bg).Flexible().With(LevelLock(button)),
                Label().As(out button.levelName))
            .On(Tone.Quiet)
            .Padded(new Insets(10, 10, 10, 12))
            .Tall(158)
            .With(button)
            .Clickable(button.OnClick, pressedScale: 0.97f);
    }

    /// <summary>Dims a level that is out of reach, and names the level that opens it.</summary>
    private static SceneObject LevelLock(ZombieLevelSelectionButton button) => Pile(
            Shape(Skins.Plate(Ink.WithAlpha(LockedDimming), PictureCorner)).Covering(Skins.Outline),
            Pill(Ink, Icon("lock", 26), Label().Named("Level").As(out button.unlockAtLevel))
                .Pinned(Anchor.TopRight, -8, -8))
        .Named("LevelLock")
        .Covering()
        .As(out button.lockPanel);

    private static SceneObject Framed(out Image picture) =>
        Shape(Skins.Plate(Ink, PictureCorner)).With(Photo().Covering(Skins.Outline).As(out picture));

    private static SceneObject Picture(Refs refs) => Framed(out refs.levelBG).With(
        Pill(Ink, Heading().Named("LevelName").As(out refs.levelName)).Padded(16, 4).Pinned(Anchor.TopLeft, 12, -12),
        Pill(Ink, Label().Named("Difficulty").As(out refs.currentDifficult)).Padded(14, 6)
            .Pinned(Anchor.BottomLeft, 12, 12),
        Pill(Ink, Icon("clock", 26), Label().Named("Time").As(out refs.maxTime)).Padded(14, 6)
            .Pinned(Anchor.BottomRight, -12, 12));

    private static SceneObject Rewards(Refs refs) => Well(
            0,
            Label("Zombie/Rewards").Tinted(Muted),
            Grid(columns: 4, new Vector2(RewardCell), RewardGap).Named("Rewards").Aligned(Align.Centre)
                .Set<GridLayout>(grid => grid.CentresLastLine = true)
                .As(out refs.rewardGrid))
        .Padded(8)
        .Justified(Align.Start)
        .With(new KeptClear());

    private static SceneObject Difficulty(ZombieMatchSelectionDialog dialog, DifficultMode mode)
    {
        var button = dialog.assignObjects.difficultModeButtons[(int)mode];

        return Button(
                Tone.Quiet,
                () => dialog.DifficultModeSelected(mode),
                Shape(Skins.Slab(Tone.Go)).Covering().As(out button.activeIcon),
                Icon("lock", 30).Named("Lock").As(out button.lockIcon),
                Pill(Ink, Label($"{mode}").Tinted(DifficultyTones[(int)mode].Face.Lighter(0.45f)).As(out button.title)))
            .Named($"{mode}")
            .Flexible();
    }

    private static SceneObject Starts(ZombieMatchSelectionDialog dialog) => Row(
            12,
            Start(Tone.Go, "Zombie/Solo", dialog.GoToSolo, out dialog.assignObjects.energyRequireForSOLO).Named("Solo")
                .OnKey(Key.PadWest),
            Start(Tone.Main, "Zombie/Find team", dialog.GoToFindTeam, out dialog.assignObjects.energyRequireForTeam)
                .Named("FindTeam")
                .OnKey(Key.Enter, Key.PadSouth))
        .As(out dialog.assignObjects.buttons);

    private static SceneObject Start(Tone tone, string term, Action onClick, out Text cost) =>
        Button(tone, onClick, Label(term), Pill(Ink, Icon("energy", 30), Label().Named("Cost").As(out cost)))
            .Large()
            .FontSized(26)
            .Flexible();

    private static SceneObject Lock(Refs refs) => Row(
            10,
            Icon("lock", 44),
            Heading("Zombie/Unlocks at level"),
            Heading().Named("UnlockLevel").Tinted(Tone.Main.Face).As(out refs.unlockAtLevel))
        .Named("Locked")
        .With(HudFrame.Smoke(18))
        .As(out refs.lockPanel);
}
