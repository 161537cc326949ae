/*
 * Steers a bot with several independent timers that share two fields. GetNearestEnemy keeps
 * nearestEnemy up to date, and GetToPosition turns it into a goal in moveToPosition. CheckMove
 * walks to that goal, RotationController faces the enemy and CheckAttack fires within attackRange.
 */
namespace Twinfire.Game.Zombie;

/// <summary>A teammate: it closes in on the nearest zombie, and backs away from it while it fires.</summary>
public sealed class CharacterAIControllerInZombieMatch : BotBrain
{
    private const int NodesPerRetreat = 100;

    public float attackRange = 12;

    /// <summary>Zero until it has a goal.</summary>
    public Vector3 moveToPosition;

    public ZombieController? nearestEnemy;

    private static bool IsMatchOver => MatchController.status == MatchController.Status.Over;

    /// <summary>
    /// The chosen enemy may die before the next choice; this keeps the bot from facing or shooting
    /// it meanwhile.
    /// </summary>
    private ZombieController? LivingEnemy => nearestEnemy is { status.dead: false } ? nearestEnemy : null;

    protected override void OnStarted()
    {
        // The enemy comes first, because the first goal is worked out from it.
        GetNearestEnemy();
        GetToPosition();

        Every(0.25f, CheckMove);
        Every(0.02f, RotationController);
        Every(0.2f, CheckAttack);
    }

    private void GetNearestEnemy()
    {
        ChooseEnemy();
        After(Chance.Range(0.5f, 1), GetNearestEnemy);
    }

    /// <summary>
    /// Yields null when no zombie qualifies, which GetGoToPosition answers with a random spawn
    /// point.
    /// </summary>
    private void ChooseEnemy() => nearestEnemy = ZombieMatchController.Instance.listZombieAlive
        .Where(zombie => zombie.status is { dead: false, isJumping: false })
        .MinBy(zombie => DistanceTo(zombie.Object));

    private void GetToPosition()
    {
        // Returning before the reschedule below ends this timer for good.
        if (IsMatchOver)
        {
            return;
        }

        if (!characterController.IsDead)
        {
            Run(GetGoToPosition());
        }

        After(Chance.Range(0.3f, 1), GetToPosition);
    }

    private IEnumerable<Wait> GetGoToPosition()
    {
        if (nearestEnemy is { status.dead: true })
        {
            ChooseEnemy();
        }

        if (nearestEnemy?.Object is not { } enemy)
        {
            moveToPosition = RandomSpawnPoint();
            yield break;
        }

        // Taken at the bot's own height, so a difference in level does not count in the choice of
        // a retreat.
        var threat = enemy.Position.WithY(Object.Position.Y);

        if (DistanceTo(enemy) > attackRange)
        {
            moveToPosition = threat;
            yield break;
        }

        // Lists the places reachable from here. The using releases the search when the routine
        // ends.
        using var flood = Navigator.Flood(Object.Position, SearchCost);
        yield return flood.Finished;

        if (flood.Sample(NodesPerRetreat) is [_, ..] places)
        {
            // Takes the place farthest from the threat: of places 5, 9 and 14 units from it, the
            // last. With no places found, the old goal stands.
            moveToPosition = places.MaxBy(place => Vector3.Distance(place, threat));
        }
    }

    private void CheckMove()
    {
        if (moveToPosition == Vector3.Zero)
        {
            return;
        }

        if (MatchController.status != MatchController.Status.Started || characterController.IsDead)
        {
            navMeshAgent.IsEnabled = false;
            characterController.Idle(false);
        }
        else if (!WalkTo(moveToPosition))
        {
            // WalkTo could not carry on towards this goal, so a new one is worked out without
            // waiting for the timer.
            Run(GetGoToPosition());
        }
    }

    private void RotationController()
    {
        if (moveToPosition != Vector3.Zero && LivingEnemy is { } enemy)
        {
            TurnTowards(enemy.Object.Position);
        }
    }

    private void CheckAttack()
    {
        if (IsMatchOver)
        {
            return;
        }

        if (LivingEnemy is { } enemy && DistanceTo(enemy.Object) <= attackRange)
        {
            StartAttack();
        }
        else
        {
            EndAttack();
        }
    }
}
