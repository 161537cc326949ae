using Twinfire.Game.Match;
using Twinfire.Game.Zombie;
using WeaponTypes = Twinfire.Game.Frame.GameContrants.WeaponTypes;

namespace Twinfire.Driver;

/// <summary>
/// A person at the two sticks, with limits that are fixed here and never moved to suit a result.
/// <list type="bullet">
/// <item>It sees only what the camera shows: a figure on the screen that no wall or prop hides from the camera and no
/// HUD control covers, or whose name tag is drawn on the screen (a tag above a wall counts, as it would for a person).
/// It sees it late: every choice (which enemy, where to aim, whether to fire, where to walk) is made on the picture of
/// <see cref="Skill.ReactionSeconds"/> ago, the minimap included.</item>
/// <item>It aims at where it saw the enemy then, never ahead of it. Its aim is off besides by an angle drawn from a
/// normal spread whose mean size is <see cref="Skill.AimErrorDegrees"/>, drawn again once a reaction time, as a hand
/// corrects itself.</item>
/// <item>It fires, with the right stick, whenever it aims at somebody; it never presses an item or the power-up.
/// Only a player that <see cref="Skill.DrawsBlade"/> changes weapon: to its blade when the enemy it aims at was
/// within <see cref="BladeReach"/>, as the bots do, and back to its gun when nobody was.</item>
/// <item>It walks, with the left stick, at the enemy it aims at until it is <see cref="KeptDistance"/> away, then
/// circles it, turning about every <see cref="SideSeconds"/>; every third such while it steps aside, which also gets
/// it round what stands in its way. With its blade drawn it walks straight at the enemy. With nobody in its picture it
/// walks at the nearest enemy dot of the minimap as that picture showed it.</item>
/// </list>
/// </summary>
public sealed partial class ModelledPlayer
{
    private const float KeptDistance = 6;
    private const float SideSeconds = 1.5f;

    /// <summary>As near as a bot comes before it may take up its blade.</summary>
    private const float BladeReach = 3;

    /// <summary>A normal spread's mean size is this share of its standard deviation.</summary>
    private static readonly float MeanOfSize = MathF.Sqrt(2 / MathF.PI);

    private readonly GameDriver game;
    private readonly Skill skill;
    private readonly Random hand;
    private readonly Queue<Picture> pictures = new();
    private readonly int lateSteps;
    private readonly float aimSpread;
    private float aimError;
    private int steps;
    private bool isPressingSwap;

    public ModelledPlayer(GameDriver game, Skill skill, int seed)
    {
        this.game = game;
        this.skill = skill;
        hand = new Random(seed);
        lateSteps = Math.Max(1, (int)MathF.Ceiling(skill.ReactionSeconds * World.StepsPerSecond - 0.001f));
        aimSpread = float.DegreesToRadians(skill.AimErrorDegrees) / MeanOfSize;
    }

    /// <summary>A newcomer: a full third of a second late, and 10° off on average. It keeps to its gun.</summary>
    public static Skill Newcomer { get; } = new(ReactionSeconds: 0.3f, AimErrorDegrees: 10);

    /// <summary>The same newcomer, who also takes up its blade when an enemy comes close.</summary>
    public static Skill BladeNewcomer { get; } = Newcomer with { DrawsBlade = true };

    /// <summary>A newcomer slower still and less sure: 0.4 s late and 15° off on average.</summary>
    public static Skill WeakNewcomer { get; } = new(ReactionSeconds: 0.4f, AimErrorDegrees: 15);

    /// <summary>A player of some weeks: quicker, and off by less than half as much.</summary>
    public static Skill Regular { get; } = new(ReactionSeconds: 0.2f, AimErrorDegrees: 4);

    /// <summary>Plays until the match is over.</summary>
    public GameDriver PlayOut(Action? afterEachStep = null)
    {
        while (MatchController.status != MatchController.Status.Over)
        {
            Act();
            game.Step();
            afterEachStep?.Invoke();
        }

        var input = game.World.Input;
        input.LeftStick = input.RightStick = Vector2.Zero;

        return game;
    }

