using Twinfire.Engine.Graphics;
using Twinfire.Game.Match;
using Twinfire.Game.Zombie;

namespace Twinfire.Driver;

// Plays a match as a person would, with nothing but keys and the mouse.
public sealed partial class GameDriver
{
    private const float FiringRange = Twinfire.Content.Match.Reaches.SureShot;
    private const float KeptDistance = 4;
    private const float SidestepSeconds = 1.5f;

    /// <summary>How many living enemies are near enough to shoot at.</summary>
    public int EnemiesInSight =>
        Me.data.CurrentHealth <= 0 ? 0 : Enemies().Count(enemy => Gap(enemy).Length() < FiringRange);

    public GameDriver Fight(float seconds)
    {
        var end = World.Clock.RealTime + seconds;

        return FightUntil(() => World.Clock.RealTime >= end);
    }

    /// <summary>Hunts the nearest enemy until the condition holds or the match is over, then lets go.</summary>
    public GameDriver FightUntil(Func<bool> condition)
    {
        World.MakeCurrent();

        while (!condition() && MatchController.status != MatchController.Status.Over)
        {
            Hunt();
            Step();
        }

        return CeaseFire();
    }

    /// <summary>Lets go of all that a hunt holds down.</summary>
    public GameDriver CeaseFire() => Steer(Vector3.Zero, isFiring: false);

    /// <summary>Sets the keys and the mouse for the next step of a hunt.</summary>
    public GameDriver Hunt()
    {
        if (Enemies().MinBy(enemy => Gap(enemy).Length()) is not { } prey)
        {
            return CeaseFire();
        }

        // Every other while it goes sideways, which also gets it round whatever stands in the way.
        var gap = Gap(prey);
        var isSidestepping = gap.Length() < KeptDistance || (int)(World.Clock.RealTime / SidestepSeconds) % 3 == 2;
        var side = new Vector3(gap.Z, 0, -gap.X);
        var aim = Me.Object.Position + gap.Normalized() * KeptDistance;

        World.Input.MovePointer(Camera.Main!.WorldToScreen(aim.WithY(1)));

        // A zombie that shoots stays where it is, so a corner between the two has to be tried from both sides.
        if (prey is ZombieController && (int)(World.Clock.RealTime / SidestepSeconds) / 6 % 2 == 1)
        {
            side = -side;
        }

        return Steer(isSidestepping ? side : gap, isFiring: gap.Length() < FiringRange);
    }

    private IEnumerable<Component> Enemies() => World.Find<ZombieMatchController>() is { } horde
        ? horde.listZombieAlive
        : Match.ListPlayer
            .Where(other => other.IsAlive && other.data.Team != Me.data.Team && other.data.CurrentHealth > 0);

    private Vector3 Gap(Component other) => (other.Object.Position - Me.Object.Position).Flat();

    private GameDriver Steer(Vector3 direction, bool isFiring)
    {
        const float Diagonal = 0.38f;

        var way = direction.Normalized();

        Keep(Key.W, way.Z > Diagonal);
        Keep(Key.S, way.Z < -Diagonal);
        Keep(Key.D, way.X > Diagonal);
        Keep(Key.A, way.X < -Diagonal);
        Keep(Key.MouseLeft, isFiring);

        return this;
    }

    private void Keep(Key key, bool isDown)
    {
        if (isDown)
        {
            World.Input.Press(key);
        }
        else
        {
            World.Input.Release(key);
        }
    }
}
