using System.Diagnostics.CodeAnalysis;

namespace Twinfire.Game.Frame;

public sealed partial class Master
{
    /// <summary>"mm:ss", without whole hours.</summary>
    public static string ConvertSecondsToMinutes(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);

        return $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>"hh:mm:ss", without whole days.</summary>
    public static string ConvertSecondsToHours(int seconds) =>
        $"{TimeSpan.FromSeconds(seconds).Hours:D2}:{ConvertSecondsToMinutes(seconds)}";

    /// <summary>Turns a flat object so that its x axis points at another.</summary>
    public static void LookAt2D(SceneObject body, SceneObject target)
    {
        var offset = target.Position - body.Position;
        body.Rotation = Rotations.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)));
    }

    public static Vector2 GetMousePosition2D() =>
        Camera.Main?.ScreenToRay(World.Current.Input.Pointer).Origin.AsVector2() ?? Vector2.Zero;

    /// <inheritdoc cref="RecordCodec.Encode"/>
    [return: NotNullIfNotNull(nameof(obj))]
    public static byte[]? ObjectToByteArray(object? obj) => obj is null ? null : RecordCodec.Encode(obj);

    /// <inheritdoc cref="RecordCodec.Decode"/>
    public static object? ByteArrayToObject(byte[]? arrBytes) => arrBytes is null ? null : RecordCodec.Decode(arrBytes);

    /// <summary>A copy of an encodable record that shares nothing with it.</summary>
    [return: NotNullIfNotNull(nameof(other))]
    public static T? CloneObject<T>(T? other)
        where T : class? => other is null ? null : (T)RecordCodec.Copy(other);
}
