/*
 * Declares the calls by which a character's copies follow its driver, and the checks a received
 * call passes before it acts. Each static RemoteCall fixes a name, the argument types and who may
 * send it. ListenToDriver ties these to handlers on the character's NetworkView, and has to run
 * once that view is there. A handler is either the public method itself, that method wrapped in
 * Checked, or a Take method that tests the arguments first. The public methods reached this way
 * are largely the overrides that also send, which is harmless on a copy because its sends do
 * nothing.
 */
using WeaponTypes = Twinfire.Game.Frame.GameContrants.WeaponTypes;

namespace Twinfire.Game.Match;

// The calls that a copy accepts, and what each must look like. Whatever fails its check is dropped.
public sealed partial class CharacterControllerInMatchOnline
{
    /// <summary>
    /// In seconds. It bounds shields, magnets and slows, through IsDuration.
    /// </summary>
    private const float LongestEffect = 60;
    /// <summary>
    /// Caps the count of deaths as well as that of kills.
    /// </summary>
    private const int MostKills = 10_000;

    /// <summary>
    /// The call's name is that of a public method, even where a Take method receives it, so
    /// renaming such a method renames the call for every client that has to understand it.
    /// </summary>
    private static readonly RemoteCall<WeaponTypes, byte[]> WeaponCall = new(nameof(RPC_SetWeapon), From.Owner);
    private static readonly RemoteCall<byte[]> FullDataCall = new(nameof(ChangeFullData), From.Owner);
    private static readonly RemoteCall<Actions> ActionCall = new(nameof(SetAction), From.Owner);
    private static readonly RemoteCall<string, int, bool, bool, float> AnimationCall =
        new(nameof(RPC_PlayAnimation), From.Owner);
    private static readonly RemoteCall EndAttackCall = new(nameof(EndAttack), From.Owner);
    private static readonly RemoteCall<Vector3, Quaternion, Vector3[], float, float> ShootCall =
        new(nameof(doShoot), From.Owner);
    private static readonly RemoteCall<Vector3, Quaternion, float, float> SwingCall =
        new(nameof(doSecondWeaponAttack), From.Owner);
    private static readonly RemoteCall PowerUpCall = new(nameof(PowerUp), From.Owner);
    private static readonly RemoteCall<string> HoldCall = new(nameof(HoldItem), From.Owner);
    private static readonly RemoteCall<Vector3> ThrowCall = new(nameof(ThrowItem), From.Owner);
    private static readonly RemoteCall<string> RocketCall = new(nameof(FireRocket), From.Owner);
    private static readonly RemoteCall<float> HealCall = new(nameof(GetHeal), From.Owner);
    private static readonly RemoteCall<float> ShieldCall = new(nameof(GetShield), From.Owner);
    private static readonly RemoteCall<float> MagnetCall = new(nameof(UseMagnet), From.Owner);
    private static readonly RemoteCall<string> LockCall = new(nameof(LockedTarget), From.Owner);
    private static readonly RemoteCall<string> UnlockCall = new(nameof(UnlockedTarget), From.Owner);
    private static readonly RemoteCall<float, float> SlowCall = new(nameof(SlowMovement), From.Owner);
    private static readonly RemoteCall<string, float> EmojiCall = new(nameof(RPC_AddEmoji), From.Owner);
    private static readonly RemoteCall<Vector3> RespawnCall = new(nameof(Respawn), From.Owner);
    /// <summary>
    /// The one call that any member may send. Each client works out damage for itself, so a copy
    /// may reach zero health before its driver does.
    /// </summary>
    private static readonly RemoteCall<string> DeadCall = new(nameof(Dead), From.AnyMember);
    /// <summary>
    /// The counts go to All because ChangeDeadCount and ChangeKillCount only send: the driver's own
    /// count also changes when the call is handled.
    /// </summary>
    private static readonly RemoteCall<int> DeadCountCall = new(nameof(SendChangeDeadCount), From.Owner, To.All);
    private static readonly RemoteCall<int> KillCountCall = new(nameof(SendChangeKillCount), From.Owner, To.All);

    /// <summary>
    /// Calls the base method on purpose, since this class's own ChangeDeadCount would send the
    /// count out again. A count of 12,000 becomes 10,000, and -3 becomes 0.
    /// </summary>
    public void SendChangeDeadCount(int count) => base.ChangeDeadCount(Math.Clamp(count, 0, MostKills));

    public void SendChangeKillCount(int count) => base.ChangeKillCount(Math.Clamp(count, 0, MostKills));

