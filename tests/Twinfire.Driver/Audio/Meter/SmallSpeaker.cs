namespace Twinfire.Driver;

/// <summary>What a laptop's or a phone's speaker leaves of a sound: nothing much below 200 Hz.</summary>
public static class SmallSpeaker
{
    public const double LowestFrequency = 200;

    public static Vector2[] Play(Vector2[] frames)
    {
        var (left, right) = (Biquad.Butterworth(LowestFrequency), Biquad.Butterworth(LowestFrequency));

        return [.. frames.Select(frame => new Vector2((float)left.Next(frame.X), (float)right.Next(frame.Y)))];
    }
}
