namespace Twinfire.Game.Match;

/// <summary>
/// The camera rig, which stands where the local character stands. A kick jolts its "PlayerCamera" for a moment,
/// the way a blow jolts whoever takes it, unless a heavier shake already has it.
/// </summary>
public sealed class CameraPlayerController : Singleton<CameraPlayerController>
{
    private const float KickSeconds = 0.24f;
    private const float KickSwings = 1.5f;

    public SceneObject? character;
    public Camera camera = null!;

    private SceneObject? shaken;
    private Vector3 kick;
    private double kickStart = double.NegativeInfinity;

    /// <param name="towards">Which way the blow went; none for a jolt straight back.</param>
    /// <param name="strength">As a share of the camera's distance, so that it looks the same however far it is.</param>
    public void Kick(Vector3 towards, float strength)
    {
        if (Shaken() is not { } shakenCamera || EffectController.Instance.isShaking)
        {
            return;
        }

        var flat = towards.Flat();
        var way = flat.LengthSquared() > 0 ? flat.Normalized() : -Vector3.UnitZ;
        kick = way * strength * camera.Object.LocalPosition.Length();
        kickStart = World.Clock.GameTime;
        StepKick(shakenCamera);
    }

    /// <summary>A heavy jolt, for a blast or a smash, which takes the place of a kick.</summary>
    public void Shake(float seconds, float amount)
    {
        if (Shaken() is { } shakenCamera)
        {
            kick = Vector3.Zero;
            shakenCamera.LocalPosition = Vector3.Zero;
            EffectController.Instance.Shake(shakenCamera, seconds, amount);
        }
    }

    protected override void LateUpdate()
    {
        if (character is { IsAlive: true })
        {
            Object.Position = character.Position;
        }

        if (kick != Vector3.Zero && !EffectController.Instance.isShaking && Shaken() is { } shakenCamera)
        {
            StepKick(shakenCamera);
        }
    }

    /// <summary>Out at once, then swinging back and settling.</summary>
    private void StepKick(SceneObject shakenCamera)
    {
        var phase = (float)(World.Clock.GameTime - kickStart) / KickSeconds;

        if (phase >= 1)
        {
            kick = Vector3.Zero;
            shakenCamera.LocalPosition = Vector3.Zero;

            return;
        }

        var swing = MathF.Cos(MathF.PI * KickSwings * phase) * (1 - phase) * (1 - phase);
        shakenCamera.LocalPosition = kick * swing;
    }

    private SceneObject? Shaken() => shaken ??= Object.Find("PlayerCamera");
}
