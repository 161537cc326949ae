/*
 * Checks each arena for sound geometry and for walkable paths. The first test builds the arena in
 * a world, floods its navigation grid from the centre, and uses the reached nodes and physics rays
 * to look for gaps, missing floor and walls that hide a player. The second needs only the grid,
 * and sends an agent between random nodes.
 */
using Twinfire.Content.Maps;
using Twinfire.Content.Match;
using Twinfire.Engine.Collision;
using Twinfire.Engine.Navigation;

namespace Twinfire.Game.Tests.Content;

public sealed class MapTests
{
    private const float MuzzleHeight = 1.2f;
    private const float HeadHeight = 1.8f;

    /// <summary>How far north of itself a thing hides the view, for each unit of height.</summary>
    private static readonly float CameraSlant = 1 / MathF.Tan(float.DegreesToRadians(CameraRig.Pitch));

    public static TheoryData<string> Names => [.. Arenas.All.Select(arena => arena.Name)];

    [Theory, MemberData(nameof(Names))]
    public void A_map_is_connected_closed_floored_and_hides_nobody(string name)
    {
        using var world = new World();
        var arena = Arenas.Named(name);
        var root = world.Spawn(arena.Build());
        var flood = Navigator.Flood(root.Child("CenterPoint").Position, 130_000);
        world.Step();

        // A node that the flood from the centre did not reach would be cut off from the rest of
        // the map.
        Assert.Empty(arena.Grid.Nodes.Except(flood.Nodes));
        Assert.InRange(flood.Sample(60).Count, 50, 200);
        // Children at height zero with no components or children of their own are bare marker
        // points, and must lie on free ground.
        Assert.All(
            root.Children.Where(point => point is { Position.Y: 0, Components: [], Children: [] }),
            point => Assert.True(arena.Grid.Walls.IsFree(point.Position)));

        foreach (var (index, spawn) in flood.Sample(60).Index())
        {
            var muzzle = spawn.WithY(MuzzleHeight);
            // Turning 37 degrees per index spreads the shots around: index 10 gives 370 degrees,
            // the same as 10.
            var heading = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, index * 37, 0));
            var shot = Physics.Raycast(new Ray(muzzle, heading), 80);

            Assert.Equal("Terrain", Physics.Raycast(new Ray(muzzle, -Vector3.UnitY))?.Object.Tag);
            // A shot that hits nothing within 80 units gives null, which fails the pattern too.
            Assert.True(shot?.Object is { Tag: "Environment", Layer: "Environment" });
        }

        // A vertex 2.8 high is moved along Z by 1.0 times CameraSlant, and the spot reached must
        // not be free ground. Take(3) only keeps the failure message short.
        Assert.Empty(arena.Mesh.Chunks
            .SelectMany(chunk => chunk.Vertices, (_, vertex) => vertex.Position)
            .Where(top => top.Y > HeadHeight)
            .Where(top => arena.Grid.Walls.IsFree(top + Vector3.UnitZ * (top.Y - HeadHeight) * CameraSlant))
            .Take(3));
    }

    [Theory, MemberData(nameof(Names))]
    public void A_walker_gets_from_any_spawn_point_to_the_next(string name)
    {
        using var world = new World();
        var grid = Arenas.Named(name).Grid;
        var nodes = grid.Nodes.ToArray();
        world.Spawn(new SceneObject().With(new Navigator(grid)));
        var walker = world.Spawn(new SceneObject().At(nodes[0])).Add(new NavigationAgent { Speed = 8 });

        for (var trip = 0; trip < 40; trip++)
        {
            walker.SetDestination(Chance.Pick(nodes));

            // The limit of 12 simulated seconds ends a stuck trip, which then fails the distance
            // check instead of looping forever.
            for (var step = 0; walker.HasPath && step < 12 * World.StepsPerSecond; step++)
            {
                world.Step();
            }

            Assert.InRange(Vector3.Distance(walker.Object.Position, walker.Destination), 0, 0.1f);
        }
    }
}
