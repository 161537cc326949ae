namespace Twinfire.Game.GameData;

/// <summary>The arithmetic that the stat rules share.</summary>
internal static class Numbers
{
    /// <summary>Rounds in double precision, halves to even.</summary>
    public static float Rounded(this float value, int decimals) =>
        (float)Math.Round((double)value, decimals, MidpointRounding.ToEven);

    public static float PlusPercent(this float value, float percent) => value + percent / 100 * value;
}
