/*
 * Raises minions whenever isCanRaiseMinion allows, and otherwise picks a strike or a tornado by
 * distance. Attack notes the target's position and starts the recharge; the RaiseMinions event
 * later spawns around that noted place, through a path search that answers by callback.
 */
namespace Twinfire.Game.Zombie;

/// <summary>
/// The summoner: it strikes and sends tornadoes, and every so often raises skeletons round its target.
/// </summary>
public sealed class Zombie_15 : ZombieController
{
    private const float MeleeWithin = 6;
    private const float TornadoSeconds = 4;
    private const int RaisingCost = 5000;
    private const int NodesPerMinion = 20;

    public SceneObject tornadoPosition = null!;
    public Template pfTornado = null!;
    public (int Least, int Limit) timeToRaiseMinion = (17, 22);
    public (int Least, int Most) minionAmountCanBeRaiseEachTime = (5, 8);
    /// <summary>
    /// Repeated entries act as weights: of six, three are Zombie_11, two Zombie_12 and one
    /// Zombie_13.
    /// </summary>
    public List<string> listMinionIDCanRaise =
        ["Zombie_11", "Zombie_11", "Zombie_11", "Zombie_12", "Zombie_12", "Zombie_13"];

    private bool isCanRaiseMinion = true;
    private Vector3 startPositionToRaiseMinion;

    public void RaiseMinions()
    {
        if (currentTarget is null)
        {
            return;
        }

        // The upper bound of the draw is excluded, so one is added to make 8 possible.
        var amount = Chance.Range(minionAmountCanBeRaiseEachTime.Least, minionAmountCanBeRaiseEachTime.Most + 1);

        PathfindingController.Instance.GetPointsAtPosition(
            startPositionToRaiseMinion, RaisingCost, NodesPerMinion, points =>
        {
            // The zombie may have died while the search ran; then none are taken. Fewer points
            // than the amount means fewer minions.
            foreach (var point in points.Take(IsAlive ? amount : 0))
            {
                // Minions join the list of living zombies, so the next wave waits for them too.
                Match.InitZombie(Chance.Pick(listMinionIDCanRaise), level, point);
            }
        });
    }

    public void CreateTornado() => Launch(pfTornado, tornadoPosition, TornadoSeconds);

    protected override void OnAwake()
    {
        animator.On(nameof(RaiseMinions), RaiseMinions);
        animator.On(nameof(CreateTornado), CreateTornado);
    }

    protected override string Attack()
    {
        if (!isCanRaiseMinion)
        {
            return DistanceToTarget <= MeleeWithin ? "Attack1" : "Attack2";
        }

        isCanRaiseMinion = false;
        startPositionToRaiseMinion = currentTarget!.Object.Position;
        After(Chance.Range(timeToRaiseMinion.Least, timeToRaiseMinion.Limit), () => isCanRaiseMinion = true);

        return "RaiseMinion";
    }
}
