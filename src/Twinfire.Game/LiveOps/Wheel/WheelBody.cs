namespace Twinfire.Game.LiveOps;

/// <summary>The turning part of the wheel: pushed once, it slows by drag and comes to an exact rest.</summary>
public sealed class WheelBody : Component
{
    /// <summary>
    /// How far a unit of torque carries it. The 300 torques of a spin then span exactly two turns, so that every
    /// slot is as likely as the others.
    /// </summary>
    private const float DegreesPerTorque = 2.4f;
    private const float Drag = 1.1f;
    private const float RestingDegrees = 1.5f;

    private float degreesLeft;

    /// <summary>Clockwise, in degrees.</summary>
    public float Angle
    {
        get;
        set
        {
            field = value;
            Object.LocalRotation = Rotations.Euler(new Vector3(0, 0, -value));
        }
    }

    public void AddTorque(float torque) => degreesLeft += torque * DegreesPerTorque;

    protected override void Update()
    {
        if (degreesLeft > RestingDegrees)
        {
            var step = degreesLeft * Drag * Time.Delta;
            degreesLeft -= step;
            Angle += step;
        }
        else
        {
            degreesLeft = 0;
        }
    }
}
