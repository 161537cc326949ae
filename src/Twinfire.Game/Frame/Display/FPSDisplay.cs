/*
 * Measures the time between updates by the device clock, smooths it, and writes it with the room
 * client's round trip into a label that OnCreated puts on a canvas of the highest sorting order.
 */
namespace Twinfire.Game.Frame;

/// <summary>A read-out of frame time and round-trip time along the bottom of the window.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const float TopShare = 0.05f;
    private const float FontSize = 28;

    public float deltaTime;

    private readonly Text label = new() { FontSize = FontSize, Color = new(1, 0.92f, 0.016f), Alignment = Align.Start };
    private long lastFrame;

    protected override void OnCreated()
    {
        lastFrame = World.Device.Time.GetTimestamp();

        Object.With(new Canvas { SortingOrder = int.MaxValue })
            .With(new SceneObject("FPS").With(label).Pinned(Anchor.At(0, TopShare)).Pivoted(0, 1));
    }

    protected override void Update()
    {
        var now = World.Device.Time.GetTimestamp();
        // Closes a tenth of the gap each frame: from 0.010 s, a frame of 0.020 s gives 0.011 s.
        deltaTime += ((float)World.Device.Time.GetElapsedTime(lastFrame, now).TotalSeconds - deltaTime) * Smoothing;
        lastFrame = now;

        var roundTrip = RoomClient.Current.RoundTripMilliseconds;
        label.Value = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps) - {roundTrip}";
    }
}
