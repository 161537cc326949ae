using Twinfire.Engine.Graphics;
using Twinfire.Game.Match;
using static Twinfire.Game.Account.TutorialDataController.TutorialID;
using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Driver;

// Plays the training as a person would, with nothing but keys and the mouse.
public sealed partial class GameDriver
{
    private const float ShootingDistance = Twinfire.Content.Match.Reaches.SureShot;
    private const float SwingingDistance = 2;

    public SceneObject? StandingDummy =>
        World.All<TrainingTargetController>().FirstOrDefault(each => each.IsStanding)?.Object;

    /// <summary>From the start of the training's scene to the congratulation on its rewards.</summary>
    /// <param name="onHint">Runs while each hint is up.</param>
    public GameDriver PlayTraining(Action<TutorialID>? onHint = null) =>
        TrainUpToTheBomb(onHint).ThrowBombAt(StandingDummy!.Position).TrainWeapons(onHint).FinishTraining(onHint);

    /// <summary>Stops with the bomb in the bag and its dummy standing.</summary>
    public GameDriver TrainUpToTheBomb(Action<TutorialID>? onHint = null)
    {
        Read(Tutorial_YourCharacter, onHint).Read(Tutorial_MoveCharacter, onHint).Press(Key.W);
        Read(Tutorial_MoveCharacterToTheLocation, onHint).WalkInto(() => World.Find("TargetLocation"));
        Read(Tutorial_Attack, onHint).ClickAt(World.Input.ScreenSize / 3).Read(Tutorial_AttackTarget, onHint);

        foreach (var _ in World.Find<TrainingController>()!.attackTargets)
        {
            FellDummy();
        }

        return Read(Tutorial_PickItem, onHint)
            .WalkInto(() => World.Find<ItemShowInMatchController>()?.Object)
            .Read(Tutorial_UsingItem, onHint);
    }

    /// <summary>From the fall of the bomb's dummy to the hint on opening the weapon selection.</summary>
    public GameDriver TrainWeapons(Action<TutorialID>? onHint = null) => Read(Tutorial_ChangeDefaultWeapon, onHint)
        .Press(Key.Q)
        .Read(Tutorial_SecondWeaponAttackTarget, onHint)
        .FellDummy(SwingingDistance)
        .Read(Tutorial_WeaponSelection, onHint);

    public GameDriver FinishTraining(Action<TutorialID>? onHint = null) => Press(Key.E)
        .Read(Tutorial_SelectWeapon, onHint)
        .FollowHint()
        .Read(Tutorial_SelectWeapon_OK, onHint)
        .FollowHint()
        .Read(Tutorial_ChangedGunAttackTarget, onHint)
        .FellDummy()
        .WaitUntil(() => IsShown("CongratulationDialog"));

    public GameDriver ThrowBombAt(Vector3 place)
    {
        World.Input.MovePointer(Camera.Main!.WorldToScreen(place));

        return Hold(0.3f, Key.Digit3);
    }

    /// <summary>Waits for a dummy, goes within a distance of it, and attacks until it falls.</summary>
    public GameDriver FellDummy(float distance = ShootingDistance)
    {
        var dummy = WaitUntil(() => StandingDummy is not null).StandingDummy!;

        WaitUntil(
            () =>
            {
                var gap = dummy.Position - Me.Object.Position;
                World.Input.MovePointer(Camera.Main!.WorldToScreen(dummy.Position.WithY(1)));
                Steer(gap.Length() > distance ? gap : Vector3.Zero, isFiring: gap.Length() <= distance);

                return StandingDummy != dummy;
            },
            description: $"{dummy} to fall");

        return Steer(Vector3.Zero, isFiring: false).Step();
    }

    private GameDriver Read(TutorialID hint, Action<TutorialID>? onHint)
    {
        WaitForHint(hint).Step().CheckWordsHideNothingKeptClear();
        onHint?.Invoke(hint);

        return this;
    }

    /// <summary>Walks towards whatever is to be reached next, until there is nothing.</summary>
    private GameDriver WalkInto(Func<SceneObject?> goal) => WaitUntil(
        () =>
        {
            Steer(goal()?.Position - Me.Object.Position ?? Vector3.Zero, isFiring: false);

            return goal() is null;
        },
        description: "the player to arrive");
}
