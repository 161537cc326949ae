/*
 * Goes from the menu into zombie levels as a new player would: by following the tutorial hints, by
 * picking level and difficulty, and by paying energy. Every test makes its own player at the menu
 * and steers by widget names, where a path such as "Solo/Cost" names a widget inside another. Data
 * controllers are read through their static instances, which requires the player's game to exist
 * first.
 */
using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Tests.Zombie;

public sealed class LevelSelectionTests : IDisposable
{
    private const string Forest = "Zombie_Level_Forest";

    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void The_last_hints_lead_from_the_hub_into_a_team_match_and_are_then_done()
    {
        const TutorialID Last = TutorialID.Tutorial_FindTeamInZombieMatch;

        // Only the last tutorial is still open, yet the hints of the steps that lead to its button
        // are expected as well.
        var game = realm.NewPlayer(atMenu: true, tutorialsDone: Enum.GetValues<TutorialID>().Except([Last]));

        game.WaitForHint(TutorialID.Tutorial_ShowZombieMatchSelection).FollowHint()
            .WaitForHint(TutorialID.Tutorial_SelectZombieLevel).FollowHint()
            .WaitForHint(Last).FollowHint()
            .WaitForHint(TutorialID.Tutorial_GoToMatch).FollowHint()
            .WaitForScene(Forest)
            .WaitForFight();

        Assert.Equal(ZombieMatchDataController.Instance.baseData.MaxPlayersInTeam, game.ZombieMatch.listPlayer.Count);
        Assert.True(TutorialController.CheckTutorialDone(Last));
    }

    [Fact]
    public void A_locked_difficulty_names_its_level_and_choosing_a_level_goes_back_to_easy()
    {
        var game = realm.NewPlayer(atMenu: true).Click("Zombies").Click("Hard");
        // Index 2 is the hard variant, whose unlock level the screen must show in place of the
        // Solo button.
        var hard = ZombieMatchDataController.Instance.GetLevelDataByLevelID(Forest)!.ListDetailData[2];

        // A new player can see which levels are out of reach before trying them.
        Assert.Equal((false, true), (game.IsShown($"{Forest}/LevelLock"), game.IsShown("Zombie_Level_City/LevelLock")));
        Assert.Equal("Level 3", game.TextOf("Zombie_Level_City/Level"));

        Assert.Equal(($"{hard.UnlockAtLevel}", false), (game.TextOf("UnlockLevel"), game.IsShown("Solo")));

        game.Click(Forest).CheckTexts();
        Assert.Equal(("Easy", true), (game.TextOf("Difficulty"), game.IsShown("Solo")));
        Assert.Equal((false, true), (game.IsShown("Easy/Lock"), game.IsShown("Hard/Lock")));
    }

    [Fact]
    public void A_cancelled_search_starts_nothing_and_a_start_needs_exactly_its_energy()
    {
        var game = realm.NewPlayer(atMenu: true).Click("Zombies");
        // The six seconds give a search that ignored the cancel time to load a level.
        game.Click("FindTeam").Click("ShopDialog/Go").Click("CancelButton").Wait(6);
        Assert.Equal(SceneNames.Menu, game.World.Scenes.CurrentName);

        var energy = EnergyDataController.Instance;
        // UpdateEnergy takes a difference, so this leaves exactly the solo price: with a price of
        // 3 and 10 in stock it adds -7. The dearer team search is then refused, and the solo start
        // goes through and leaves 0.
        energy.UpdateEnergy(int.Parse(game.TextOf("Solo/Cost")) - energy.dataOnServer.CurrentEnegies, true);
        game.Click("FindTeam").Click("BuyEnergyDialog/Close");
        game.Click("Solo").Click("ShopDialog/Go").WaitForScene(Forest).WaitForFight();

        Assert.Equal((1, 0), (game.ZombieMatch.listPlayer.Count, energy.dataOnServer.CurrentEnegies));
    }
}
