/*
 * Tests path floods, walking agents, crowds and thrown bodies against one fixed map. The grid is
 * static and shared, while xUnit builds the class anew for each test, so every test gets its own
 * world with a Navigator already spawned by the constructor. Tests place agents through the
 * helpers, give them moves or destinations, step the world and then check positions. Time passes
 * only when the world is stepped, so a result that is due later needs a step first.
 */
using Twinfire.Engine.Collision;
using Twinfire.Engine.Navigation;

namespace Twinfire.Engine.Tests.Navigation;

/// <summary>
/// A yard of 30 by 30. A thin wall of flush pieces runs along z = 0 from the west edge to x = 10, with a door two
/// units wide after it; the north-west corner is sealed off, and the south holds a pillar and a sharp wedge.
/// </summary>
public sealed class NavigationTests
{
    /// <summary>
    /// The 25 pieces have centres from -14.5 to 9.5 and so cover x = -15 to 10. The piece at 13.5
    /// covers 12 to 15, which leaves the door at x = 10 to 12 with its middle at 11.
    /// </summary>
    private static readonly NavigationGrid Grid = new(
        new SceneObject()
            .With(Enumerable.Range(0, 25).Select(i => Wall(-14.5f + i, 0, length: 1)))
            .With(Wall(13.5f, 0, 3), Wall(-12.5f, 10, 5), Wall(-10, 12.5f, 5, 90))
            .With(Wall(8, -9, 8, 10), Wall(8, -10, 8, -10))
            .With(new SceneObject().At(-5, 1, -8).With(new CapsuleCollider(1.5f, 4) { IsStatic = true })),
        new Rect(-15, -15, 30, 30));

    private readonly World world = new();

    public NavigationTests() => world.Spawn(new SceneObject().With(new Navigator(Grid)));

    [Fact]
    public void A_flood_comes_a_step_later_cheapest_first_and_pays_for_the_way_round_a_wall()
    {
        var start = new Vector3(0.25f, 0, 2.25f);
        var flood = Navigator.Flood(start, 5000);
        Assert.False(flood.IsDone);
        world.Step();

        // A budget of 5000 reaches 5 units, so a unit costs 1000. The far side of the wall is only
        // 2.25 away in a straight line, but the way through the door is longer than the budget, so
        // no node may have z below 0.
        Assert.Equal(start, flood.Nodes[0]);
        Assert.Contains(start + Vector3.UnitX * 5, flood.Nodes);
        Assert.All(flood.Nodes, node => Assert.True(node.Z > 0 && Vector3.Distance(node, start) <= 5.01f));
        Assert.InRange(Vector3.Distance(flood.Nodes[^1], start), 4.5f, 5.01f);
        // Sampling starts at the costliest node, the last, and goes back 20 nodes at a time.
        Assert.Equal([flood.Nodes[^1], flood.Nodes[^21]], flood.Sample(20).Take(2));
    }

    [Fact]
    public void A_flood_keeps_its_nodes_while_later_floods_reuse_the_space_of_those_disposed_of()
    {
        var north = new Vector3(0.25f, 0, 2.25f);
        var south = new Vector3(0.25f, 0, -5.25f);
        var east = new Vector3(10.25f, 0, 5.25f);
        var held = Navigator.Flood(north, 3000);
        var spent = Navigator.Flood(south, 8000);
        world.Step();
        // Copied now, so that the later comparison would show the held nodes being overwritten.
        var heldNodes = held.Nodes.ToList();

        spent.Dispose();
        // A second Dispose must do nothing: if it gave the space back twice, the two floods below
        // could be handed the same space.
        spent.Dispose();
        var first = Navigator.Flood(south, 1000);
        var second = Navigator.Flood(east, 1000);
        world.Step();

        Assert.Empty(spent.Nodes);
        Assert.Equal(heldNodes, held.Nodes);
        Assert.Equal(south, first.Nodes[0]);
        Assert.Equal(east, second.Nodes[0]);
        Assert.All(first.Nodes, node => Assert.True(Vector3.Distance(node, south) <= 1.01f));
    }

    [Fact]
    public void A_walker_slides_along_flush_walls_at_full_speed()
    {
        var agent = Agent(-10, 0.6f);

        // Fifty moves of 0.2 lead from x = -10 to 0 across the joints between wall pieces. The z
        // part pushes into the wall each time and must cost no speed along x.
        for (var i = 0; i < 50; i++)
        {
            agent.Move(new Vector3(0.2f, 0, -0.2f));
        }

        Assert.Equal(0, agent.Object.Position.X, 0.01f);
        Assert.Equal(0.6f, agent.Object.Position.Z, 0.01f);
    }

