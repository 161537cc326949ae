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

/// <summary>The tags by which the things in a play scene tell each other apart.</summary>
public static class MatchTags
{
    public const string Player = "Player";
    public const string Zombie = "Zombie";
    public const string Environment = "Environment";
    public const string Terrain = "Terrain";
    public const string Pickup = "ItemShowInMatch";

    extension(SceneObject target)
    {
        public bool IsEnvironment => target.Tag == Environment || target.Layer == Environment;

        public bool IsCombatant => target.Tag is Player or Zombie;

        /// <summary>Null for anything but a character's root.</summary>
        public CharacterControllerInMatch? Character =>
            target.Tag == Player ? target.Get<CharacterControllerInMatch>() : null;
    }
}

/// <summary>The icons that show over a head while something acts on its owner.</summary>
public static class StatusAlerts
{
    public const string Magnet = "UsingMagnetAlert";
    public const string Slowed = "SlowMovementAlert";
    public const string Rocket = "LockedTargetByRocket";
}
