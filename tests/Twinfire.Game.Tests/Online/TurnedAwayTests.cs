/*
 * Sets a server limit so low that a player soon meets it, and checks the words that player gets to
 * read. Each test calls Start with its own limits before anything else, because the realm does not
 * exist until then and Dispose relies on it. The refusals are provoked through the login screen or
 * through MatchMatchingManager, and read from the alert dialog.
 */
using Twinfire.Game.Online;
using Twinfire.Server;
using Twinfire.Server.Limits;
using Twinfire.Services.Rooms;

namespace Twinfire.Game.Tests.Online;

/// <summary>
/// When the server has had enough of one address or account, the player reads why, not "no connection".
/// </summary>
public sealed class TurnedAwayTests : IDisposable
{
    private Realm realm = null!;

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_new_guest_past_the_limit_of_its_network_is_told_so_and_gets_in_a_minute_later()
    {
        // The burst of one is used up by the player made next, so the guest after it is the first
        // to be refused.
        Start(new ServerLimits { SignUpsPerAddress = Allowance.PerMinute(burst: 1, perMinute: 1) });
        realm.NewPlayer();

        var game = realm.NewGame();
        // Announced before the click that causes it, so that the log entry counts as expected.
        game.Log.Expect("Too many new accounts come from this address.");
        game.LoadScene(SceneNames.Login).Click("Agree").Click("Guest");
        game.Await(
            "ConfirmAlertDialog/Too many new players have started from your network just now. Try again in a minute.");

        // At one sign-up a minute, this earns back exactly the one that the guest needs.
        realm.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Click("ConfirmAlertDialog/OK").Wait(1).Click("Guest").WaitForScene(SceneNames.FirstSetCharacterInfo);
    }

    [Fact]
    public void A_player_out_of_connections_to_the_rooms_is_told_so_and_stays_in_the_menu()
    {
        // With no burst and no refill, even the first connection to a room is refused, while
        // signing in still works.
        Start(new ServerLimits { RoomPassesPerAccount = new Allowance(Burst: 0, PerSecond: 0) });
        var game = realm.NewPlayer(atMenu: true);

        MatchMatchingManager.CreateMatch("", maxPlayers: 2);
        game.Await("ConfirmAlertDialog/You have connected to matches too often just now. Try again in a minute.");
        game.Click("ConfirmAlertDialog/OK").Wait(1);

        Assert.Equal(SceneNames.Menu, game.World.Scenes.CurrentName);
        // The loading alert must be gone too, or it would still cover the menu.
        Assert.False(game.IsShown(nameof(LoadingAlertDialog)));
    }

    [Fact]
    public void A_network_with_all_the_rooms_it_may_hold_is_told_so()
    {
        // Zero makes the first room already one too many.
        Start(new ServerLimits { RoomsPerAddress = 0 });
        var game = realm.NewPlayer(atMenu: true);

        MatchMatchingManager.CreateMatch("", maxPlayers: 2);

        game.Await("ConfirmAlertDialog/Your network already has as many matches open as the server allows. "
            + "Join one of them, or try again when one ends.");
    }

    [Fact]
    public void Guesses_that_have_run_out_are_told_apart_from_a_wrong_password()
    {
        Start(new ServerLimits());
        var host = realm.NewPlayer(atMenu: true);
        MatchMatchingManager.CreateMatch("secret", maxPlayers: 2);
        // The room's name can be read only once the host is inside it.
        host.WaitUntil(() => RoomClient.Current.IsInRoom);
        var room = RoomClient.Current.Room!.Name;

        var guest = realm.NewPlayer(atMenu: true);
        // With the default limits, five wrong guesses are each still answered as a wrong password.
        for (var guess = 0; guess < 5; guess++)
        {
            MatchMatchingManager.JoinMatch(room, $"guess {guess}");
            guest.Await("ConfirmAlertDialog/That is not the match's password.").Click("ConfirmAlertDialog/OK");
        }

        // The sixth try has the right password and is refused all the same, so running out of
        // guesses outweighs being correct.
        MatchMatchingManager.JoinMatch(room, "secret");
        guest.Await("ConfirmAlertDialog/You have tried too many wrong passwords. Try again in a few minutes.");
    }

    private void Start(ServerLimits limits) => realm = new Realm(adjust: options => options with { Limits = limits });
}
