namespace Twinfire.Game.Zombie;

/// <summary>
/// A zombie as the bundle "Zombie" describes it. Its template is made from this; its stats are in the catalog.
/// </summary>
public sealed class ZombieDescription
{
    public const string BundleName = BundleCatalog.Zombies;

    /// <summary>How it fights.</summary>
    public string Kind = "Walker";

    /// <summary>Which figure it wears.</summary>
    public string Look = "Shambler";

    public float Scale = 1;

    /// <summary>How far ahead its melee blow reaches.</summary>
    public float MeleeReach = 2.2f;

    /// <summary>Empty for "Attack1" alone.</summary>
    public List<string> MeleeAttacks = [];

    /// <summary>Steady fire then stuns it for good, so only the lightest have it.</summary>
    public bool LockWhenGetHit;

    /// <summary>A boss has a large health bar, and more health the larger the team.</summary>
    public bool IsBoss;
}
