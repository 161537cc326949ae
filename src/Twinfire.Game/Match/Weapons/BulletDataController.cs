namespace Twinfire.Game.Match;

public static class BulletDataController
{
    /// <summary>One shot or swing: what every weapon fills in and every victim reads.</summary>
    [Encodable]
    public sealed class BulletData
    {
        public string BulletID = "";
        public string PlayerShotID = "";
        public int PlayerTeam;
        public float Damage;

        /// <summary>In units a second.</summary>
        public float MoveSpeed = 30;

        public float Accuracy;
        public float Critical;

        /// <summary>From 0 to 100, rolled by the shooter so that every client comes to the same result.</summary>
        public float RandomNumberForCritical;

        /// <inheritdoc cref="RandomNumberForCritical"/>
        public float RandomNumberForDodge;

        public bool PlayHitAnimationWhenHit;

        /// <summary>What one victim takes: a critical hit doubles the damage, and a dodge halves it.</summary>
        public float DamageAgainst(float dodge) =>
            Damage
            * (RandomNumberForCritical <= Critical ? 2 : 1)
            * (RandomNumberForDodge <= 100 - Accuracy + dodge ? 0.5f : 1);

        public void Fill(
            string playerShotID,
            int playerTeam,
            WeaponData weapon,
            float damage,
            float criticalRoll,
            float dodgeRoll)
        {
            (PlayerShotID, PlayerTeam, Damage) = (playerShotID, playerTeam, damage);
            (Accuracy, Critical) = (weapon.Accuracy.Final, weapon.Critical.Final);
            (RandomNumberForCritical, RandomNumberForDodge) = (criticalRoll, dodgeRoll);
        }

        /// <summary>Whether the object is the shooter or one of the shooter's team.</summary>
        public bool Spares(SceneObject target) => target.Character?.IsFriendOf(PlayerShotID, PlayerTeam) == true;

        public void Strike(SceneObject target) => target.Get<IShootable>()?.HitByPlayerBullet(this);
    }
}
