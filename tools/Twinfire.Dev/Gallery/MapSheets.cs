/*
 * Pictures the arenas from three places on the ground, next to their own pictures, and gathers the
 * minimaps in one grid. Visit fills a bare game with the map and a runner that carries the camera,
 * so From only has to move the runner to get another view. Develop renders a Portrait through the
 * camera in its own tree, without a game.
 */
using Twinfire.Content.Maps;
using Twinfire.Dev.Bench;

namespace Twinfire.Dev.Gallery;

internal static class MapSheets
{
    /// <summary>Each map as a player sees it from the middle and from two corners, and its picture.</summary>
    [Sheet]
    public static void Maps(Studio studio)
    {
        foreach (var arena in Arenas.All)
        {
            var game = studio.BareGame();
            // Lies 9 and 7 inside the edges, the Y of the bounds being the world's Z: maxima of 30
            // and 25 give (21, 0, 18). Flipping a sign below reaches another corner only if the
            // bounds are centred on the origin.
            var corner = new Vector3(arena.Bounds.Max.X - 9, 0, arena.Bounds.Max.Y - 7);
            var camera = Visit(game, arena);
            camera.DrawsToWindow = false;

            studio.SaveGrid(arena.Name.ToLowerInvariant().Replace('_', '-'), 2,
            [
                ("Middle", From(new Vector3(-3, 0, -4))),
                ("North-west", From(corner with { X = -corner.X })),
                ("South-east", From(corner with { Z = -corner.Z })),
                ("Picture", Develop(studio, arena.Picture, 960, 540)),
            ]);

            Bitmap From(Vector3 place)
            {
                // The camera's parent is the runner from Visit, so both move together. The grid
                // may shift the spot to the nearest free one.
                camera.Object.Parent!.Position = arena.Grid.NearestFree(place);

                return studio.Renderer.Capture(camera, 960, 540);
            }
        }

        var minimaps = Arenas.All.Select(arena => (arena.Name, Develop(studio, arena.Minimap, 432, 400)));
        studio.SaveGrid("minimaps", 4, minimaps);
    }

    /// <summary>Puts the map in a game, with a figure for scale and a camera that follows it.</summary>
    public static Camera Visit(GameDriver game, Arena arena)
    {
        var camera = new Camera();

        game.World.Spawn(arena.Build());
        // The camera hangs 33 above and 23 behind the runner. Its tilt of 55 fits atan(33 / 23),
        // about 55.1 degrees, which keeps the runner in the middle; change the three numbers
        // together.
        game.World.Spawn(new SceneObject().With(
            SampleArena.Runner(SampleArena.Figure(0x8b62f5).ToMesh()).Turned(y: 160),
            new SceneObject().At(0, 33, -23).Turned(x: 55).With(camera)));
        game.Wait(5);

        return camera;
    }

    private static Bitmap Develop(Studio studio, Portrait portrait, int width, int height) =>
        studio.Renderer.Capture(portrait.Build().GetInChildren<Camera>()!, width, height);
}
