namespace Twinfire.Lint;

/// <summary>
/// Whoever can hurt the player from afar must stand in the play camera's sight, where the player's gun can answer.
/// The camera and the fighters' reaches are the scenes' own code, which the camera tests measure; the zombies' reaches
/// come from a catalog.
/// </summary>
public sealed class CameraLint : LintPass
{
    protected override void Inspect()
    {
        var zombies = Open<ZombieCatalog.BaseData>(ZombieCatalog.KEYBASEDATAONSERVER);

        foreach (var kind in zombies.ListZombieData.Where(kind => kind.MaxAttackRange > Content.Reach("Swing")))
        {
            Check(kind.ID, kind.MaxAttackRange <= Content.Reach("ZombieStrike"));
        }
    }
}
