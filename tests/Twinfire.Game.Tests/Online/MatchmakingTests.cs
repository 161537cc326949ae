/*
 * Checks how a game finds, joins, creates and gives up matches. Host opens real rooms from
 * separate games and waits until the lobby lists them, Player makes a game that is signed in with
 * its data loaded, and QuickMatch sets the wanted map and mode before it starts the search. Map,
 * mode and bot flags are static members of the match controller, and managers are reached through
 * Instance or Current, so the order in which games are made and stepped decides whose state a line
 * reads.
 */
using Twinfire.Game.Online;
using Twinfire.Services.Rooms;
using static Twinfire.Catalogs.MatchCatalog;
using static Twinfire.Game.Match.MatchController;

namespace Twinfire.Game.Tests.Online;

public sealed class MatchmakingTests : IDisposable
{
    private const string Random = RoomManager.RandomMap;

    private readonly Realm realm = new();

    /// <summary>
    /// Read through the current game's catalog on each use, so a game with loaded data must exist
    /// first.
    /// </summary>
    private static string FirstMap => MatchDataController.Instance.baseData.listMap[1].ID;

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_quick_match_passes_over_every_unfit_room_and_takes_the_map_and_mode_of_the_first_that_fits()
    {
        // Five rooms that must each be passed over for one reason: a password, a finished match,
        // no free place, a map that is no match map, and an unknown mode.
        Host(password: "secret");
        Host(change: ("Status", "Over"));
        Host(change: ("CurrentPlayers", "2"));
        Host(change: ("MapID", SceneNames.Login));
        Host(change: ("GameMode", "7"));
        var fitting = Host(mode: GameMode.TeamDeathmatch);
        // This room would fit as well. It is opened after the expected one, so picking it would
        // show that the order is not kept.
        Host();

        var game = Player();
        // Pretends that the last match was a private one. The quick match has to reset this to 0.
        game.World.Settings.SetInt(MatchMatchingManager.PrivateMatchKey, 1);
        QuickMatch(game, Random, GameMode.Random).WaitForScene(FirstMap);

        Assert.Equal(fitting, RoomClient.Current.Room!.Name);
        Assert.Equal((GameMode.TeamDeathmatch, false), (currentGameMode, useAI));
        Assert.Equal(0, game.World.Settings.GetInt(MatchMatchingManager.PrivateMatchKey));
    }

    [Fact]
    public void A_quick_match_that_finds_nothing_is_a_full_offline_room_with_bots()
    {
        // The only open room has another mode than the one asked for, so the search has to end
        // without a find.
        Host(mode: GameMode.TeamDeathmatch);

        var game = QuickMatch(Player(), Random, GameMode.FreeKilling);
        // The random choice is replaced by a real map during the search, so the test waits for
        // that first and then for the scene of that name.
        game.WaitUntil(() => currentMapID != Random && game.World.Scenes.CurrentName == currentMapID);

        Assert.True(RoomClient.Current.IsOffline && useAI && isCreateAIFromStartMatch);
        Assert.True(RoomManager.Instance.roomProperties.IsFull);
    }

    [Fact]
    public void A_cancelled_quick_match_stays_where_it_is_and_connects_to_nothing()
    {
        // The wait is long enough for a search that went on after Escape to show itself by
        // connecting.
        var game = QuickMatch(Player(), Random, GameMode.Random).Press(Key.Escape).Wait(6);

        Assert.Equal("", game.World.Scenes.CurrentName);
        Assert.False(RoomClient.Current.IsConnected || RoomClient.Current.IsConnecting
            || game.IsShown("LoadingAlertDialog"));
    }

    [Theory]
    [InlineData("0", "secret", RoomManager.JoinFailure.NotFound)]
    [InlineData(null, "wrong", RoomManager.JoinFailure.WrongPassword)]
    [InlineData(null, "secret", RoomManager.JoinFailure.Full)]
    public void A_join_by_id_says_why_it_fails(string? id, string password, RoomManager.JoinFailure expected)
    {
        // The room is full in all three cases, so the second one also proves that a wrong password
        // is reported before a lack of places.
        var room = Host(password: "secret", change: ("CurrentPlayers", "2"));
        var game = Player().Complete((done, fail) => PhotonNetworkManager.Instance.Connect(done, fail));

        RoomManager.JoinFailure? failure = null;
        // Without an id the real room's name is used; "0" stands for a room that does not exist.
        RoomManager.Instance.JoinRoomWithRoomName(id ?? room, password, null, reason => failure = reason);
        game.WaitUntil(() => failure is not null);

        Assert.Equal(expected, failure);
    }

