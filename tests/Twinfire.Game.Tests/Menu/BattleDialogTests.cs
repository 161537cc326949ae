using Twinfire.Game.Match;
using Twinfire.Game.Online;
using Twinfire.Services.Rooms;
using static Twinfire.Catalogs.MatchCatalog;
using static Twinfire.Game.Account.TutorialDataController;
using static Twinfire.Game.Match.MatchController;

namespace Twinfire.Game.Tests.Menu;

public sealed class BattleDialogTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_quick_match_is_played_as_chosen_and_the_choice_is_forgotten_at_the_next_showing()
    {
        var game = AtBattle().Click("Mode_TeamDeathmatch").Click("Map_Glacier");
        Assert.Equal((false, true), (IsLit(game, "Next"), IsLit(game, "Previous")));

        game.Press(Key.Right).Click("Close").Wait(1);
        Assert.Equal(("Map_Glacier", GameMode.TeamDeathmatch), (currentMapID, currentGameMode));

        game.Click("Battle").Press(Key.Left);
        Assert.Equal(("Random", GameMode.Random), (currentMapID, currentGameMode));
        Assert.Equal((true, false), (IsLit(game, "Next"), IsLit(game, "Previous")));

        game.Click("Mode_TeamDeathmatch").Click("Next").Click("Next").Click("QuickMatch").Click("Go");
        realm.StepAllUntil(() => game.World.Scenes.CurrentName == "Map_Harbor");
        Assert.Equal(GameMode.TeamDeathmatch, currentGameMode);
    }

    [Fact]
    public void A_created_match_keeps_its_size_in_bounds_and_is_joined_by_id_and_password()
    {
        var host = AtBattle().Click("Map_City").Click("Create").Click("More");
        var dialog = host.World.Find<CreateMatchDialog>()!;
        Assert.Equal(8, dialog.currentMaxPlayers);

        host.Type("Players", "0").Click("Fewer").Click("More").Type("Password", "secret").CheckTexts();
        Assert.Equal("3", dialog.maxPlayers.Value);

        host.Click("CreateMatchDialog/Create");
        realm.StepAllUntil(() => host.World.Scenes.CurrentName == "Map_City");
        host.Step();
        var id = RoomClient.Current.Room!.Name;

        var guest = AtBattle().Click("Join").Type("MatchID", " ").Click("JoinMatchDialog/Join").CheckTexts();
        Assert.False(guest.IsShown(nameof(LoadingAlertDialog)));

        guest.Type("MatchID", id).Press(Key.Enter).Type("secret").Press(Key.Enter);
        realm.StepAllUntil(() => guest.World.Scenes.CurrentName == "Map_City");
    }

    private static bool IsLit(GameDriver game, string arrow) =>
        game.Widget(arrow).Require<ButtonController>().IsEnabled;

    [Fact]
    public void A_double_click_on_the_way_to_the_first_match_still_leads_to_the_match_against_bots()
    {
        var game = realm.NewPlayer(atMenu: true, tutorialsDone: Enum.GetValues<TutorialID>()
            .Except([TutorialID.None, TutorialID.Tutorial_FindMatch]));
        game.FollowHint().WaitForHint(TutorialID.Tutorial_FindMatch).FollowHint();

        // The second click lands on the shop's Go button while the shop is still opening.
        game.Step().ClickAt(game.World.Input.Pointer).WaitUntil(() => MatchController.Existing is not null);

        Assert.True(RoomClient.Current.IsOffline && useAI);
        Assert.True(TutorialController.CheckTutorialDone(TutorialID.Tutorial_FindMatch));
    }

    private GameDriver AtBattle() => realm.NewPlayer(atMenu: true).Click("Battle");
}
