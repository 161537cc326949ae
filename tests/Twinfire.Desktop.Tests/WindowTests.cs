using System.Numerics;
using Twinfire.Driver;
using Twinfire.Game.Frame;
using Twinfire.Game.Match;
using static Twinfire.Desktop.Tests.VirtualDesktop;
using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void The_real_window_shows_the_game_takes_keys_and_the_shortest_taps_and_closes_cleanly()
    {
        // With no browser to be found, the policy is read in the game, and the log says so in one line.
        desktop.Environment["PATH"] = "/nonexistent";
        desktop.Launch();
        desktop.Environment.Remove("PATH");
        desktop.WaitForLog(Entered(SceneNames.Login));
        desktop.WaitForPicture();

        // This point is on the consent's "Read the policy".
        desktop.TapUntilLog(new Vector2(470, 636), "No browser could be started");
        Assert.DoesNotContain("   at ", desktop.Log);
        desktop.Press("Escape");

        // This point is on the consent's "I agree", and after that on "Play".
        desktop.TapUntilLog(new Vector2(658, 636), Entered(SceneNames.FirstSetCharacterInfo));
        desktop.Type("Juno");
        desktop.Press("Return");
        desktop.WaitForLog(Entered(SceneNames.Training));

        desktop.Resize(960, 720);
        desktop.WaitForPicture();

        CloseCleanly();
    }

    [Fact]
    public void A_returning_player_signs_in_on_another_server_and_taps_through_to_a_match()
    {
        using var realm = new Realm();
        realm.Clock.AdjustTime(DateTimeOffset.UtcNow);
        var moves = RehearseTheWayIntoAMatch(PlayerBeforeTheFirstMatch(realm));
        var player = PlayerBeforeTheFirstMatch(realm).Restart();

        desktop.Launch("--server", $"{realm.Server.Address}", "--data-dir", player.DataFolder);
        desktop.WaitForLog(CurrentHint(TutorialID.Tutorial_ShowMatchSettings));

        // On a slow machine a repeated tap can land on the next button before the last one's outcome shows, and so
        // skip ahead: the way must still end in the match.
        for (var move = 0; move < moves.Count; move++)
        {
            string[] outcomes = [.. moves[move..].Select(each => each.Outcome)];

            if (!outcomes.Any(desktop.Log.Contains))
            {
                desktop.TapUntilLog(moves[move].Pixel, outcomes);
            }
        }

        desktop.WaitForPicture();
        CloseCleanly();
    }

    [Theory]
    [InlineData("--frobnicate", "", "", "--frobnicate")]
    [InlineData("--server ftp://example.org", "", "", "not a server's address")]
    [InlineData("--data-dir /dev/null/twinfire", "", "", "data folder")]
    [InlineData("", "DISPLAY", "", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_keeps_the_game_from_starting_is_told_in_one_sentence(
        string arguments, string variable, string value, string reason)
    {
        if (variable != "")
        {
            desktop.Environment[variable] = value;
        }

        desktop.Launch(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var (exitCode, errors) = desktop.WaitForExit();

        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(1, exitCode);
    }

    private static string CurrentHint(TutorialID step) => $"Showing the hint \"{step}\"";

    private static GameDriver PlayerBeforeTheFirstMatch(Realm realm) => realm.NewPlayer(
        tutorialsDone: Enum.GetValues<TutorialID>().Except([TutorialID.None, TutorialID.Tutorial_FindMatch]));

    /// <summary>
    /// Follows the hints without a window, to learn where to tap and what each tap leaves in the log.
    /// </summary>
    private static List<(Vector2 Pixel, string Outcome)> RehearseTheWayIntoAMatch(GameDriver game)
    {
        List<(Vector2, string)> moves = [];
        game.LoadScene(SceneNames.Menu);

        foreach (var next in new[] { TutorialID.Tutorial_FindMatch, TutorialID.Tutorial_GoToMatch })
        {
            moves.Add((game.FollowHint().World.Input.Pointer, CurrentHint(next)));
            game.WaitForHint(next);
        }

        var go = game.FollowHint().World.Input.Pointer;
        game.WaitUntil(() => MatchController.Existing is not null);

        return [.. moves, (go, Entered(MatchController.currentMapID))];
    }

    private void CloseCleanly()
    {
        Assert.Equal(0, desktop.Close().ExitCode);
        Assert.DoesNotContain("[Error]", desktop.Log);
        Assert.DoesNotContain("SHADER", desktop.Log);
    }
}
