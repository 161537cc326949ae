namespace Twinfire.Game.Frame;

/// <summary>Finds what a hint points at.</summary>
public static class HintTargets
{
    /// <summary>
    /// The active objects at a path such as "GunPanel/Upgrade": each name lies anywhere below the last.
    /// </summary>
    public static Func<IEnumerable<SceneObject>> At(string path)
    {
        var names = path.Split('/');

        return () => World.Current.FindAll(names[^1]).Where(found => LiesBelow(found, names.AsSpan(..^1)));
    }

    private static bool LiesBelow(SceneObject found, ReadOnlySpan<string> names)
    {
        for (var above = found.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            if (above.Name == names[^1])
            {
                names = names[..^1];
            }
        }

        return names.IsEmpty;
    }
}
