namespace Twinfire.Lint;

/// <summary>
/// Whoever can hurt the player from afar must stand in the play camera's sight. The camera and the fighters' reaches
/// are the scenes' own code, which the camera tests measure; the zombies' reaches come from a catalog.
/// </summary>
public sealed class CameraLint : LintPass
{
    /// <summary>
    /// The zombies that hurt from afar: the knife thrower, the rock giant, the flame ogre and the archer.
    /// </summary>
    private static readonly string[] Shooters = ["Zombie_03", "Zombie_05", "Zombie_10", "Zombie_13"];

    protected override void Inspect()
    {
        var zombies = Open<ZombieCatalog.BaseData>(ZombieCatalog.KEYBASEDATAONSERVER);

        foreach (var kind in zombies.ListZombieData.Where(kind => Shooters.Contains(kind.ID)))
        {
            Check(kind.ID, kind.MaxAttackRange > 0 && kind.MaxAttackRange <= Content.Sight);
        }
    }
}
