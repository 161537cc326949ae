namespace Twinfire.Game.Online;

/// <summary>Streams the pose of a networked object from its driver, and eases every copy towards it.</summary>
public sealed class SmoothMovement : Component
{
    /// <summary>The share of the remaining way that a copy closes, per second of frame time.</summary>
    private const float Sharpness = 5;

    public Vector3 correctPlayerPos;
    public Quaternion correctPlayerRot;

    private NetworkView view = null!;

    /// <summary>Call it after placing a copy by hand, or the copy slides back to the last pose received.</summary>
    public void AdoptCurrentPose() => SetTarget(Object.Position, Object.Rotation);

    protected override void OnCreated()
    {
        view = Object.GetOrAdd<NetworkView>();
        view.StreamPose(SetTarget);
        AdoptCurrentPose();
    }

    protected override void Update()
    {
        if (view.IsMine)
        {
            // A bot may become a copy at any moment, when the master's role moves.
            AdoptCurrentPose();
            return;
        }

        var share = Math.Min(1, Sharpness * Time.Delta);
        Object.Position = Vector3.Lerp(Object.Position, correctPlayerPos, share);
        Object.Rotation = Quaternion.Lerp(Object.Rotation, correctPlayerRot, share);
    }

    private void SetTarget(Vector3 position, Quaternion rotation)
    {
        correctPlayerPos = position;
        correctPlayerRot = rotation;
    }
}
