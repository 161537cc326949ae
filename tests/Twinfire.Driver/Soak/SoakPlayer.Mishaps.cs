using Twinfire.Game.Account;
using Twinfire.Game.Store;
using Twinfire.Services.Backend;

namespace Twinfire.Driver;

// What happens to a player: the game is closed, days go by, the server stops answering, the line to a match drops.
internal sealed partial class SoakPlayer
{
    private const int TurnsPerRestart = 600;
    private const int TurnsPerOutage = 400;
    private const int TurnsInRoomPerRelayCut = 60;
    private const int LongestRelayCutSeconds = 30;
    private const int LongestAbsenceHours = 60;
    private const int LongestOutageSeconds = 40;

    /// <summary>What is made during a longer outage may be given up before the server is back.</summary>
    private static readonly TimeSpan HarmlessOutage = BackendClient.RetryPeriod - TimeSpan.FromSeconds(1);

    /// <summary>
    /// A mishap would free the player from whatever has been on screen this long, and hide a dead end.
    /// </summary>
    private static readonly TimeSpan SuspiciousStay = TimeSpan.FromMinutes(5);

    private TimeSpan outageStart;
    private TimeSpan outageEnd;
    private TimeSpan relayCutEnd;
    private bool mayHaveLostChanges;

    /// <summary>Carries this player's datagrams to the relay and back, unless it is cut.</summary>
    private LossyProxy? relayLine;

    private bool IsCutOff => Played < outageEnd;

    private HeadlessDevice Device => (HeadlessDevice)game.World.Device;

    private void StageMishaps()
    {
        var isSpared = deadEnds.LongestStay > SuspiciousStay;

        if (realm.Network.IsDown)
        {
            mayHaveLostChanges |= Played - outageStart > HarmlessOutage;
        }
        else if (!isSpared && chance.Next(TurnsPerOutage) == 0)
        {
            var seconds = chance.Next(1, chance.Next(2) == 0 ? LongestOutageSeconds : HarmlessOutage.Seconds);
            (outageStart, outageEnd) = (Played, Played + TimeSpan.FromSeconds(seconds));
            Count("outage");
            Note($"for {seconds} s");
        }

        CutOrMendRelayLine(isSpared);

        if (Device.HasQuit || (!isSpared && chance.Next(TurnsPerRestart) == 0))
        {
            RestartAndCompare();
        }
    }

    /// <summary>The server still answers, but the match's datagrams go nowhere, both ways.</summary>
    private void CutOrMendRelayLine(bool isSpared)
    {
        if (relayLine is not { } line)
        {
            return;
        }

        if (line.Loss > 0)
        {
            line.Loss = Played < relayCutEnd ? 1 : 0;
        }
        else if (!isSpared && OnlineRoom is not null && chance.Next(TurnsInRoomPerRelayCut) == 0)
        {
            var seconds = chance.Next(1, LongestRelayCutSeconds);
            (relayCutEnd, line.Loss) = (Played + TimeSpan.FromSeconds(seconds), 1);
            Count("relay cut in a match");
            Note($"the relay's line cut for {seconds} s");
        }
    }

    private void RestartAndCompare()
    {
        // Answers already on their way, such as the confirmation of a reward that an achievement counts, are shown
        // in the next step.
        game.Step();
        var isLoaded = Scene != SceneNames.Login && game.Get<PlayFabManager>().IsSignedIn;

        // What the player is still waiting for, such as a purchase, rightly arrives after the last thing shown.
        var isWaiting = game.World.Find<LoadingAlertDialog>() is { IsClosed: false };
        var shown = isLoaded && !isWaiting && !mayHaveLostChanges ? Holdings.Of(game, IsCutOff) : null;

        Count("restart");
        Relaunch();

        if (shown is not null && SignsInAgain())
        {
            Count("restart with the holdings compared");
            shown.DifferencesTo(Holdings.Of(game)).ToList().ForEach(Fault);
        }

        if (chance.Next(3) == 0)
        {
            Count("absence");
            Relaunch(away: TimeSpan.FromHours(chance.NextDouble() * LongestAbsenceHours));
        }
    }

    /// <summary>Waits for the remembered sign-in, unless there is none or it needs the player.</summary>
    private bool SignsInAgain()
    {
        if (Save.GetInt(UILoginController.LoggedInBeforeKey) != 0)
        {
            game.WaitUntil(() => Scene != SceneNames.Login || game.World.Find<SocialSignInSheet>() is not null);
        }

        return Scene != SceneNames.Login;
    }

    private void Relaunch(TimeSpan away = default)
    {
        KeepTime();
        outageEnd = Played;
        realm.Network.IsDown = false;
        Device.HasQuit = false;

        var lastLine = relayLine;
        realm.Wiring = line => relayLine = new LossyProxy(TimeSpan.Zero, loss: 0, inner: line);
        game.Restart();
        realm.Wiring = null;
        lastLine?.Dispose();
        realm.Clock.Advance(away);

        (countedSeconds, mayHaveLostChanges) = (0, false);
        deadEnds.Reset();
        game.LoadScene(SceneNames.Login);
    }
}
