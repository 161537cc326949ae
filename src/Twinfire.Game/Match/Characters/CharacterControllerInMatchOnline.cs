/*
 * Repeats a character's deeds on the other clients by overriding the methods that carry them out.
 * Most overrides let the base class act and then send the same arguments through the NetworkView.
 * On the other clients the handlers registered by ListenToDriver check them and call the same
 * methods on the copy. Kill and death counts differ: they are only sent, and change when the call
 * is handled. AssignObjects must have run before anything is sent, since it provides the view.
 */
using WeaponTypes = Twinfire.Game.Frame.GameContrants.WeaponTypes;

namespace Twinfire.Game.Match;

/// <summary>
/// A character that every client of the room holds. Its driver repeats what it does on the others; sending from a copy
/// does nothing. Damage is never sent: each client works it out from the shots.
/// </summary>
public sealed partial class CharacterControllerInMatchOnline : CharacterControllerInMatch
{
    /// <summary>
    /// Not null once AssignObjects has run; nothing may send before that.
    /// </summary>
    private NetworkView View => photonView!;

    public override void RPC_SetWeapon(WeaponTypes weaponType, byte[] weaponBytes)
    {
        base.RPC_SetWeapon(weaponType, weaponBytes);

        // The player's own weapon has gone out with its full data.
        if (!isMine)
        {
            View.Send(WeaponCall, weaponType, weaponBytes);
        }
    }

    /// <summary>
    /// The weapon goes out ahead of the record, and the record goes alone when no weapon is in
    /// hand. RPC_SetWeapon relies on this method to send the player's own weapon.
    /// </summary>
    public override void SendChangeFullData()
    {
        base.SendChangeFullData();

        if (WeaponInHand is { } weaponBytes)
        {
            View.Send(WeaponCall, data.DefaultWeapon, weaponBytes);
        }

        View.Send(FullDataCall, PackFullData());
    }

    /// <summary>
    /// Sends only when the base method reports a change, so asking for the same action again costs
    /// no message. TakeAction passes false to apply a received action without sending it.
    /// </summary>
    public override bool SetAction(Actions newAction, bool sendToOthers)
    {
        var hasChanged = base.SetAction(newAction, sendToOthers);
        if (hasChanged && sendToOthers)
        {
            View.Send(ActionCall, newAction);
        }

        return hasChanged;
    }

    /// <summary>
    /// The start time is sent as given; TakeAnimation limits it to between 0 and 1 on the receiving
    /// side.
    /// </summary>
    public override void RPC_PlayAnimation(string state, int layer, bool crossFade, bool evenIfPlaying, float startTime)
    {
        View.Send(AnimationCall, state, layer, crossFade, evenIfPlaying, startTime);
        base.RPC_PlayAnimation(state, layer, crossFade, evenIfPlaying, startTime);
    }

    public override void EndAttack()
    {
        base.EndAttack();
        View.Send(EndAttackCall);
    }

    /// <summary>
    /// The critical and dodge rolls travel with the shot. Every client works out the damage from
    /// it, and clients that rolled for themselves would reach different results.
    /// </summary>
    public override void doShoot(
        Vector3 position,
        Quaternion rotation,
        Vector3[] muzzles,
        float criticalRoll,
        float dodgeRoll)
    {
        base.doShoot(position, rotation, muzzles, criticalRoll, dodgeRoll);
        View.Send(ShootCall, position, rotation, muzzles, criticalRoll, dodgeRoll);
    }

    public override void doSecondWeaponAttack(
        Vector3 position,
        Quaternion rotation,
        float criticalRoll,
        float dodgeRoll)
    {
        base.doSecondWeaponAttack(position, rotation, criticalRoll, dodgeRoll);
        View.Send(SwingCall, position, rotation, criticalRoll, dodgeRoll);
    }

    public override void PowerUp()
    {
        base.PowerUp();
        View.Send(PowerUpCall);
    }

