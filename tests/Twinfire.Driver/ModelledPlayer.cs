using Twinfire.Game.Match;
using Twinfire.Game.Zombie;

namespace Twinfire.Driver;

/// <summary>
/// A person at the two sticks, with limits that are fixed here and never moved to suit a result.
/// <list type="bullet">
/// <item>It sees only what is on the screen, and sees it late: every choice (which enemy, where to aim, whether to
/// fire) is made on the picture of <see cref="Skill.ReactionSeconds"/> ago.</item>
/// <item>It aims at where it saw the enemy then, never ahead of it. Its aim is off besides by an angle drawn from a
/// normal spread whose mean size is <see cref="Skill.AimErrorDegrees"/>, drawn again once a reaction time, as a hand
/// corrects itself.</item>
/// <item>It fires, with the right stick, whenever it aims at somebody; it never presses an item, the power-up or the
/// change of weapon.</item>
/// <item>It walks, with the left stick, at the enemy it aims at until it is <see cref="KeptDistance"/> away, then
/// circles it, turning about every <see cref="SideSeconds"/>; every third such while it steps aside, which also gets
/// it round what stands in its way. With nobody on the screen it walks at the nearest enemy, whom the minimap
/// shows.</item>
/// </list>
/// </summary>
public sealed class ModelledPlayer
{
    private const float KeptDistance = 6;
    private const float SideSeconds = 1.5f;
    private const float FigureMiddle = 1;

    /// <summary>A normal spread's mean size is this share of its standard deviation.</summary>
    private static readonly float MeanOfSize = MathF.Sqrt(2 / MathF.PI);

    private readonly GameDriver game;
    private readonly Random hand;
    private readonly Queue<List<(Component Enemy, Vector3 Place)>> sights = new();
    private readonly int lateSteps;
    private readonly float aimSpread;
    private float aimError;
    private int steps;

    public ModelledPlayer(GameDriver game, Skill skill, int seed)
    {
        this.game = game;
        hand = new Random(seed);
        lateSteps = Math.Max(1, (int)MathF.Ceiling(skill.ReactionSeconds * World.StepsPerSecond - 0.001f));
        aimSpread = float.DegreesToRadians(skill.AimErrorDegrees) / MeanOfSize;
    }

    /// <summary>A newcomer: a full third of a second late, and 10° off on average.</summary>
    public static Skill Newcomer { get; } = new(ReactionSeconds: 0.3f, AimErrorDegrees: 10);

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

    /// <summary>Sets the sticks for the next step.</summary>
    public void Act()
    {
        var input = game.World.Input;
        var me = game.Me;
        sights.Enqueue(OnScreen());

        if (steps++ % lateSteps == 0)
        {
            aimError = (float)(Normal() * aimSpread);
        }

        var sight = sights.Count > lateSteps ? sights.Dequeue() : [];

        if (me.IsDead || MatchController.status != MatchController.Status.Started)
        {
            input.LeftStick = input.RightStick = Vector2.Zero;
            return;
        }

        var here = me.Object.Position.Flat();
        var aimed = sight.Select(seen => seen.Place.Flat())
            .OrderBy(place => Vector3.Distance(place, here))
            .Cast<Vector3?>()
            .FirstOrDefault();
        var goal = aimed ?? Enemies().Select(enemy => enemy.Object.Position.Flat())
            .OrderBy(place => Vector3.Distance(place, here))
            .Cast<Vector3?>()
            .FirstOrDefault();

        input.RightStick = aimed is { } target ? Turned(Stick(target - here), aimError) : Vector2.Zero;
        input.LeftStick = goal is { } place ? Walk(place - here, isFighting: aimed is not null) : Vector2.Zero;
    }

    private Vector2 Walk(Vector3 gap, bool isFighting)
    {
        var whiles = (int)(steps * World.StepLength / SideSeconds);
        var isClose = isFighting && gap.Length() < KeptDistance;
        var way = Stick(gap);

        if (!isClose && whiles % 3 != 2)
        {
            return way;
        }

        var side = new Vector2(way.Y, -way.X);

        return whiles % 2 == 0 ? side : -side;
    }

    private List<(Component Enemy, Vector3 Place)> OnScreen()
    {
        var list = new List<(Component, Vector3)>();

        if (Camera.Main is not { } camera)
        {
            return list;
        }

        var screen = game.World.Input.ScreenSize;

        foreach (var enemy in Enemies())
        {
            var place = enemy.Object.Position;
            var pixel = camera.WorldToScreen(place + FigureMiddle * Vector3.UnitY);

            if (pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= screen.X && pixel.Y <= screen.Y)
            {
                list.Add((enemy, place));
            }
        }

        return list;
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
    public sealed record Skill(float ReactionSeconds, float AimErrorDegrees);
}
