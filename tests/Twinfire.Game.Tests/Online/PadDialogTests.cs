/*
 * Walks through the battle, create, zombie and reward dialogs with pad buttons and checks what is
 * selected after each group of presses. Buttons are ignored by no test on purpose except where one
 * dialog lies over another: there the upper one must take them and the lower one must keep its
 * choice. Because dialogs need time to open and close, the tests wait for a widget to appear or
 * vanish before they press on.
 */
using Twinfire.Game.Match;
using Twinfire.Game.Online;
using Twinfire.Game.Zombie;

namespace Twinfire.Game.Tests.Online;

/// <summary>The menu's dialogs, answered and left with nothing but the game pad.</summary>
public sealed class PadDialogTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void The_battle_dialog_chooses_its_mode_and_map_and_leaves_them_alone_under_the_create_dialog()
    {
        var game = realm.NewPlayer(atMenu: true).Press(Key.PadSouth);
        game.WaitUntil(() => game.IsShown("QuickMatch")).Wait(0.5f);
        var dialog = game.World.Find<GoToBattleDialog>()!;
        // The IDs in the order of the tabs, so the expected mode can be given by position.
        var modes = dialog.listGameModeItem.ConvertAll(row => row.gameModeData.ID);

        // Right, right, left goes from the first map to 1, 2 and back to 1. Both the dialog's
        // index and the static map ID must follow.
        game.Press(Key.PadRight).Press(Key.PadRight).Press(Key.PadLeft);
        Assert.Equal(
            (1, dialog.listMapItems[1].mapData.ID), (dialog.currentSelectedMapItemIndex, MatchController.currentMapID));

        // The tabs wrap round, and the chosen one is the one lit.
        game.Press(Key.PadLeftShoulder);
        Assert.Equal(modes[^1], Mode());
        game.Press(Key.PadRightShoulder).Press(Key.PadDown);
        Assert.Equal(modes[1], Mode());
        Assert.Equal(1, dialog.listGameModeItem.FindIndex(row => row.activeIcon.IsActiveInHierarchy));

        game.Press(Key.PadWest).WaitUntil(() => game.IsShown("CreateMatchDialog/Close")).Wait(0.5f);
        var create = game.World.Find<CreateMatchDialog>()!;
        var most = create.currentMaxPlayers;
        // Two steps down and one up leave one less than the most. The shoulder button would change
        // the mode in the dialog below, which must not happen while this one is open.
        game.Press(Key.PadLeft).Press(Key.PadLeft).Press(Key.PadRight).Press(Key.PadRightShoulder);
        Assert.Equal((most - 1, modes[1], 1), (create.currentMaxPlayers, Mode(), dialog.currentSelectedMapItemIndex));

        game.Press(Key.PadEast).WaitUntil(() => !game.IsShown("CreateMatchDialog")).Wait(0.5f);
        game.Press(Key.PadEast).WaitUntil(() => !game.IsShown("GoToBattleDialog"));

        // Gives the mode as its enum name, to compare it with the IDs in the game data.
        static string Mode() => $"{MatchController.currentGameMode}";
    }

    [Fact]
    public void The_zombie_levels_and_difficulties_step_with_the_cross_and_a_new_level_is_closed_with_the_right_button()
    {
        var game = realm.NewPlayer(atMenu: true).Click("Zombies").Wait(0.5f);
        var levels = ZombieMatchDataController.Instance.baseData.ListLevelData;
        // A function and not a value, so each call looks anew. Single also fails if two levels are
        // marked at once, or none.
        var chosen = () => game.World.All<ZombieLevelSelectionButton>()
            .Single(button => button.borderSelected.IsActiveInHierarchy);

        game.Press(Key.PadDown).Press(Key.PadRight).Press(Key.PadRight).Press(Key.PadRight);
        Assert.Equal((levels[1].LevelID, "Hard"), (chosen().LevelID, game.TextOf("Difficulty")));

        // Going past the first level keeps it, at its easiest.
        game.Press(Key.PadUp).Press(Key.PadUp);
        Assert.Equal((levels[0].LevelID, "Easy"), (chosen().LevelID, game.TextOf("Difficulty")));

        game.Press(Key.PadEast).WaitUntil(() => game.World.Find<ZombieMatchSelectionDialog>() is null);

        // This much experience brings a new level along with the reward, which makes two dialogs.
        RewardDataController.Instance.GotRewards([new("EXP", 150)]);

        for (var dialog = 0; dialog < 2; dialog++)
        {
            game.WaitUntil(() => game.IsShown("CongratulationDialog/Close")).Wait(0.5f).Press(Key.PadEast);
        }

        // The extra second would let a third dialog open, so finding none means that both were
        // really closed.
        Assert.Null(game.Wait(1).World.Find<DialogController>());
    }
}
