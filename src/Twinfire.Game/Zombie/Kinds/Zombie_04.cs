/*
 * Alternates between ordinary pursuit and a rolling charge. RollingController redraws isCanRolling
 * every few seconds, and MoveController reads that flag to choose between Roll and Unroll. Whether
 * a roll is under way is not stored separately: the active state of rollingAttackCollider is the
 * record of it.
 */
namespace Twinfire.Game.Zombie;

/// <summary>The roller: now and then it curls up and charges at twice its speed.</summary>
public sealed class Zombie_04 : ZombieController
{
    private const int RollsInTen = 6;
    private const float RollSpeedFactor = 2;

    public SceneObject rollingAttackCollider = null!;

    private bool isCanRolling;

    public bool isRolling => rollingAttackCollider.IsActive;

    protected override void OnStarted() => Run(RollingController());

    protected override void MoveController()
    {
        if (IsBusy)
        {
            return;
        }

        if (IsMatchOn && isCanRolling && currentTarget is not null && !status.reachedTarget)
        {
            Roll();
            navMeshAgent.SetDestination(currentTarget.Object.Position);
            return;
        }

        Unroll();
        base.MoveController();
    }

    private IEnumerable<Wait> RollingController()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(3, 5));

            // No draw is made during an attack or at the target, so the last result stands until a
            // later turn.
            if (!status.isAttacking && !status.reachedTarget)
            {
                // The draw gives 0 to 9, and 0 to 5 pass, hence six in ten.
                isCanRolling = currentTarget is not null && Chance.Range(0, 10) < RollsInTen;
            }
        }
    }

    private void Roll()
    {
        // Speed, collider and clips are set up once per roll; later calls only refresh the
        // destination in MoveController.
        if (!isRolling)
        {
            action = Action.Run;
            navMeshAgent.IsEnabled = true;
            navMeshAgent.Speed = FullSpeed * RollSpeedFactor;
            rollingAttackCollider.SetActive(true);
            BlendInto("Attack2", 0.1f, () => BlendInto("Attack2_1", 0.1f));
        }
    }

    private void Unroll()
    {
        navMeshAgent.Speed = FullSpeed;
        rollingAttackCollider.SetActive(false);

        if (action == Action.Run)
        {
            BlendInto("Run", 0.2f);
        }
    }
}