    [Fact]
    public void An_invitation_leads_from_an_offline_match_into_a_private_one()
    {
        var host = Player();
        (currentMapID, currentGameMode) = (FirstMap, GameMode.TeamDeathmatch);
        MatchMatchingManager.CreateMatch("a;b", maxPlayers: 2);
        host.WaitForScene(FirstMap);
        // Kept in a variable while the host's game is the current one, because Current belongs to
        // the guest once that game has been made.
        var room = RoomClient.Current.Room!;
        Assert.False(useAI);

        // The guest chooses another mode on purpose. The room's mode must replace it on joining,
        // which is asserted below.
        var guest = QuickMatch(Player(), FirstMap, GameMode.FreeKilling, isOffline: true).WaitForScene(FirstMap);
        MatchMatchingManager.JoinMatch(room.Name, room.Password);
        realm.StepAllUntil(() => room.Others.Any(other => other.Properties.ContainsKey("PlayerID")));

        // StepAllUntil moves both games on. Stepping the guest last makes the static values read
        // next the guest's.
        guest.Step();
        Assert.Equal((GameMode.TeamDeathmatch, false), (currentGameMode, isCreateAIFromStartMatch));
        Assert.Equal(room.Members[1].PlayerId, room.Members[1].Properties["PlayerID"]);
        Assert.DoesNotContain(host.Log.Lines.Concat(guest.Log.Lines), line => line.Contains("a;b"));
    }

    [Fact]
    public void Signing_in_again_gives_up_a_match_that_was_still_being_created()
    {
        var game = Player();
        // Without a network the creation cannot finish, so it is still under way when the game
        // signs in again.
        realm.Network.IsDown = true;
        MatchMatchingManager.CreateMatch("", maxPlayers: 4);
        game.Step();

        Master.Instance.ReLogin();
        realm.Network.IsDown = false;
        // With the network back, an abandoned creation that was still alive would have time to
        // connect.
        game.Wait(5);

        Assert.Equal(SceneNames.Login, game.World.Scenes.CurrentName);
        Assert.False(RoomClient.Current.IsConnected || RoomClient.Current.IsConnecting);
    }

    private static GameDriver QuickMatch(GameDriver game, string map, GameMode mode, bool isOffline = false)
    {
        (currentMapID, currentGameMode) = (map, mode);
        MatchMatchingManager.Instance.QuickMatch(isShowLoadingAlert: true, isOffline);

        return game;
    }

    private GameDriver Player() => realm.NewGame().SignIn().LoadGameData();

    /// <summary>Opens a room for two, and returns its id once the lobby shows it.</summary>
    private string Host(string password = "", GameMode mode = GameMode.FreeKilling, (string, string)? change = null)
    {
        // Each room gets a game of its own, since a game can be in only one room at a time.
        Player()
            .Complete((done, fail) => PhotonNetworkManager.Instance.Connect(done, fail))
            .Complete((done, fail) =>
                RoomManager.Instance.CreateRoom(FirstMap, mode, password, 2, 0, true, done, fail));

        var name = RoomClient.Current.Room!.Name;
        // Without a change the room still gets a status, so the wait below has a value to look for
        // in either case. A change of CurrentPlayers also marks the room as full.
        var (key, value) = change ?? ("Status", "Playing");
        RoomClient.Current.SetRoomProperties(new() { [key] = value }, isFull: key == "CurrentPlayers");

        // Another client watches the lobby, because what counts is what other players can see, not
        // what the host believes.
        var browser = realm.NewGame().SignIn().World.System<RoomClient>();
        Exception? failure = null;
        browser.ConnectFailed += reason => failure = reason;
        browser.Connect();
        // Compares the changed value as well as the name, since the room may be listed before its
        // change arrives. A failed connection ends the wait too, and the assertion then shows its
        // reason.
        realm.StepAllUntil(() =>
            failure is not null || browser.RoomList.Any(room => room.Name == name && room.Properties[key] == value));
        Assert.Null(failure);

        return name;
    }
}
