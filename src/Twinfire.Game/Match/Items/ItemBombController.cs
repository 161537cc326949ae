namespace Twinfire.Game.Match;

/// <summary>
/// Explodes where it lands. Its capsule collider is the shape of the blast, which is where the ring of the aim showed
/// it: it is not swept on along the fall, which would reach past the ring on the far side.
/// </summary>
public sealed class ItemBombController : ItemInMatchController
{
    private const float BlastSeconds = 2;

    protected override void OnLanded()
    {
        if (player.isMine)
        {
            ItemIds.CountUse(itemID);
        }

        ShowBlast("Eff_BombExplosion", BlastSeconds);

        var blast = Object.Require<CapsuleCollider>();
        var bottom = Object.Position + blast.Centre - Vector3.UnitY * blast.Height / 2;
        var top = bottom + Vector3.UnitY * blast.Height;

        foreach (var hit in Physics.SweepCapsule(bottom, top, blast.Radius, Vector3.Zero))
        {
            Hurt(hit.Object);
        }

        Object.Destroy();
    }

    private void Hurt(SceneObject victim)
    {
        victim.Get<IBombable>()?.HitByBomb(Damage);

        if (victim.Character?.IsFriendOf(player.data.ID, player.data.Team) != true)
        {
            victim.Get<ICombatant>()
                ?.GetHit(Damage, player.data.ID, playGetHitAnimation: victim.Tag == MatchTags.Zombie);
        }
    }
}
