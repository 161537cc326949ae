/*
 * Plays one moment of a fight for each row and compares what was heard, seen and shaken with what
 * the row expects. Shoot and ShotBy set health, weapon and aim, then hand Witness the condition
 * that marks the moment. The Moment that comes back holds the sounds, the pictures and the camera
 * kick for the assertions.
 */
using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

public sealed class HitFeedbackTests : Duel
{
    private const string Number = "HealthLost";
    private const string Fall = "Eff_Knockout";

    // Beside the player, so that its name tag stays clear of the HUD at the top of the screen.
    private const float Aside = 4;

    /// <summary>
    /// A yaw of minus a quarter turn swings the forward axis from +Z to -X, which faces the player
    /// from a dummy standing at +X.
    /// </summary>
    private static readonly Quaternion TowardsMe = Quaternion.CreateFromYawPitchRoll(-MathF.PI / 2, 0, 0);

    [Theory]
    [InlineData("landed", "snd_hitLanded", false, Number)]
    [InlineData("taken", "snd_hitTaken", true, Number)]
    [InlineData("kill", "snd_killedEnemy", false, "KilledEnemyAlert", Fall)]
    [InlineData("death", "snd_dead", true, "WereKilledEnemyAlert", Fall)]
    [InlineData("power-up", "snd_powerUpCharacter", false, "Eff_PowerUpCharacter")]
    public void Each_moment_of_a_fight_is_seen_and_heard_in_the_step_that_it_happens(
        string moment,
        string sound,
        bool hurtsThePlayer,
        params string[] pictures)
    {
        var enemy = Dummy(Aside, 0);
        Arm("Gun_01");

        // The power-up row falls to the last arm. An unknown moment would land there too.
        var seen = moment switch
        {
            "landed" => Shoot(enemy, () => Lost(enemy) > 0),
            "kill" => Shoot(enemy, () => enemy.IsDead, health: 50),
            "taken" => ShotBy(enemy, () => Me.data.CurrentHealth < Me.data.MaxHealth),
            "death" => ShotBy(enemy, () => Me.IsDead, health: 1),
            _ => Game.Witness(() => Me.status.UsingPowerUp, Me.PowerUp),
        };

        Assert.Contains(sound, seen.Heard);
        // Further pictures may appear as well; only the listed ones are required.
        Assert.Superset(pictures.ToHashSet(), seen.Seen.ToHashSet());
        // The kick and the red flash go together: both when the player is hurt, neither when the
        // enemy is.
        Assert.Equal((hurtsThePlayer, hurtsThePlayer), (seen.Kick > 0, seen.Seen.Contains("HurtFlash")));
    }

    private Moment Shoot(CharacterControllerInMatch enemy, Func<bool> happened, float health = DummyHealth)
    {
        enemy.data.CurrentHealth = health;
        PointAt(Aside, 0);
        Game.World.Input.Press(Key.MouseLeft);

        return Game.Witness(happened);
    }

    /// <summary>
    /// A health of 0 means that the player keeps what it has, as in the "taken" row. The "death"
    /// row passes 1, so that a single hit kills.
    /// </summary>
    private Moment ShotBy(CharacterControllerInMatch enemy, Func<bool> happened, float health = 0)
    {
        Me.data.CurrentHealth = health > 0 ? health : Me.data.CurrentHealth;
        enemy.data.EquippedGunID = "Gun_01";
        enemy.SetWeapon(GameContrants.WeaponTypes.Gun);
        enemy.Rotate(TowardsMe);

        return Game.Witness(happened, enemy.StartAttack);
    }
}
