/*
 * Takes damage and healing, shows them and carries the zombie through its death. A hit runs from
 * GetHit through the armor cut, score, blood and flinch to ChangeHealth, and SetHealth then
 * decides whether the zombie has died. SetHealth marks it dead and switches off its collider
 * before it calls Dead, which kinds may override.
 */
namespace Twinfire.Game.Zombie;

public partial class ZombieController
{
    /// <summary>Armor of this much would stop all damage.</summary>
    private const float PerfectArmor = 500;

    private const float HealthBarSeconds = 4;
    private const float SplashSeconds = 0.7f;
    private const float PuddleSeconds = 1;
    private const float LyingSeconds = 3;
    private const float SinkingSeconds = 2;
    private const float SinkingSpeed = 1.7f;
    private const int Groans = 3;

    private string lastHitByPlayerID = "";

    protected bool WasKilledByMe => Match.GetPlayerByID(lastHitByPlayerID) is { isMine: true };

    private bool IsVulnerable => !status.dead && !status.isSpawning && IsMatchOn;

    public void HitByPlayerBullet(BulletDataController.BulletData shot) =>
        GetHit(shot.DamageAgainst(data.Dodge), shot.PlayerShotID, true);

    public void GetHit(float damage, string playerHitID, bool playGetHitAnimation)
    {
        if (!IsVulnerable)
        {
            return;
        }

        // Stored before the health changes, because this same hit may kill, and Dead then asks
        // WasKilledByMe who earns the gold and experience.
        lastHitByPlayerID = playerHitID;
        // Armor of 100 takes 100 / 500, a fifth, so a hit of 50 does 40.
        damage -= data.Armor / PerfectArmor * damage;
        Credit(Match.GetPlayerByID(playerHitID), (int)damage);
        Bleed();

        if (lockWhenGetHit)
        {
            // Comes before ChangeHealth so that, on a fatal hit, the Die clip replaces GetHit and
            // cancels its callback. The other way round, the corpse would play the flinch.
            Flinch();
        }

        ChangeHealth(-damage);
    }

    public void ChangeHealth(float healthChanged)
    {
        data.CurrentHealth += healthChanged;
        SetHealth();
        Restart(HealthBarSeconds, HideHealthBar);
    }

    public void GetHeal(float percentHeal)
    {
        EffectController.CreateEffect("Eff_Heal", Vector3.Zero, Object);
        PlaySound("snd_heal", 1.5f);
        // The percentage is of full health, not of what is left: 20 percent of 200 adds 40, and
        // from 180 it stops at 200.
        data.CurrentHealth = MathF.Min(data.CurrentHealth + percentHeal / 100 * data.MaxHealth, data.MaxHealth);
        SetHealth();
    }

    public void LockedTarget(string alertIconName)
    {
        PlaySound("snd_lockedTarget", 1.5f);
        Delay(1, () => PlaySound("snd_countdownTarget", 0.6f), realTime: true);

        lockedTarget.SetActive(true);
        lockedTarget.Require<Animator>().Play("ScaleShow");
        ui.ShowAlert(alertIconName, true);
    }

    public void UnlockedTarget(string alertIconName)
    {
        lockedTarget.SetActive(false);
        ui.ShowAlert(alertIconName, false);
    }

    /// <summary>What its death leads to, once it has stopped being a target.</summary>
    protected virtual void Dead()
    {
        BlendInto("Die", 0.1f);
        otherObjects.SetActive(false);
        navMeshAgent.IsEnabled = false;
        Delay(LyingSeconds, () => SimpleMove.Move(Object, SinkingSpeed, -Vector3.UnitY));
        // Counted from the moment of death: 3 seconds lying and 2 sinking, so the object goes
        // after 5.
        Object.DestroyAfter(LyingSeconds + SinkingSeconds);

        if (WasKilledByMe)
        {
            DropGold();
            RewardDataController.Instance.EarnEXP(RewardDataController.Instance.GetEXPKilledZombie(data.EXP, level));
        }

        Match.listZombieAlive.Remove(this);
    }

    protected void DropGold() =>
        GoldDropController.DropGold(
            Object.Position + GoldDropController.DropHeight, data.GoldDrop is [] ? 0 : Chance.Pick(data.GoldDrop));

    private void SetHealth()
    {
        ui.ShowHealth(data.CurrentHealth, data.MaxHealth);

        // IsVulnerable is false once dead is set, so later changes of health can't run the death
        // twice. It also holds death back while spawning or while the match isn't on.
        if (data.CurrentHealth > 0 || !IsVulnerable)
        {
            return;
        }

        status.dead = true;
        Object.Require<Collider>().IsEnabled = false;
        Object.Require<MapMarker>().IsEnabled = false;
        PlaySound($"snd_zombie_{Chance.Range(1, Groans + 1)}", 2);
        IHud.Current!.RemoveUIGameplayElement(ui.Object);
        Dead();
    }

    private void HideHealthBar() => ui.Object.SetActive(false);

    private void Credit(CharacterControllerInMatch? hitter, int damage)
    {
        // An id that belongs to no player scores nothing. The damage comes in cut to a whole
        // number, so 39.6 scores 39 while the health loses all of it.
        hitter?.data.Stats.Score += damage;
        ZombieUIMatchController.Instance.SetListPlayer();

        if (hitter is { isMine: true })
        {
            ui.ShowDamage(damage);
            AudioController.Instance.PlaySound("snd_hitLanded");
        }
    }

    private void Bleed()
    {
        model.Require<Model>().Flash(HitFlash.Struck);
        splashes.Show(SplashSeconds);

        SceneObject? puddle = null;
        puddle = puddles.Show(PuddleSeconds, () => puddle!.SetParent(Object));
        // Let go of the zombie so that the puddle stays where the blood fell while the zombie
        // moves on. The callback above takes it back as a child afterwards.
        puddle?.SetParent(null);
        puddle?.Position = Object.Position.WithY(0.2f);
    }

    private void Flinch()
    {
        status.gettingHit = true;
        navMeshAgent.IsEnabled = false;
        action = Action.GetHit;

        PlayAnimation("GetHit", ClipPause, () =>
        {
            // Cleared before Idle, which does nothing while IsBusy is true.
            status.gettingHit = false;
            Idle();
        });
    }
}
