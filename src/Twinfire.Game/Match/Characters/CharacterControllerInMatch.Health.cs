/*
 * Takes a character from a hit through death to its return. GetHit weighs the damage against armor
 * and passes the new health to ChangeHealth, which stores it and calls CheckHealth; at zero or
 * below that leads to Dead. Dead lays the character down, credits the killer through KilledEnemy
 * and starts the respawn timer. The Dead action is what marks a character as dead, and most steps
 * here test it so that late timers and repeated hits do nothing. Rewards go to the local player
 * alone, while death and kill counts are kept for every character.
 */
namespace Twinfire.Game.Match;

public partial class CharacterControllerInMatch
{
    private const float BloodSeconds = 0.7f;
    private const float FlinchSeconds = 0.7f;
    private const float DeathVolume = 2.5f;
    private const float KillVolume = 1.8f;
    private const float ArrivalEffectSeconds = 3;
    private const float HandOverPatience = 1;

    /// <summary>Counted with the armor worn, so that each further point of armor spares a little less.</summary>
    private const float ArmorSoftening = 100;

    /// <summary>
    /// IsEmoji accepts only names from these two lists, so a new emoji has to be added to one of
    /// them.
    /// </summary>
    private static readonly string[] emojisWhenKilledEnemy =
        ["emoji_bigsmile", "emoji_cool", "emoji_kiss", "emoji_silly"];
    private static readonly string[] emojisWhenWereKilled =
        ["emoji_dead", "emoji_cry", "emoji_disappoint", "emoji_angry"];

    public string lastHitByPlayerID = "";

    /// <summary>
    /// Numbers each lying-down on this client, so that a respawn timer can tell whether its own
    /// death is still the current one. It is separate from Stats.Dead, which a copy can receive
    /// from its driver.
    /// </summary>
    private int deaths;

    /// <summary>Raised whenever its health is set.</summary>
    public event Action? HealthChanged;

    public static bool IsEmoji(string name) =>
        emojisWhenKilledEnemy.Contains(name) || emojisWhenWereKilled.Contains(name);

    /// <summary>
    /// The share of a hit that gets through its armor: all of it at the starting armor, less the more it wears,
    /// and never none.
    /// </summary>
    public float ArmorShare =>
        (CharacterDataController.Instance.StartingArmor + ArmorSoftening) / (ArmorSoftening + MathF.Max(data.Armor, 0));

    public bool IsFriendOf(string playerID, int team) => playerID == data.ID || team == data.Team;

    public virtual void HitByPlayerBullet(BulletDataController.BulletData shot)
    {
        if (!IsFriendOf(shot.PlayerShotID, shot.PlayerTeam))
        {
            GetHit(shot.DamageAgainst(data.Dodge), shot.PlayerShotID, shot.PlayHitAnimationWhenHit);
        }
    }

    public virtual void GetHit(float damage, string playerHitID, bool playGetHitAnimation)
    {
        if (IsDead || IsMatchOver || status.Respawning || status.UsingShield)
        {
            return;
        }

        // If StartingArmor were 20, wearing 60 would give 120 / 160 = 0.75, and a hit of 40 would
        // take 30 health.
        var lost = damage * ArmorShare;
        ShowHit(lost, playerHitID);

        // Must be set before ChangeHealth: a fatal hit reaches Dead with an empty ID, and Dead
        // then reads the killer from here.
        lastHitByPlayerID = playerHitID;
        ChangeHealth(data.CurrentHealth - lost);

        // ChangeHealth may just have killed it, and a flinch would play over the fall.
        if (playGetHitAnimation && !IsDead)
        {
            Flinch();
        }
    }

    public virtual void ChangeHealth(float health)
    {
        SetHealth(health);
        CheckHealth();
    }

    /// <summary>
    /// SetInfoByData calls this as well, so a record that arrives with no health left makes the
    /// character die at once. Further calls on a dead one only repaint the bar.
    /// </summary>
    public virtual void CheckHealth()
    {
        PaintHealth();

        if (data.CurrentHealth <= 0)
        {
            Dead("");
        }
    }

    /// <param name="lastPlayerHitID">Empty for whoever hit it last on this client.</param>
    public virtual void Dead(string lastPlayerHitID)
    {
        if (IsDead || IsMatchOver)
        {
            return;
        }

        var killerID = lastPlayerHitID == "" ? lastHitByPlayerID : lastPlayerHitID;
        var killer = MatchController.Existing?.GetPlayerById(killerID);

        // Comes first because it sets the Dead action, which turns away any further call to Dead.
        LieDown();
        ShowFall(killer);
        AddEmoji(Chance.Pick(emojisWhenWereKilled), 0);
        ChangeDeadCount(data.Stats.Dead + 1);

        if (isMine)
        {
            AudioController.Instance.PlaySound("snd_dead", DeathVolume);
        }

        if (killer is not null && isMine)
        {
            UIMatchController.Existing?.ShowWereKilledByEnemyAlert(killer.data.Name);
        }

        // An unknown killer gets no credit, but the death still counts and the respawn still
        // starts.
        killer?.KilledEnemy(data.ID);
        StartRespawning();
    }

