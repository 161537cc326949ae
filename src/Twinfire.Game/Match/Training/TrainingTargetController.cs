/*
 * Takes hits for one training dummy and reports its fall to the lessons. Bullets and second
 * weapons go through TakeDamage, which lowers the health and calls Fall once none is left, while a
 * bomb goes to Fall directly. The enabled state of the collider is the record of whether the dummy
 * stands, and Fall clears it before it calls AttackTargetDead, so each fall is reported once.
 */
using static Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Game.Match;

/// <summary>A dummy of the training. It takes a shot's plain damage, and any bomb fells it.</summary>
public sealed class TrainingTargetController : Component, IShootable, IBombable
{
    private const float AppearVolume = 1.5f;

    public float maxHealth = 100;
    public float currentHealth;
    public Image healthBar = null!;

    /// <summary>The part of the HUD that holds <see cref="healthBar"/>, shown while the target stands.</summary>
    public SceneObject display = null!;

    /// <summary>Where the damage of each hit floats off, over <see cref="healthBar"/>.</summary>
    public SceneObject healthLostRoot = null!;

    /// <summary>
    /// False both before the lesson raises the dummy and after it has fallen, when the object is
    /// still there but its collider is off.
    /// </summary>
    public bool IsStanding => IsRunning && Body.IsEnabled;

    private Collider Body => Object.Require<Collider>();

    public void HitByPlayerBullet(BulletDataController.BulletData shot)
    {
        // Hidden by the hit itself, even one that does not fell the dummy.
        TutorialController.Hide(Tutorial_AttackTarget);
        TakeDamage(shot.Damage);
    }

    public void HitBySecondWeapon(float damage)
    {
        TutorialController.Hide(Tutorial_SecondWeaponAttackTarget);
        TakeDamage(damage);
    }

    public void HitByBomb(float damage) => Fall();

    protected override void OnCreated() => currentHealth = maxHealth;

    protected override void OnEnabled()
    {
        AudioController.Instance.PlaySound("snd_targetAppear", AppearVolume);
        Object.Require<Animator>().Play("TrainingTargetAppear");
        healthBar.Fill = currentHealth / maxHealth;
        display.SetActive(true);
    }

    private void TakeDamage(float damage)
    {
        if (!IsStanding)
        {
            return;
        }

        currentHealth -= damage;
        // Health may drop below zero, so the bar is clamped: with 100 health, two hits of 60 leave
        // 40 and then -20, shown as 0.4 and 0.
        healthBar.Fill = Math.Max(0, currentHealth / maxHealth);
        AudioController.Instance.PlaySound(currentHealth > 0 ? "snd_hitLanded" : "snd_killedEnemy");
        DamageNumbers.Show(healthLostRoot, damage);

        if (currentHealth > 0)
        {
            Object.Require<Animator>().Play("TrainingTargetHit", startTime: 0);
        }
        else
        {
            Fall();
        }
    }

    private void Fall()
    {
        if (!IsStanding)
        {
            return;
        }

        // Has to come before the report below, since the lessons read IsStanding, and a second hit
        // must stop at the check above.
        Body.IsEnabled = false;
        Object.Require<MapMarker>().IsEnabled = false;
        Object.Require<Animator>().Play("TrainingTargetDead");
        display.SetActive(false);

        World.Find<TrainingController>()!.AttackTargetDead(Object);
    }
}
