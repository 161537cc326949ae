using System.Numerics;
using MessagePack;

namespace Twinfire.Protocol.Rooms;

/// <summary>
/// Where an upright object stands and faces, in hundredths of a unit and a fraction of a turn.
/// These are whole numbers, so a peer cannot send a pose that is infinite or not a number.
/// </summary>
[MessagePackObject]
public readonly record struct ViewPose(
    [property: Key(0)] int View,
    [property: Key(1)] short X,
    [property: Key(2)] short Y,
    [property: Key(3)] short Z,
    [property: Key(4)] short Heading)
{
    private const float StepsPerUnit = 100;
    private const float StepsPerRadian = 8191 / MathF.PI;

    [IgnoreMember]
    public Vector3 Position => new Vector3(X, Y, Z) / StepsPerUnit;

    [IgnoreMember]
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, Heading / StepsPerRadian);

    public static ViewPose Of(int view, Vector3 position, Quaternion rotation)
    {
        var steps = position * StepsPerUnit;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var heading = MathF.Atan2(forward.X, forward.Z) * StepsPerRadian;

        return new ViewPose(view, Round(steps.X), Round(steps.Y), Round(steps.Z), Round(heading));
    }

    private static short Round(float steps) => short.CreateSaturating(MathF.Round(steps));
}