    /// <summary>Runs on the killer, on every client where the victim dies.</summary>
    public virtual void KilledEnemy(string enemyID)
    {
        if (MatchController.Existing?.GetPlayerById(enemyID) is not { } victim)
        {
            return;
        }

        if (isMine)
        {
            CollectBounty(victim);
        }

        // Counts rise on every client that sees the death, but the event is logged only where the
        // killer is driven.
        if (IsDriven)
        {
            MatchEventsLog.Instance.AddEvent(MatchEventsLog.EventType.KilledEnemy, [data.ID, enemyID]);
        }

        ChangeKillCount(data.Stats.Kills + 1);
        AddEmoji(Chance.Pick(emojisWhenKilledEnemy), 0);
    }

    public void DropGold(Vector3 position)
    {
        // The pattern needs at least one amount, so Pick never draws from an empty list.
        if (isMine && RewardDataController.Instance.baseData.rewardInMatch.GoldBonusPerKill is [_, ..] amounts)
        {
            GoldDropController.DropGold(position + GoldDropController.DropHeight, Chance.Pick(amounts));
        }
    }

    public virtual void ChangeDeadCount(int count)
    {
        data.Stats.Dead = count;
        RefreshStandings();
    }

    public virtual void ChangeKillCount(int count)
    {
        data.Stats.Kills = count;
        RefreshStandings();
    }

    public virtual void StartRespawning()
    {
        mapMarker.Sprite = Sprite.Named("player_marker_dead");

        // Without a match or a spawn point no timer starts, and the character stays down.
        if (IMatch.Current is not { listSpawnPoint.Count: > 0 } match)
        {
            return;
        }

        if (isMine)
        {
            IHud.Current?.ShowRespawning(true);
        }

        RespawnAfter(match.RespawnSeconds, ++deaths);
    }

    public virtual void Respawn(Vector3 position)
    {
        // The respawn notice goes away even when the match has ended in the meantime and the
        // character is not revived.
        if (isMine)
        {
            IHud.Current?.ShowRespawning(false);
        }

        if (IsMatchOver)
        {
            return;
        }

        Place(position, Object.Rotation);
        mapMarker.Sprite = Sprite.Named("player_marker");
        ChangeHealth(data.MaxHealth);
        // Leaving the Dead action and clearing the status must both precede PutItemAway, whose
        // call to Idle does nothing for a dead or rooted character.
        SetAction(Actions.NoAction, sendToOthers: true);
        status = new Status();

        ShowStanding(true);
        ShowArrival();
        PutItemAway();
    }

    protected void ShowArrival() => CreateEffect("Eff_CharacterShowUp", ArrivalEffectSeconds);

    protected void SetHealth(float health)
    {
        // Capped at the top only; a heavy blow can leave health below zero, which CheckHealth
        // treats like zero.
        data.CurrentHealth = MathF.Min(health, data.MaxHealth);
        HealthChanged?.Invoke();
    }

    private void PaintHealth() => head.healthBar.Fill = data.CurrentHealth / data.MaxHealth;

    private void Flinch()
    {
        StopShooting();
        status.SecondWeaponAttacking = false;
        status.GettingHit = true;
        // A gun holder flinches with the upper body only; with a melee weapon the flinch takes the
        // base layer.
        PlayAnimation(Actions.GetHit, HoldsGun ? UpperLayer : BaseLayer);

        Wait(FlinchSeconds, () =>
        {
            // The flag has to drop before Idle, since GettingHit roots the character and Idle
            // would return at once.
            status.GettingHit = false;
            Idle(true);
        });
    }

    /// <summary>
    /// Also used when a driver's record reports a death, so it holds just the pose and the cleanup,
    /// without counts or rewards. Alerts and the shield effect are removed by hand because
    /// replacing the status clears only their flags.
    /// </summary>
    private void LieDown()
    {
        navMeshAgent.IsEnabled = false;
        HideAllAlerts();
        SetAction(Actions.Dead, sendToOthers: false);
        ShowStanding(false);
        lockedTarget.SetActive(false);
        shieldEffect?.Destroy();

        PlayAnimation(FreeArmsState, UpperLayer);
        PlayAnimation(Actions.Dead, BaseLayer);
        StopShooting();
        status = new Status();
    }

    private void ShowStanding(bool isStanding)
    {
        body.IsEnabled = isStanding;
        ring?.IsEnabled = isStanding;
        head.playerInfoUI.SetActive(isStanding);
    }

    private void CollectBounty(CharacterControllerInMatch victim)
    {
        var rewards = RewardDataController.Instance;
        var experience = rewards.GetEXPKilledEnemy(data.Level, victim.data.Level);
        var gold = rewards.GetGoldKilledEnemy(data.Level, victim.data.Level);

        rewards.EarnEXP(experience);
        rewards.EarnGold(gold);
        UIMatchController.Existing?.ShowKilledEnemyAlert(victim.data.Name, experience, gold);
        AudioController.Instance.PlaySound("snd_killedEnemy", KillVolume);
        DropGold(victim.Object.Position);
    }

    // A copy keeps asking too, because this client may inherit a bot while it lies dead.
    private void RespawnAfter(float seconds, int death) => Wait(seconds, () =>
    {
        // Stops a timer whose death is over. If a copy was revived by other means and died again,
        // the timer for death 1 finds deaths at 2 and ends, leaving the second timer to finish the
        // job.
        if (!IsDead || death != deaths)
        {
            return;
        }

        if (IsDriven)
        {
            Respawn(PlayScene.SpawnPointFor(IMatch.Current!, data.ID, data.Team));
        }
        else
        {
            // Asks again each second under the same death number, until this client drives the
            // character or it is back up.
            RespawnAfter(HandOverPatience, death);
        }
    });
}