    [Fact]
    public void No_move_however_wild_gets_anyone_into_a_wall_or_out_of_a_sealed_room()
    {
        var random = new Random(1);
        // The roamer is put at the very centre of the pillar. The first offset is multiplied by 0,
        // so it must stand on free ground after a move of no length.
        var (prisoner, roamer) = (Agent(-12, 12), Agent(-5, -8));

        for (var i = 0; i < 4000; i++)
        {
            // The factor runs from 0 to 39, so a single move can be up to 19.5 along an axis, far
            // more than a wall's thickness of 0.2.
            var offset = new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * (i % 40);
            prisoner.Move(i == 7 ? new Vector3(float.NaN) : offset);
            roamer.Move(offset);

            Assert.True(prisoner.Object.Position is { X: < -10.5f and > -14.6f, Z: > 10.5f and < 14.6f });
            Assert.True(Grid.Walls.IsFree(roamer.Object.Position));
        }
    }

    /// <summary>
    /// The goals are the far side of the wall, a point inside the pillar and one in the sealed
    /// room. For the first, the way by the middle of the door is about 12.1 + 12.1 = 24.2, within
    /// the 26 allowed.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 5, 26)]
    [InlineData(-5, -9.2f, -5, -10, 12)]
    [InlineData(-13, 11.5f, -13, 9.25f, 42)]
    public void A_walker_takes_a_short_way_to_the_nearest_place_it_can_reach(
        float x, float z, float reachedX, float reachedZ, float longest)
    {
        var agent = Agent(0, -5);
        agent.SetDestination(new Vector3(x, 0, z));
        // Gives just the time needed to walk the longest allowed way, so 42 units at speed 6 make
        // 7 seconds.
        Step(longest / agent.Speed);

        Assert.False(agent.HasPath);
        Assert.InRange(Vector3.Distance(agent.Object.Position, new Vector3(reachedX, 0, reachedZ)), 0, 0.5f);
    }

    [Fact]
    public void Two_crowds_pass_each_other_in_a_door_that_someone_is_standing_in()
    {
        var stander = Agent(11, 0);
        // Ten agents start on one spot on each side, so they have to spread out as well as pass
        // the stander.
        var crowd = Enumerable.Range(0, 20).Select(i => Agent(11, i % 2 == 0 ? -4 : 4)).ToList();

        foreach (var (index, agent) in crowd.Index())
        {
            agent.SetDestination(new Vector3(8 - index, 0, -agent.Object.Position.Z));
        }

        Step(seconds: 15);

        Assert.All(crowd, agent => Assert.InRange(Vector3.Distance(agent.Object.Position, agent.Destination), 0, 0.1f));
        Assert.Equal(new Vector3(11, 0, 0), stander.Object.Position);
    }

    [Fact]
    public void Chasers_surround_their_prey_without_piling_up_or_allocating()
    {
        var prey = Agent(0, 7).Object;
        var pack = Enumerable.Range(0, 12).Select(_ => Agent(0, -5)).ToList();
        pack.ForEach(agent => agent.SetDestination(prey.Position));
        Step(seconds: 10);

        // Measured only after ten seconds of chase, so whatever is allocated on the way there does
        // not count.
        Assert.Equal(0, Allocations.Of(() => Step(seconds: 0.5f)));

        var places = pack.Select(agent => agent.Object.Position).Append(prey.Position).ToList();
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, prey.Position), 0, 3));
        // Each place finds only itself within 0.6, so no two of the 13 agents overlap.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.6f));
    }

    [Fact]
    public void A_tossed_body_comes_to_rest_on_its_own_side_of_a_wall()
    {
        // The body starts at y = 4 and flies towards positive z, while the walls end at y = 2. The
        // wall must hold it back above its top too.
        var coin = world.Spawn(new SceneObject().At(0, 4, -1).With(new BouncingBody { Launch = new(2, 5, 9) }));
        Step(seconds: 3);

        Assert.False(coin.Require<BouncingBody>().IsEnabled);
        Assert.True(coin.Position is { X: > 1, Y: 0, Z: < -0.5f });
    }

    private static SceneObject Wall(float x, float z, float length, float yaw = 0) =>
        new SceneObject().At(x, 1, z).Turned(y: yaw).With(new BoxCollider(new(length, 2, 0.2f)) { IsStatic = true });

    private NavigationAgent Agent(float x, float z) =>
        world.Spawn(new SceneObject().At(x, 0, z)).Add(new NavigationAgent { Speed = 6 });

    /// <summary>
    /// A fraction of a step is rounded up to a whole one.
    /// </summary>
    private void Step(float seconds)
    {
        for (var i = 0; i < seconds * World.StepsPerSecond; i++)
        {
            world.Step();
        }
    }
}
