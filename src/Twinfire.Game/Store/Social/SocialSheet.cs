namespace Twinfire.Game.Store;

/// <summary>A screen of the social network. It covers the game, which stands still until the sheet is gone.</summary>
public abstract class SocialSheet : Component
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
        where T : SocialSheet
    {
        var sheet = World.Current.Find<T>() ?? World.Current.Instantiate(Template.Named(typeof(T).Name)).Require<T>();
        sheet.onCancel = onCancel;

        return sheet;
    }

    protected override void OnEnabled() => Time.Scale = 0;

    protected override void OnDisabled() => Time.Scale = World.Find<SocialSheet>() is null ? 1 : 0;
}
