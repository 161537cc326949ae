/*
 * Shuffles a list in place, swapping each position with a random one from there onwards.
 */
namespace Twinfire.Game.Frame;

public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var other = Chance.Range(i, ts.Count);
            (ts[i], ts[other]) = (ts[other], ts[i]);
        }
    }
}
