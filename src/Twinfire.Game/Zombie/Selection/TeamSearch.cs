namespace Twinfire.Game.Zombie;

/// <summary>The wait for a team, which always turns out to be bots. It lasts as long as its dialog is open.</summary>
internal sealed class TeamSearch(LoadingAlertDialog dialog, int seconds, Action onFound) : Component
{
    public static void Start(int seconds, Action onFound)
    {
        var dialog = DialogController.Show<LoadingAlertDialog>();

        dialog.Set(Localization.Get("Zombie/Finding team"), isShowCancelButton: true);
        dialog.Object.Get<TeamSearch>()?.CancelTimers();
        dialog.Object.With(new TeamSearch(dialog, seconds, onFound));
    }

    protected override void OnCreated() => After(seconds, FoundTeam);

    private void FoundTeam()
    {
        if (!dialog.IsClosed)
        {
            onFound();
        }
    }
}