    /// <summary>
    /// Lowering has no call of its own. The record is packed after the base method has run, so that
    /// it holds the lowered values.
    /// </summary>
    public override void UnPowerUp()
    {
        base.UnPowerUp();

        // Whoever joined during the power-up has the raised record, and no timer to lower it.
        View.Send(FullDataCall, PackFullData());
    }

    public override void HoldItem(string itemID)
    {
        base.HoldItem(itemID);
        View.Send(HoldCall, itemID);
    }

    public override void ThrowItem(Vector3 position)
    {
        base.ThrowItem(position);
        View.Send(ThrowCall, position);
    }

    public override void FireRocket(string targetPlayerID)
    {
        base.FireRocket(targetPlayerID);
        View.Send(RocketCall, targetPlayerID);
    }

    public override void GetHeal(float percent)
    {
        base.GetHeal(percent);
        View.Send(HealCall, percent);
    }

    /// <summary>
    /// The seconds must be such as IsDuration accepts. GetShield(90) would shield the character
    /// here while every copy dropped the call, since 90 is over the limit of 60. The other effects
    /// are bound in the same way to the checks in ListenToDriver.
    /// </summary>
    public override void GetShield(float seconds)
    {
        base.GetShield(seconds);
        View.Send(ShieldCall, seconds);
    }

    public override void UseMagnet(float seconds)
    {
        base.UseMagnet(seconds);
        View.Send(MagnetCall, seconds);
    }

    public override void LockedTarget(string alertIconName)
    {
        base.LockedTarget(alertIconName);
        View.Send(LockCall, alertIconName);
    }

    public override void UnlockedTarget(string alertIconName)
    {
        base.UnlockedTarget(alertIconName);
        View.Send(UnlockCall, alertIconName);
    }

    public override void SlowMovement(float percentSlow, float time)
    {
        base.SlowMovement(percentSlow, time);
        View.Send(SlowCall, percentSlow, time);
    }

    public override void RPC_AddEmoji(string emojiName, float seconds)
    {
        base.RPC_AddEmoji(emojiName, seconds);
        View.Send(EmojiCall, emojiName, seconds);
    }

    public override void Respawn(Vector3 position)
    {
        base.Respawn(position);
        View.Send(RespawnCall, position);
    }

    /// <summary>Whichever client sees it die first tells the others.</summary>
    public override void CheckHealth()
    {
        // Tested before the base method runs, while IsDead still tells whether this death is new.
        // Once IsDead is set, later checks send nothing.
        if (data.CurrentHealth <= 0 && !IsDead)
        {
            View.Send(DeadCall, lastHitByPlayerID);
        }

        base.CheckHealth();
    }

    public override void KilledEnemy(string enemyID)
    {
        base.KilledEnemy(enemyID);

        // Each client may see the same kill on its own copy. Only the driver reports it, so four
        // clients make one entry and not four.
        if (IsDriven)
        {
            MatchEventsLog.Existing?.SendKill(data.ID, enemyID);
        }
    }

    /// <summary>
    /// Does not touch the count itself. SendChangeDeadCount applies it on arrival, here too,
    /// because the call goes to All.
    /// </summary>
    public override void ChangeDeadCount(int count) => View.Send(DeadCountCall, count);

    public override void ChangeKillCount(int count) => View.Send(KillCountCall, count);

    /// <summary>
    /// The order matters: the view is put on the object before the base method assigns its
    /// references, and ListenToDriver comes last because it registers on View.
    /// </summary>
    protected override void AssignObjects()
    {
        Object.GetOrAdd<NetworkView>();
        base.AssignObjects();
        ListenToDriver();
    }

    protected override void OnStart()
    {
        base.OnStart();

        // Every client starts its own copy, but only the driver announces the character, so the
        // others hear of it once.
        if (IsDriven)
        {
            MatchController.Existing?.AnnounceJoined(data.ID);
        }
    }

    /// <summary>
    /// The smoother takes over the pose after the base method has set it. The other way round it
    /// would hold the old pose and pull the character back towards it.
    /// </summary>
    protected override void Place(Vector3 position, Quaternion rotation)
    {
        base.Place(position, rotation);
        Object.Get<SmoothMovement>()?.AdoptCurrentPose();
    }
}
