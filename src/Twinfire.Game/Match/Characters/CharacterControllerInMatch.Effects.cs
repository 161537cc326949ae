/*
 * Heals, shields, slows, powers up and marks a character, and undoes the lasting effects when
 * their time runs out. A timed effect sets its flag or stats, shows its alert or visual, and
 * schedules the method that reverses it. Health changes go through ChangeHealth, so the cap and
 * the death check apply to them too. The flags live in the status object, which LieDown and
 * Respawn replace whole, so an ending timer may find a newer status than the one it began with.
 */
namespace Twinfire.Game.Match;

// What acts on a character for a while.
public partial class CharacterControllerInMatch
{
    /// <summary>In place of an amount or a time: whatever the item's catalog entry says.</summary>
    public const float FromCatalog = -1;

    private const float EffectVolume = 1.5f;
    private const float HealEffectSeconds = 2;
    private const float CountdownDelay = 1;
    private const float CountdownVolume = 0.6f;
    private const float PowerUpFlashSeconds = 0.45f;

    private static readonly Color PowerUpFlash = Color.Hex(0xffc531).WithAlpha(0.9f);

    private InMatchRecord? dataBeforePowerUp;
    private SceneObject? eff_PowerUpCharacter;
    private SceneObject? shieldEffect;

    public virtual void GetHeal(float percent)
    {
        // The amount is a percentage of full health, not of what is left: at 150 of 200, a heal of
        // 30 adds 60, and SetHealth caps the resulting 210 at 200.
        ChangeHealth(data.CurrentHealth + Amount(percent, ItemIds.Health) / 100 * data.MaxHealth);
        CreateEffect("Eff_Heal", HealEffectSeconds);
        PlaySound("snd_heal", EffectVolume);
    }

    public virtual void GetShield(float seconds)
    {
        shieldEffect?.Destroy();
        var effect = shieldEffect = CreateEffect("Eff_Shield");
        effect.GetInChildren<Animator>()?.Play("ScaleShow");
        PlaySound("snd_shield", EffectVolume);
        status.UsingShield = true;

        Delay(Amount(seconds, ItemIds.Shield), Lower, realTime: true);

        // Each timer remembers the effect it was started with. If a second shield has replaced the
        // first, the first timer finds another object in shieldEffect and leaves UsingShield up
        // for the newer one.
        void Lower()
        {
            effect.Destroy();
            status.UsingShield &= effect != shieldEffect;
        }
    }

    public virtual void UseMagnet(float seconds)
    {
        status.UsingMagnet = true;
        ShowAlert(StatusAlerts.Magnet, true);
        Restart(Amount(seconds, ItemIds.Magnet), UnUseMagnet);
    }

    public void UnUseMagnet()
    {
        status.UsingMagnet = false;
        ShowAlert(StatusAlerts.Magnet, false);
    }

    public virtual void LockedTarget(string alertIconName)
    {
        PlaySound("snd_lockedTarget", EffectVolume);
        // For a rocket this falls halfway between the lock and the shot, which FireRocket delays
        // by two seconds.
        Wait(CountdownDelay, () => PlaySound("snd_countdownTarget", CountdownVolume));

        lockedTarget.SetActive(true);
        lockedTarget.Get<Animator>()?.Play("ScaleShow");
        ShowAlert(alertIconName, true);
    }

    public virtual void UnlockedTarget(string alertIconName)
    {
        lockedTarget.SetActive(false);
        ShowAlert(alertIconName, false);
    }

    public virtual void SlowMovement(float percentSlow, float time)
    {
        // The percentage is the share of speed that is kept, not the share taken away: 30 leaves a
        // MoveSpeed of 50 working as 15.
        SetSlowed(true, percentSlow / 100);
        Restart(time, ToNormalMoveSpeed);
    }

    public void ToNormalMoveSpeed() => SetSlowed(false, 1);

    public virtual void PowerUp()
    {
        // The saved record is the guard, because status can be reset by a death while the raised
        // stats remain. Powering up twice would save the raised stats as the ones to return to.
        if (dataBeforePowerUp is not null)
        {
            return;
        }

        var characters = CharacterDataController.Instance;
        // The copy must be taken before TakeStatsOf, which writes into the same data object.
        dataBeforePowerUp = Master.CloneObject(data);
        TakeStatsOf(characters.GetDataPowerUp(data, FromCatalog));
        data.CurrentEnergy = 0;
        status.UsingPowerUp = true;

        PlaySound("snd_powerUpCharacter", EffectVolume);
        eff_PowerUpCharacter = CreateEffect("Eff_PowerUpCharacter");
        model.Get<Model>()?.Flash(PowerUpFlash, PowerUpFlashSeconds);
        Wait(characters.baseData.PowerUpTime, UnPowerUp);
    }

    /// <summary>Puts back what the power-up raised, and leaves the character at full health.</summary>
    public virtual void UnPowerUp()
    {
        if (dataBeforePowerUp is not { } before)
        {
            return;
        }

        // Clearing the saved record first makes IsPoweredUp false by the time HealthChanged is
        // raised below.
        dataBeforePowerUp = null;
        status.UsingPowerUp = false;
        eff_PowerUpCharacter?.Destroy();
        TakeStatsOf(before);

        if (isMine)
        {
            World.Find<PowerUpButtonController>()?.Set();
        }
    }

    public void ShowAlert(string alertName, bool isShow)
    {
        if (alertName != "")
        {
            head.ShowAlert(alertName, isShow);
        }
    }

    public void HideAllAlerts() => head.HideAllAlerts();

    public void AddEmoji(string emojiName, float seconds) => RPC_AddEmoji(emojiName, seconds);

    public virtual void RPC_AddEmoji(string emojiName, float seconds) => head.ShowEmoji(emojiName, seconds);

    /// <summary>
    /// Any other number is used as given, zero included.
    /// </summary>
    private static float Amount(float given, string itemID) => given == FromCatalog ? ItemIds.ValueOf(itemID) : given;

    private SceneObject CreateEffect(string effectName, float seconds = 0) =>
        EffectController.CreateEffect(effectName, Vector3.Zero, effectRoot, timeToDestroy: seconds);

    private void SetSlowed(bool isSlowed, float speedShare)
    {
        status.IsSlowingMovement = isSlowed;
        offerMoveSpeed = speedShare;
        // The agent keeps a speed already multiplied out, so it has to be told whenever the share
        // changes.
        UpdateAgentSpeed();
        ShowAlert(StatusAlerts.Slowed, isSlowed);
    }

    /// <summary>
    /// Only these four stats are copied, so kills, energy and anything else gained meanwhile
    /// survive. MaxHealth has to be in place before ChangeHealth, which caps against it. A dead
    /// character is not refilled here; Respawn does that.
    /// </summary>
    private void TakeStatsOf(InMatchRecord source)
    {
        (data.MaxHealth, data.Armor) = (source.MaxHealth, source.Armor);
        (data.MoveSpeed, data.Dodge) = (source.MoveSpeed, source.Dodge);

        if (!IsDead)
        {
            ChangeHealth(data.MaxHealth);
        }
    }
}