    /// <summary>Sets the sticks, and the weapon key, for the next step.</summary>
    public void Act()
    {
        var input = game.World.Input;
        var me = game.Me;
        pictures.Enqueue(Look());

        if (steps++ % lateSteps == 0)
        {
            aimError = (float)(Normal() * aimSpread);
        }

        var picture = pictures.Count > lateSteps ? pictures.Dequeue() : Picture.Empty;
        LetGoOfSwap();

        if (me.IsDead || MatchController.status != MatchController.Status.Started)
        {
            input.LeftStick = input.RightStick = Vector2.Zero;
            return;
        }

        var here = me.Object.Position.Flat();
        var aimed = Nearest(picture.Seen, here);
        var goal = aimed ?? Nearest(picture.Dots, here);
        var isClose = aimed is { } near && Vector3.Distance(near, here) <= BladeReach;

        if (skill.DrawsBlade)
        {
            Hold(isClose ? WeaponTypes.SecondWeapon : WeaponTypes.Gun);
        }

        var isCharging = isClose && me.data.DefaultWeapon == WeaponTypes.SecondWeapon;
        input.RightStick = aimed is { } target ? Turned(Stick(target - here), aimError) : Vector2.Zero;
        input.LeftStick = goal is { } place ? Walk(place - here, aimed is not null, isCharging) : Vector2.Zero;
    }

    /// <summary>Presses the weapon key for one step when the weapon in hand is not the one wanted.</summary>
    private void Hold(WeaponTypes wanted)
    {
        if (game.Me.data.DefaultWeapon != wanted && !isPressingSwap)
        {
            game.World.Input.Press(Key.Q);
            isPressingSwap = true;
        }
    }

    private void LetGoOfSwap()
    {
        if (isPressingSwap)
        {
            game.World.Input.Release(Key.Q);
            isPressingSwap = false;
        }
    }

    private Vector2 Walk(Vector3 gap, bool isFighting, bool isCharging)
    {
        var whiles = (int)(steps * World.StepLength / SideSeconds);
        var isClose = isFighting && gap.Length() < KeptDistance;
        var way = Stick(gap);

        if (isCharging || (!isClose && whiles % 3 != 2))
        {
            return way;
        }

        var side = new Vector2(way.Y, -way.X);

        return whiles % 2 == 0 ? side : -side;
    }

    private IEnumerable<Component> Enemies()
    {
        if (game.World.Find<ZombieMatchController>() is { } horde)
        {
            return horde.listZombieAlive.Where(IsStanding);
        }

        var me = game.Me.data;

        return game.Match.ListPlayer.Where(other => !other.IsFriendOf(me.ID, me.Team) && IsStanding(other));
    }

    private static bool IsStanding(Component enemy) => enemy switch
    {
        ZombieController zombie => zombie is { IsAlive: true, status.dead: false },
        CharacterControllerInMatch character => character is { IsAlive: true, IsDead: false },
        _ => false,
    };

    private static Vector3? Nearest(List<Vector3> places, Vector3 here) =>
        places.Count == 0 ? null : places.MinBy(place => Vector3.Distance(place, here));

    private static Vector2 Stick(Vector3 gap) =>
        gap.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(gap.X, gap.Z)) : Vector2.UnitY;

    private static Vector2 Turned(Vector2 way, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);

        return new Vector2(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos);
    }

    private double Normal() =>
        Math.Sqrt(-2 * Math.Log(1 - hand.NextDouble())) * Math.Cos(2 * Math.PI * hand.NextDouble());

    /// <param name="ReactionSeconds">How late it sees, at least one step.</param>
    /// <param name="AimErrorDegrees">The mean size of its aim's error.</param>
    /// <param name="DrawsBlade">Whether it takes up its blade for an enemy within reach of one.</param>
    public sealed record Skill(float ReactionSeconds, float AimErrorDegrees, bool DrawsBlade = false);
}
