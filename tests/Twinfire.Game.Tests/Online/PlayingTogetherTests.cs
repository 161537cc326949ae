namespace Twinfire.Game.Tests.Online;

public sealed class PlayingTogetherTests : PlayingTogether
{
    private const string Alert = nameof(ConfirmAlertDialog);

    [Fact]
    public void A_wrong_password_and_a_full_room_are_told_and_leave_the_menu_usable()
    {
        var host = Seat(Player().Host("secret", seats: 2));
        var guest = Player().LoadScene(SceneNames.Menu);

        guest.Join(host, "Secret").Await("That is not the match's password.").Click("OK").Wait(1);
        Seat(guest.Join(host, "secret"));

        var third = Player().LoadScene(SceneNames.Menu);
        third.Join(host, "secret").Await("That match is full.").Click("OK").Click("Battle");
    }

    [Fact]
    public void When_the_server_vanishes_each_match_ends_by_its_own_clock_and_nobody_is_stuck()
    {
        var host = Seat(Player().Host("secret"));
        Seat(Player().Join(host, "secret"));

        realm.StopServer();
        FightUntil(() => games.TrueForAll(game => !game.Rooms.IsInRoom));

        foreach (var game in games)
        {
            game.CeaseFire().EndMatch().Click("Continue");
            game.WaitUntil(() => game.IsShown("Offer") || game.IsShown(Alert));

            if (!game.IsShown(Alert))
            {
                game.Click("Offer/Continue").Click("Buttons/Menu");
                game.WaitUntil(() => game.World.Scenes.CurrentName == SceneNames.Menu || game.IsShown(Alert));
            }
        }
    }
}
