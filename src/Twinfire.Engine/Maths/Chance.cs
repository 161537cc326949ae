namespace Twinfire.Engine;

/// <summary>Draws from the current world's random source, so that a seed replays a game.</summary>
public static class Chance
{
    private static Random Source => World.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit > min ? Source.Next(min, limit) : min;

    public static float Range(float min, float max) => min + Source.NextSingle() * (max - min);

    public static T Pick<T>(IReadOnlyList<T> options) => options[Source.Next(options.Count)];

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }
}
