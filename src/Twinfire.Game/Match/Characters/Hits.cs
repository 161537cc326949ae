namespace Twinfire.Game.Match;

/// <summary>What bullets, beams and blades can hit. The receiver alone decides what a hit does.</summary>
public interface IShootable
{
    /// <param name="shot">Shared with the shot's other victims: read it, never change it.</param>
    void HitByPlayerBullet(BulletDataController.BulletData shot);
}

/// <summary>What wants to know of a bomb's blast although it has no health to lose to one.</summary>
public interface IBombable
{
    void HitByBomb(float damage);
}

/// <summary>A character or a zombie, as items and special bullets see it.</summary>
public interface ICombatant : IShootable
{
    void GetHit(float damage, string playerHitID, bool playGetHitAnimation);

    /// <param name="percentSlow">The share of its speed that remains.</param>
    void SlowMovement(float percentSlow, float time);

    void LockedTarget(string alertIconName);

    void UnlockedTarget(string alertIconName);
}
