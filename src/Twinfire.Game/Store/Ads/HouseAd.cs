namespace Twinfire.Game.Store;

/// <summary>One ad unit of our own ads service, which shows tips about the game and contacts nobody.</summary>
/// <param name="host">The component on whose time the ad loads.</param>
public sealed class HouseAd(Component host, HouseAd.Format format, string unitID)
{
    private const float LoadSeconds = 0.2f;

    private bool isDestroyed;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Rewarded;

    /// <summary>The ad is gone and the game has the foreground again.</summary>
    public event Action? Closed;

    public enum Format
    {
        Banner,
        Interstitial,
        RewardedVideo,
    }

    public bool IsLoaded { get; private set; }

    /// <summary>Fails for a unit without an id, which is how an operator switches a format off.</summary>
    public void Load() => host.Delay(LoadSeconds, FinishLoading, realTime: true);

    /// <summary>Uses up what was loaded.</summary>
    public void Show()
    {
        IsLoaded = false;
        AdSheet.Open(format == Format.RewardedVideo ? () => Rewarded?.Invoke() : null, () => Closed?.Invoke());
    }

    public void Destroy() => (isDestroyed, IsLoaded) = (true, false);

    private void FinishLoading()
    {
        if (isDestroyed)
        {
            return;
        }

        IsLoaded = !string.IsNullOrEmpty(unitID);

        if (IsLoaded)
        {
            Loaded?.Invoke();
        }
        else
        {
            FailedToLoad?.Invoke($"The {format} has no ad unit id.");
        }
    }
}
