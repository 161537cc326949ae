/*
 * Plays the character's animation states on a base and an upper layer and reports when one that
 * does not loop is over. PlayAnimation goes through RPC_PlayAnimation, which subclasses can
 * override, to doPlayAnimation, which starts the cross-fade and, for a clip that does not loop, a
 * timer that ends in DoneAnimation. currentAnimationName holds each layer's state so that repeated
 * requests are dropped, while both layers share a single completion callback.
 */
namespace Twinfire.Game.Match;

public partial class CharacterControllerInMatch
{
    protected const int BaseLayer = 0;
    protected const int UpperLayer = 1;

    private const string HoldingState = "Upper-Idle-ThrowItem";
    private const string ThrowingState = "Upper-Throw-ThrowItem";
    private const string FreeArmsState = "No-Animation";
    private const float CrossFadeSeconds = 0.1f;

    // Asked for in every step, so the names are put together once.
    private static readonly Dictionary<(int Layer, string Weapon, Actions Action), string> StateNames = (
        from layer in new[] { BaseLayer, UpperLayer }
        from weaponWord in new[] { "Gun", "Sword", "Axe" }
        from each in Enum.GetValues<Actions>()
        select ((layer, weaponWord, each), $"{(layer == BaseLayer ? "Base" : "Upper")}-{weaponWord}-{each}"))
            .ToDictionary();

    protected readonly string[] currentAnimationName = ["", ""];

    private Dictionary<string, Clip>? listAnimationClipInfo;
    private int currentAnimatorLayerIndex;
    private int animationsTimed;
    private Action? onAnimationComplete;

    /// <summary>Whether its timers go on while the game is paused.</summary>
    protected virtual bool WaitsInRealTime => false;

    private string WeaponWord => HoldsGun ? "Gun" : data.EquippedSecondWeaponID.Contains("Sword") ? "Sword" : "Axe";

    /// <summary>
    /// The upper layer, a gun and Attack give "Upper-Gun-Attack"; an unknown combination gives an
    /// empty name.
    /// </summary>
    public string GetAnimationName(Actions shown, int layer) =>
        StateNames.GetValueOrDefault((layer, WeaponWord, shown), "");

    public void PlayAnimation(Actions shown, int layer) => PlayAnimation(GetAnimationName(shown, layer), layer);

    public void PlayAnimation(
        string state,
        int layer,
        bool crossFade = true,
        bool evenIfPlaying = false,
        float startTime = 0,
        Action? onComplete = null)
    {
        // Set even when the state is already playing: each call replaces the waiting callback, and
        // one without onComplete removes it.
        onAnimationComplete = onComplete;

        if (evenIfPlaying || currentAnimationName[layer] != state)
        {
            RPC_PlayAnimation(state, layer, crossFade, evenIfPlaying, startTime);
        }
    }

    public virtual void RPC_PlayAnimation(
        string state,
        int layer,
        bool crossFade,
        bool evenIfPlaying,
        float startTime) =>
        doPlayAnimation(state, layer, crossFade, evenIfPlaying, startTime);

    public void doPlayAnimation(string state, int layer, bool crossFade, bool evenIfPlaying, float startTime)
    {
        if (!evenIfPlaying && currentAnimationName[layer] == state)
        {
            return;
        }

        var fade = crossFade ? CrossFadeSeconds : 0;
        currentAnimationName[layer] = state;
        animator.CrossFade(state, fade, layer, startTime);

        listAnimationClipInfo ??= animator.Clips.ToDictionary(clip => clip.Name);

        // State and clip must share a name, as the lookup throws when there is no such clip.
        if (listAnimationClipInfo[state] is { IsLoop: false } once)
        {
            TimeAnimation(layer, fade + once.Length);
        }
    }

    public bool CheckAnimationIsRunning(string state, int layer) => animator.CurrentState(layer) == state;

    protected void Wait(float seconds, Action then) => Delay(seconds, then, WaitsInRealTime);

    /// <summary>Only the last animation that does not loop completes.</summary>
    private void TimeAnimation(int layer, float seconds)
    {
        // Old timers are not cancelled but outnumbered: if animation 5 starts while 4 is timed,
        // the timer of 4 finds animationsTimed at 5 and does nothing.
        var number = ++animationsTimed;
        currentAnimatorLayerIndex = layer;

        Wait(seconds, () =>
        {
            if (number == animationsTimed)
            {
                DoneAnimation();
            }
        });
    }

    private void DoneAnimation()
    {
        // Taken out before it runs, because it may start an animation with a callback of its own,
        // which clearing afterwards would erase. The layer's name is emptied first too, so that
        // the callback can play the same state again.
        var onComplete = onAnimationComplete;

        currentAnimationName[currentAnimatorLayerIndex] = "";
        onAnimationComplete = null;
        onComplete?.Invoke();
    }
}
