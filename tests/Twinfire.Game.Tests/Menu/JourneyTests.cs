using Twinfire.Game.Match;
using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Tests.Menu;

/// <summary>A new player who presses only what the hints point at, and dismisses what they are shown.</summary>
public sealed class JourneyTests : IDisposable
{
    private const int MostMoves = 6000;

    private static readonly string[] Dismissals =
    [
        "CongratulationDialog/Close",
        "BreakThroughGunCompletedDialog",
        "BreakThroughSecondWeaponCompletedDialog",
        "Continue",
    ];

    private static readonly string[] Demands = [nameof(NotEnoughCurrencyDialog), nameof(ConfirmAlertDialog)];

    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void The_hints_lead_from_the_consent_through_every_screen_without_costing_a_gem()
    {
        var game = realm.NewGame().LoadScene(SceneNames.Login).Click("Agree").Click("Guest");
        game.Type("NickName", "Juno").Click("Go").WaitForScene(SceneNames.Training);
        game.PlayTraining().Wait(1).Press(Key.Enter).WaitForScene(SceneNames.Menu);

        FollowTheHints(game, restartsAtEachHint: false);
    }

    [Fact]
    public void A_restart_at_any_hint_resumes_the_chain()
    {
        var game = realm.NewPlayer(tutorialsDone: []).LoadScene(SceneNames.Training);
        game.PlayTraining().Wait(1).Press(Key.Enter).WaitForScene(SceneNames.Menu);

        FollowTheHints(game, restartsAtEachHint: true);
    }

    private void FollowTheHints(GameDriver game, bool restartsAtEachHint)
    {
        var seen = new HashSet<(TutorialID Hint, int StepsDone)>();

        for (var moves = 0; !IsAtLastHint(); moves++)
        {
            var hint = TutorialController.currentTutorialID;
            var stepsDone = game.Get<TutorialDataController>().dataOnServer.ListTutorialDone.Count;
            var inFront = game.Ui.WidgetAt(game.World.Input.ScreenSize / 2);
            Assert.True(moves < MostMoves, $"Stuck at {hint}, facing {inFront}, after {string.Join(", ", seen)}");
            Assert.DoesNotContain(Demands, game.IsShown);

            if (game.HintTarget is null)
            {
                PassTheTime(game);
            }
            else if (seen.Add((hint, stepsDone)) && restartsAtEachHint)
            {
                game.Restart().LoadScene(SceneNames.Login).WaitForScene(SceneNames.Menu);
            }
            else
            {
                game.FollowHint().Step();
            }
        }

        var payments = realm.Network.Sent(Operations.SubtractUserVirtualCurrency);
        Assert.DoesNotContain(payments, paid => paid.VirtualCurrency == CurrencyCatalog.GEMCODE);
        Assert.Equal(1, game.Get<StatsDataController>().PlayedMatchTimes);
        Assert.Equal(1, game.Get<CharacterDataController>().dataOnServer.UpgradedHealth);
        Assert.Single(game.Get<GemstoneDataController>().listGemstoneSet);
    }

    private static bool IsAtLastHint() =>
        TutorialController.currentTutorialID == TutorialID.Tutorial_ShowZombieMatchSelection;

    private static void PassTheTime(GameDriver game)
    {
        if (MatchController.Existing is { characterController: not null, remainingTimeOfThisMatch: > 1 })
        {
            game.EndMatch();
        }
        else if (Dismissals.Where(game.IsShown).Select(game.Widget).FirstOrDefault(IsSafeToClick) is { } button)
        {
            game.ClickAt(button.Element.ScreenBounds.Centre);
        }

        game.Step(3);

        // A click on one that is fading away would reach the button that has taken its place.
        bool IsSafeToClick(SceneObject widget) =>
            game.Ui.WidgetAt(widget.Element.ScreenBounds.Centre)?.GetInParents<Button>()?.Object.IsUnder(widget)
            ?? true;
    }
}
