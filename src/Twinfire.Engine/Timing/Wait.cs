/*
 * Pairs a length with the clock that measures it; NextStep waits zero seconds, which Job still
 * holds until a later step.
 */
namespace Twinfire.Engine;

/// <summary>What a routine yields to pause itself.</summary>
public readonly record struct Wait(float Duration, bool IsRealTime)
{
    public static Wait NextStep => new(0, IsRealTime: true);

    public static Wait Seconds(float seconds) => new(seconds, IsRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, IsRealTime: true);
}
