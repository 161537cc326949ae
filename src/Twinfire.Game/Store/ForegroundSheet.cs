namespace Twinfire.Game.Store;

/// <summary>A screen of an outside service. It covers the game, which stands still until the sheet is gone.</summary>
public abstract class ForegroundSheet : Component
{
    private Action? onCancel;

    public void Cancel()
    {
        if (IsAlive)
        {
            Object.Destroy();
            onCancel?.Invoke();
        }
    }

    /// <summary>Opens the sheet of that kind, or hands the one that is open over to the new caller.</summary>
    protected static T Open<T>(Action? onCancel)
        where T : ForegroundSheet
    {
        var sheet = World.Current.Find<T>() ?? World.Current.Instantiate(Template.Named(typeof(T).Name)).Require<T>();
        sheet.onCancel = onCancel;

        return sheet;
    }

    protected override void OnEnabled() => Time.Scale = 0;

    protected override void OnDisabled() => Time.Scale = World.Find<ForegroundSheet>() is null ? 1 : 0;
}
