/*
 * Measures the engine beneath the interface: making and stepping a world, steering agents over a
 * map, and building and drawing the maps. Worlds takes its measurements in a fixed order on one
 * world, since the agents are idle only until the first orders are given. Maps goes through the
 * arenas and has the studio's renderer count triangles. Both yield lazily, so each result is
 * computed when the caller asks for it.
 */
using Twinfire.Content.Maps;
using Twinfire.Dev.Gallery;
using Twinfire.Engine.Collision;
using Twinfire.Engine.Navigation;

namespace Twinfire.Dev.Bench;

internal static class WorldBench
{
    private const int Agents = 50;
    private const int Steps = 300;
    /// <summary>
    /// Six steps to an order, at the five orders a second that the label below names, means 30
    /// steps a second.
    /// </summary>
    private const int StepsBetweenOrders = 6;

    [Benchmark]
    public static IEnumerable<Measurement> Worlds()
    {
        var options = new WorldOptions { Assets = GameContent.Assets };
        var making = Measurement.Milliseconds(() => new World(options).Dispose());
        yield return new("Making a headless world", making, "ms", "under 5");

        using var world = new World(options);
        var arena = Arenas.Named("Map_Harbor");
        var nodes = arena.Grid.Nodes.ToArray();
        world.Spawn(arena.Build());

        // ToList spawns the agents once, here. Left lazy, the query would spawn fifty more each
        // time it was read.
        var agents = Enumerable.Range(0, Agents).Select(_ => Agent(world, Chance.Pick(nodes))).ToList();
        yield return new("A step of 50 idle agents", Measurement.Milliseconds(world.Step, Steps), "ms");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Steps; i++)
        {
            world.Step();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new("Allocated in 300 such steps", allocated, "bytes", "0");

        var chasing = Measurement.Milliseconds(() =>
        {
            agents.ForEach(agent => agent.SetDestination(Chance.Pick(nodes)));

            for (var i = 0; i < StepsBetweenOrders; i++)
            {
                world.Step();
            }
        });
        // A sample gives fifty orders and then runs six steps, so the division spreads the cost of
        // rerouting over them: 12 ms becomes 2 ms a step.
        yield return new("A step of 50 agents rerouted five times a second", chasing / StepsBetweenOrders, "ms");
    }

    [Benchmark]
    public static IEnumerable<Measurement> Maps(Studio studio)
    {
        foreach (var arena in Arenas.All)
        {
            var building = Measurement.Milliseconds(() => arena.Unbaked().Build(), samples: 3);
            yield return new($"{arena.Name}: building it", building, "ms", "under 500");

            var game = studio.BareGame();
            var rig = MapSheets.Visit(game, arena).Object.Parent!;
            // Looks from one node in 211: a grid of 1,000 nodes gives five views, from nodes 0,
            // 211, 422, 633 and 844.
            var most = arena.Grid.Nodes.Where((_, index) => index % 211 == 0).Max(node =>
            {
                rig.Position = node;
                studio.Renderer.Present(game.World);

                // Read straight after Present, while the count still belongs to the view from this
                // node.
                return studio.Renderer.TriangleCount;
            });
            yield return new($"{arena.Name}: most triangles in view", most, "", "under 45,000");
        }
    }

    private static NavigationAgent Agent(World world, Vector3 place) => world
        .Spawn(new SceneObject().At(place).With(new CapsuleCollider(0.5f, 2)))
        .Add(new NavigationAgent { Speed = 6 });
}
