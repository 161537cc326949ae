/*
 * Picks a clip by distance and by the attack before it, and lets animator events do the work of
 * each clip. A thrown rock passes through the field rock: CreateRock puts it in the hand and
 * ThrowRock releases it. Falling rocks pass through listFallingRockPos, which CreateFallingRock
 * fills and the repeating doCreateFallingRock empties.
 */
namespace Twinfire.Game.Zombie;

/// <summary>
/// The rock giant: it smashes what is near, and at what is far it throws a rock and brings down four in turn.
/// </summary>
public sealed class Zombie_05 : ZombieController
{
    private const string SmashClip = "Attack1";
    private const string ThrowClip = "Attack2";
    private const string RainClip = "Attack3";
    private const float SmashWithin = 6;
    private const int StrayRocks = 3;
    private const int RainSpread = 9;
    private const float RainPeriod = 0.4f;

    public SceneObject rockPosition = null!;
    public SceneObject attack1Position = null!;
    public Template pfRock = null!;

    private readonly Queue<Vector3> listFallingRockPos = [];
    private Zombie_05_Rock? rock;
    private string lastAttack = "";

    public void Attack1()
    {
        Quake("Eff_SmashGroundExplosion", attack1Position.Position);
        Strike(meleeAttackCollider, SmashSeconds);
    }

    public void CreateRock() => rock = Extension.AddChild(rockPosition, pfRock).Require<Zombie_05_Rock>();

    public void ThrowRock()
    {
        if (currentTarget is null)
        {
            rock?.Object.Destroy();
        }
        else
        {
            rock?.Throw(currentTarget.Object.Position, this);
        }

        // The rock looks after itself from here; clearing the field keeps a second ThrowRock from
        // touching it again.
        rock = null;
    }

    public void CreateFallingRock()
    {
        Quake("Eff_SmashGroundExplosion", Object.Position);

        if (currentTarget?.Object.Position is not { } centre)
        {
            return;
        }

        // The first rock lands where the target stands now, and the strays land around that same
        // point.
        listFallingRockPos.Enqueue(centre);

        for (var i = 0; i < StrayRocks; i++)
        {
            listFallingRockPos.Enqueue(centre + new Vector3(
                Chance.Range(-RainSpread, RainSpread), 0, Chance.Range(-RainSpread, RainSpread)));
        }

        // Stops a repeat still running from an earlier call, so that two never drain the queue at
        // once. Landings left over stay queued and come first.
        Cancel(doCreateFallingRock);
        // Four landings fall at 0, 0.4, 0.8 and 1.2 seconds; the call after those finds the queue
        // empty and cancels the repeat.
        Every(RainPeriod, doCreateFallingRock, first: 0);
    }

    protected override void OnAwake()
    {
        animator.On(nameof(Attack1), Attack1);
        animator.On(nameof(CreateRock), CreateRock);
        animator.On(nameof(ThrowRock), ThrowRock);
        animator.On(nameof(CreateFallingRock), CreateFallingRock);
    }

    /// <summary>
    /// Far attacks alternate: throw, rain, throw. A smash in between resets the turn, so the next
    /// far attack is a throw.
    /// </summary>
    protected override string Attack() =>
        lastAttack = DistanceToTarget <= SmashWithin ? SmashClip : lastAttack == ThrowClip ? RainClip : ThrowClip;

    private void doCreateFallingRock()
    {
        if (listFallingRockPos.TryDequeue(out var landing))
        {
            World.Instantiate(pfRock, landing.WithY(Match.overHeadPosition.Y), Quaternion.Identity)
                .Require<Zombie_05_Rock>()
                .FallingToPosition(landing, this);
        }
        else
        {
            Cancel(doCreateFallingRock);
        }
    }
}
