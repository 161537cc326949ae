using System.Globalization;

namespace Twinfire.Game.Match;

/// <summary>Tells the player of a kill and what it paid, or who has killed them.</summary>
public sealed class KilledEnemyAndDeadAlert : Component
{
    public const float Lifetime = 4;

    public Text enemyName = null!;
    public Text expEarn = null!;
    public Text goldEarn = null!;

    public void SetKilledEnemy(string name, float expEarned, int goldEarned)
    {
        expEarn.Value = expEarned.ToString(CultureInfo.InvariantCulture);
        goldEarn.Value = $"{goldEarned}";
        SetDead(name);
    }

    public void SetDead(string name)
    {
        enemyName.Value = name;
        Object.DestroyAfter(Lifetime);
    }
}