    /// <summary>
    /// Wraps a handler so that it runs only for a value that passes the test. A failing value is
    /// dropped without a reply or an exception, and the character stays as it was.
    /// </summary>
    private static Action<T> Checked<T>(Func<T, bool> isSound, Action<T> handler) => value =>
    {
        if (isSound(value))
        {
            handler(value);
        }
    };

    /// <summary>
    /// FromCatalog passes whatever its value. Otherwise 12.5 passes and 75 fails, and so does a
    /// value that is not a number, because it meets neither bound.
    /// </summary>
    private static bool IsDuration(float seconds) => seconds is FromCatalog or (>= 0 and <= LongestEffect);

    private static bool IsPercent(float percent) => percent is FromCatalog or (>= 0 and <= 100);

    private static bool IsLockIcon(string name) => name is "" or StatusAlerts.Rocket;

    /// <summary>
    /// Every call declared above needs its line here, or it arrives without a handler. The types of
    /// the RemoteCall must match those of the method given.
    /// </summary>
    private void ListenToDriver()
    {
        View.On(WeaponCall, TakeWeapon);
        View.On(FullDataCall, ChangeFullData);
        View.On(ActionCall, TakeAction);
        View.On(AnimationCall, TakeAnimation);
        View.On(EndAttackCall, EndAttack);
        View.On(ShootCall, doShoot);
        View.On(SwingCall, TakeSwing);
        View.On(PowerUpCall, PowerUp);
        // Of all items only the bomb can be held this way, and only by a living character. IsDead
        // is read when the call arrives, not when the handler is registered.
        View.On(HoldCall, Checked<string>(itemID => itemID == ItemIds.Bomb && !IsDead, HoldItem));
        View.On(ThrowCall, ThrowItem);
        View.On(RocketCall, FireRocket);
        View.On(HealCall, Checked<float>(IsPercent, GetHeal));
        View.On(ShieldCall, Checked<float>(IsDuration, GetShield));
        View.On(MagnetCall, Checked<float>(IsDuration, UseMagnet));
        View.On(LockCall, Checked<string>(IsLockIcon, LockedTarget));
        View.On(UnlockCall, Checked<string>(IsLockIcon, UnlockedTarget));
        View.On(SlowCall, TakeSlow);
        View.On(EmojiCall, TakeEmoji);
        View.On(RespawnCall, Respawn);
        View.On(DeadCall, Dead);
        View.On(DeadCountCall, SendChangeDeadCount);
        View.On(KillCountCall, SendChangeKillCount);
    }

    private void TakeWeapon(WeaponTypes weaponType, byte[] weaponBytes)
    {
        // The bytes must decode to a weapon the catalog knows, of the same type and with amounts
        // in range. If not, the character keeps the weapon it has.
        if (PeerRecords.IsWeapon(weaponType, weaponBytes))
        {
            RPC_SetWeapon(weaponType, weaponBytes);
        }
    }

    // A copy can die before its driver hears of it. Nothing but the respawn may then stand it up again.
    private void TakeAction(Actions received)
    {
        // The "or" joins the three patterns, so IsDead rules out all of them. Passing false for
        // sendToOthers applies the action here alone.
        if (!IsDead && received is Actions.NoAction or Actions.Idle or Actions.Run)
        {
            SetAction(received, sendToOthers: false);
        }
    }

    private void TakeAnimation(string state, int layer, bool crossFade, bool evenIfPlaying, float startTime)
    {
        // A state that the animator lacks on that layer is dropped, whereas a start time out of
        // range is only limited: 1.7 plays from 1.
        if (!IsDead && layer is BaseLayer or UpperLayer && animator.HasState(state, layer))
        {
            RPC_PlayAnimation(state, layer, crossFade, evenIfPlaying, Math.Clamp(startTime, 0, 1));
        }
    }

    // Swings that follow each other closely can arrive a little less than a swing apart.
    private void TakeSwing(Vector3 position, Quaternion rotation, float criticalRoll, float dodgeRoll)
    {
        // The running swing is closed first, so that the new one does not start on top of it. With
        // swings of 0.5 seconds, a second call after 0.48 still finds the first under way.
        if (status.SecondWeaponAttacking)
        {
            EndSwing();
        }

        doSecondWeaponAttack(position, rotation, criticalRoll, dodgeRoll);
    }

    private void TakeSlow(float percentSlow, float time)
    {
        // The lower bound is tested apart from IsPercent, which would also let through a
        // FromCatalog that lies below zero.
        if (percentSlow >= 0 && IsPercent(percentSlow) && IsDuration(time))
        {
            SlowMovement(percentSlow, time);
        }
    }

    private void TakeEmoji(string emojiName, float seconds)
    {
        if (IsEmoji(emojiName))
        {
            RPC_AddEmoji(emojiName, seconds);
        }
    }
}
