namespace Twinfire.Game.Zombie;

/// <summary>
/// A looser character for trying out a zombie level, which no shipped scene uses. It carries its head display on a
/// canvas of its own, the child "UIRoot"; it moves before the match starts; and its timers ignore a pause.
/// </summary>
public sealed class CharacterControllerInZombieMatch1 : CharacterControllerInMatch
{
    protected override bool WaitsInRealTime => true;

    protected override bool RefusesAttacks => false;

    protected override bool MayMove => MatchController.status != MatchController.Status.Over;

    /// <param name="hitData">The damage, the attacker's id, which is not used, and whether to flinch.</param>
    public void GetHit(object[] hitData) => GetHit((float)hitData[0], "", (bool)hitData[2]);

    public override void HitByPlayerBullet(BulletDataController.BulletData shot)
    {
    }

    /// <summary>Death is noticed on the next frame.</summary>
    public override void ChangeHealth(float health) => SetHealth(health);

    public override void Rotate(Quaternion rotation) => Object.Rotation = rotation;

    /// <summary>Only marks the target.</summary>
    public override void FireRocket(string targetPlayerID) =>
        IMatch.Current?.GetPlayerById(targetPlayerID)?.LockedTarget(StatusAlerts.Rocket);

    protected override HeadDisplay MakeHeadDisplay() =>
        Extension.AddChild(Object.Child("UIRoot"), "CharacterUIGameplayElement").Require<HeadDisplay>();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        CheckHealth();
    }

    protected override void OnLateUpdate() => PlaceHeadDisplay();
}
