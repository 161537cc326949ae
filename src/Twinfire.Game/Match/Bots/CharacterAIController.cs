/*
 * Runs a bot from four repeating timers, which do nothing unless MayAct holds, and a turn in each
 * Update. ScanEnemy picks the target, perhaps changes weapon and has GetGoToPosition choose a
 * goal; CheckMove walks there and asks for another goal on arrival; CheckAttack starts or ends the
 * attack by range. These steps share target, goToPosition and targetPosition, and isStartAttack
 * from the base class links the attack to turning, scanning and item use.
 */
using WeaponTypes = Twinfire.Game.Frame.GameContrants.WeaponTypes;

namespace Twinfire.Game.Match;

/// <summary>The brain of a PvP bot: it circles the nearest enemy with its gun, or runs at it with its blade.</summary>
public sealed partial class CharacterAIController : BotBrain
{
    private const float MeleeDistance = 3;

    public float rangeCanShoot = 18;
    public float rangeCanSecondWeaponAttack = 3;
    public float rangeCheckItemShowing = 15;

    /// <summary>The pause between scans, once a first target has died.</summary>
    public float timeScanEnemy = 2.2f;

    /// <summary>How far off its aim may be, in units along each axis.</summary>
    public float deflectionValue = 3.5f;

    public CharacterControllerInMatch? target;

    /// <summary>Null until it has chosen where to go.</summary>
    public Vector3? goToPosition;

    private Vector3 targetPosition;
    private bool isCanSwitchWeapon = true;

    private bool MayAct => canControl && MatchController.status == MatchController.Status.Started;

    private bool HoldsGun => characterController.data.DefaultWeapon == WeaponTypes.Gun;

    private float rangeCanAttack => HoldsGun ? rangeCanShoot : rangeCanSecondWeaponAttack;

    private bool HasLivingTarget => target is { IsAlive: true, IsDead: false };

    public void ScanEnemy()
    {
        if (!MayAct)
        {
            return;
        }

        var me = characterController.data;
        target = IMatch.Current?.Characters
            .Where(other => other is { IsAlive: true, IsDead: false } && !other.IsFriendOf(me.ID, me.Team))
            .MinBy(other => DistanceTo(other.Object));

        // Comes before the goal is chosen, since GetGoToPosition goes by the weapon held.
        ConsiderWeapon(isClose: target is not null && DistanceTo(target.Object) <= MeleeDistance);
        GetGoToPosition();
    }

    /// <summary>Heads for the nearest pickup in reach, if there is one.</summary>
    public bool ScanItemShowing()
    {
        var nearest = World.All<ItemShowInMatchController>()
            .Where(pickup => DistanceTo(pickup.Object) <= rangeCheckItemShowing)
            .MinBy(pickup => DistanceTo(pickup.Object));
        goToPosition = nearest?.Object.Position ?? goToPosition;

        return nearest is not null;
    }

    /// <summary>Chooses another place if something stands in its line of fire.</summary>
    public bool CheckObstacleBetweenMeAndEnemy()
    {
        var isBlocked = isStartAttack
            && HasLivingTarget
            && Physics.Linecast(
                Object.Position + Vector3.UnitY, target!.Object.Position + Vector3.UnitY, new() { Except = Object })
                is { } hit
            && hit.Object != target.Object;

        if (isBlocked)
        {
            GetGoToPosition();
        }

        return isBlocked;
    }

    protected override void OnStarted()
    {
        // The first scan at 1.5 seconds comes before the first move at 2, because CheckMove does
        // nothing until there is a goal.
        Every(0.2f, CheckMove, first: 2);
        Every(2, ScanEnemy, first: 1.5f);
        Every(0.4f, CheckAttack);
        Every(0.8f, CheckUsingItems);
    }

    protected override void Update()
    {
        if (!characterController.useAI)
        {
            navMeshAgent.IsEnabled = false;
            // Cleared directly, since EndAttack does nothing once useAI is off.
            isStartAttack = false;
        }
        else if (MayAct && isStartAttack)
        {
            TurnTowards(targetPosition);
        }
    }

    private void ConsiderWeapon(bool isClose)
    {
        // One draw in two passes at close range and one in four otherwise, so a bot does not
        // change weapon on every scan.
        if (!isCanSwitchWeapon || Chance.Range(0, isClose ? 2 : 4) != 1)
        {
            return;
        }

        isCanSwitchWeapon = false;
        After(Chance.Range(5, 11), () => isCanSwitchWeapon = true);
        characterController.SetWeapon(isClose ? WeaponTypes.SecondWeapon : WeaponTypes.Gun);
        EndAttack();
    }

    private void GetGoToPosition()
    {
        if (target is not { IsAlive: true })
        {
            goToPosition = RandomSpawnPoint();
        }
        else if (target.IsDead)
        {
            // This cannot loop: ScanEnemy leaves either a living target or none, and neither leads
            // back here.
            ScanEnemy();
        }
        else if (HoldsGun)
        {
            Run(GetGoToPositionByPoint(target.Object.Position));
        }
        else
        {
            goToPosition = target.Object.Position;
        }
    }

    private IEnumerable<Wait> GetGoToPositionByPoint(Vector3 point)
    {
        using var search = Navigator.Flood(point, SearchCost);
        yield return search.Finished;

        // The goal takes the bot's own height, so that a difference in height does not count in
        // the arrival distance of WalkTo. Until the search ends, the former goal stands.
        goToPosition = search.Nodes.Count > 0 ? Chance.Pick(search.Nodes).WithY(Object.Position.Y) : RandomSpawnPoint();
    }

    private void CheckMove()
    {
        if (MayAct && goToPosition is { } goal && !WalkTo(goal))
        {
            GetGoToPosition();
        }
    }

    private void CheckAttack()
    {
        if (!MayAct)
        {
            return;
        }

        if (HasLivingTarget && DistanceTo(target!.Object) <= rangeCanAttack)
        {
            // Drawn anew at each check, so the aim wanders by up to deflectionValue either way on
            // x and z, while the height stays exact.
            targetPosition = target.Object.Position - new Vector3(Error(), 0, Error());
            StartAttack();
            return;
        }

        if (target is { IsDead: true } && isStartAttack)
        {
            Cancel(ScanEnemy);
            // Starts a new scan cycle without waiting for the old one's next turn. EndAttack below
            // clears isStartAttack, so this happens once and not at each check while the target is
            // dead.
            Every(timeScanEnemy, ScanEnemy, first: 0);
        }

        EndAttack();

        float Error() => Chance.Range(-deflectionValue, deflectionValue);
    }
}
