namespace Twinfire.Game.Frame;

/// <summary>
/// Places effects and shakes things as a service, and fades the picture of any object that it is added to.
/// </summary>
public sealed class EffectController : Singleton<EffectController>
{
    /// <summary>What a step counts for while the game is paused, so that a shake still ends.</summary>
    private const float PausedShakeStep = 0.02f;

    public Status status;

    private float fadingSpeed;
    private Action? onFadingComplete;
    private SceneObject? shakeGO;
    private float shakeTime;
    private float shakeAmount;
    private float shakeDecreaseFactor;
    private Vector3 firstPositionShake;
    private Quaternion firstRotationShake;

    public enum Status
    {
        NoEffect,

        /// <summary>Towards invisible.</summary>
        FadingIn,

        /// <summary>Towards opaque.</summary>
        FadingOut,
    }

    public bool isShaking => shakeGO is { IsAlive: true };

    /// <param name="position">Within the parent, if there is one.</param>
    public static SceneObject CreateEffect(
        string effectName,
        Vector3 position,
        SceneObject? parent = null,
        float scale = 1,
        float timeToDestroy = 0)
    {
        var effect = World.Current.Spawn(Template.Named(effectName).Build().At(position).Scaled(scale), parent);

        if (timeToDestroy > 0)
        {
            effect.DestroyAfter(timeToDestroy);
        }

        return effect;
    }

    /// <returns>Null when the object has no picture to fade.</returns>
    public static EffectController? Fading(SceneObject go, float speed, Status status, Action? onComplete = null)
    {
        var fader = go.GetOrAdd<EffectController>();
        if (PictureAlpha.Of(go) is null)
        {
            return null;
        }

        (fader.fadingSpeed, fader.status, fader.onFadingComplete) = (speed, status, onComplete);

        return fader;
    }

    public static EffectController? FadeIn(SceneObject go, float speed, Action? onComplete = null) =>
        Fading(go, speed, Status.FadingIn, onComplete);

    public static EffectController? FadeOut(SceneObject go, float speed, Action? onComplete = null) =>
        Fading(go, speed, Status.FadingOut, onComplete);

    /// <summary>
    /// Jolts an object about its parent's origin, then puts it back. It takes the place of a running shake.
    /// </summary>
    public void Shake(SceneObject shakeGO, float shakeTime = 0.5f, float shakeAmount = 5, float shakeDecreaseFactor = 1)
    {
        EndShake();

        (this.shakeGO, this.shakeTime) = (shakeGO, shakeTime);
        (this.shakeAmount, this.shakeDecreaseFactor) = (shakeAmount, shakeDecreaseFactor);
        (firstPositionShake, firstRotationShake) = (shakeGO.LocalPosition, shakeGO.LocalRotation);
    }

    protected override void Update()
    {
        StepShake();

        if (Time.Scale <= 0 && Existing == this)
        {
            World.System<ParticleSystem>().Advance(Time.RealDelta);
        }

        if (status != Status.NoEffect)
        {
            StepFade();
        }
    }

    private void StepShake()
    {
        if (shakeGO is { IsAlive: true } && shakeTime > 0)
        {
            shakeGO.LocalPosition = Chance.InsideUnitSphere() * shakeAmount;
            shakeTime -= (Time.Delta > 0 ? Time.Delta : PausedShakeStep) * shakeDecreaseFactor;
        }
        else
        {
            EndShake();
        }
    }

    private void EndShake()
    {
        shakeGO?.LocalPosition = firstPositionShake;
        shakeGO?.LocalRotation = firstRotationShake;
        shakeGO = null;
    }

    private void StepFade()
    {
        var target = status == Status.FadingIn ? 0 : 1;

        if (PictureAlpha.Of(Object) is { } alpha && alpha != target)
        {
            PictureAlpha.Set(Object, alpha.MoveTowards(target, fadingSpeed * Time.Delta));
        }
        else
        {
            status = Status.NoEffect;
            onFadingComplete?.Invoke();
        }
    }
}
