namespace Twinfire.Game.Match;

/// <summary>
/// Makes the character on its object a bot. A brain only decides: it acts through the character's own operations, and
/// only on the client that drives the character.
/// </summary>
public abstract class BotBrain : Component
{
    /// <summary>How far a bot looks for a place to go.</summary>
    protected const int SearchCost = 15_000;

    private const float ArrivalDistance = 0.7f;
    private const float TurnRadiansPerSecond = 7;
    private const float AgentTurnSpeed = 1000;

    /// <summary>While it is set, the character repeats its attack.</summary>
    public bool isStartAttack;

    protected CharacterControllerInMatch characterController => field ??= Object.Require<CharacterControllerInMatch>();

    protected NavigationAgent navMeshAgent => characterController.navMeshAgent;

    protected bool canControl => characterController is { useAI: true, IsDead: false, status.Respawning: false };

    public void StartAttack()
    {
        if (canControl && !(isStartAttack && characterController.status.GunShooting))
        {
            isStartAttack = true;
            characterController.StartAttack();
        }
    }

    public void EndAttack()
    {
        if (canControl && (isStartAttack || characterController.status.GunShooting))
        {
            isStartAttack = false;
            characterController.EndAttack();
        }
    }

    protected float DistanceTo(SceneObject other) => Vector3.Distance(Object.Position, other.Position);

    protected Vector3 RandomSpawnPoint() =>
        (IMatch.Current?.listSpawnPoint is [_, ..] points ? Chance.Pick(points) : Vector3.Zero)
            .WithY(Object.Position.Y);

    /// <returns>False when the bot is there already.</returns>
    protected bool WalkTo(Vector3 goal)
    {
        navMeshAgent.IsEnabled = true;

        if (Vector3.Distance(Object.Position, goal) <= ArrivalDistance)
        {
            return false;
        }

        navMeshAgent.SetDestination(goal);
        navMeshAgent.AngularSpeed = isStartAttack ? 0 : AgentTurnSpeed;
        characterController.Move(Vector3.Zero, false);

        return true;
    }

    /// <summary>Turns as far towards a point as one step allows.</summary>
    protected void TurnTowards(Vector3 point)
    {
        var way = (point - Object.Position).Flat();
        if (way != Vector3.Zero)
        {
            var most = float.RadiansToDegrees(TurnRadiansPerSecond * Time.Delta);
            characterController.Rotate(Object.Rotation.TurnTowards(Rotations.LookAlong(way), most));
        }
    }
}
