/*
 * Probes the backend repeatedly while the boot object lives, scheduling each probe only after the
 * last has succeeded or failed.
 */
namespace Twinfire.Game.Frame;

public sealed partial class Master
{
    private const float SecondsBetweenProbes = 5;

    protected override void OnStarted() => Probe();

    private void Probe()
    {
        if (World.Services.Find<BackendClient>() is { } backend)
        {
            World.Inbox.Await(backend.Probe(), ProbeLater, _ => ReportLostConnection());
        }
    }

    private void ProbeLater() => After(SecondsBetweenProbes, Probe);

    private void ReportLostConnection()
    {
        // The failure can arrive after ReLogin has destroyed this object, and the loop must end
        // there.
        if (!IsAlive)
        {
            return;
        }

        if (World.Find<ConfirmAlertDialog>() is not null)
        {
            DialogController.ShowConnectFailDialog();
        }

        Log.Info("faild to connect to internet, trying after 2 seconds.");
        ProbeLater();
    }
}
