/*
 * Checks what a camera would draw, without a graphics device, by filling a draw list and reading
 * its meshes and particle quads. The constructor places one camera that looks down at the origin,
 * and the tests spawn models or particles in its view. Seen refills the one shared list, so a
 * result holds only until the next fill. Step fills it after each world step as well, which makes
 * drawing part of what the allocation test measures.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Mesh Cube = Box(1, 1, 1).ToMesh();

    private readonly World world = new();
    private readonly SceneDrawList list = new();
    private readonly Camera camera = new();

    public DrawingTests() => world.Spawn(new SceneObject().At(0, 33, -23).Turned(x: 55).With(camera));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void Every_window_shows_the_whole_designed_view_where_the_pointer_finds_it(int width, int height)
    {
        // Taken before the window is resized: a point 40 units away behind the bottom right pixel
        // of the default 1280 by 720 window.
        var corner = camera.ScreenToRay(new Vector2(1279, 719)).At(40);
        world.Input.ScreenSize = new Vector2(width, height);

        var clip = Vector4.Transform(corner, camera.WorldToClip((float)width / height));
        // Clip space runs from -1 to 1 with y upwards, whereas pixels start at the top left, hence
        // the flipped y and the halving.
        var drawnAt = new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) / 2 * world.Input.ScreenSize;

        Assert.True(new Rect(0, 0, width, height).Contains(drawnAt));
        Assert.InRange(Vector2.Distance(drawnAt, camera.WorldToScreen(corner)), 0, 0.1f);
        Assert.InRange(Vector3.Distance(corner, camera.ScreenToRay(drawnAt).At(40)), 0, 0.01f);
    }

    [Fact]
    public void A_figure_is_seen_by_where_its_shown_joints_are()
    {
        var hand = new SceneObject("Hand").At(-60, 0, 0);
        var mesh = Group(Box(1, 1, 1), Sphere(1).On("Hand")).ToMesh();
        // The figure's root is at x = 60, out of view, and its hand at 60 - 60 = 0, in view.
        // Culling by the root alone would lose the figure.
        world.Spawn(new SceneObject().At(60, 0, 0).With(new Model(mesh)).With(hand));

        Assert.Equal(Vector3.Zero, list.PosesOf(Assert.Single(Seen(camera)))[1].Translation);

        // With the hand hidden, only the box out at 60 is left.
        hand.SetActive(false);
        Assert.Empty(Seen(camera));
    }

    [Fact]
    public void Solids_come_first_and_a_stage_is_seen_only_by_its_own_camera()
    {
        Color[] tints = [new(1, 0, 0, 0.5f), new(0, 1, 0, 0.5f), Color.White, Color.Black];
        var cubes = tints
            .Select((tint, z) => world.Spawn(new SceneObject().At(0, 0, z).With(new Model(Cube) { Tint = tint })))
            .ToList();
        var inset = camera.Object.Add(new Camera { DrawsToWindow = false, Stage = cubes[3] });

        // The opaque white cube comes first, then the see-through ones from far to near, so that
        // they blend correctly. The cube at z = 1 is farther from the camera than the one at 0.
        // The black cube is the inset's stage and is missing here.
        Assert.Equal([tints[2], tints[1], tints[0]], Seen(camera).Select(draw => draw.Tint));
        Assert.Equal([tints[3]], Seen(inset).Select(draw => draw.Tint));
    }

    [Fact]
    public void A_pooled_burst_starts_afresh_where_it_is_put_and_waits_while_the_game_is_paused()
    {
        var particles = new Particles(new Emitter { Burst = 3, Life = 0.2f, Size = 0.01f });
        var effect = world.Spawn(new SceneObject().With(particles));
        world.Step();

        effect.SetActive(false);
        effect.SetActive(true);
        // Moved only after it was switched on again, as a pool would do it. The burst must wait
        // for the step, or it would appear at the old place.
        effect.Position = new Vector3(5, 0, 0);
        world.Step();
        world.Clock.Scale = 0;
        // Thirty steps are a full second, five times the particles' life, but a paused game must
        // not age them.
        Step(30);

        Seen(camera);
        Assert.Equal([5f, 5f, 5f], list.AirQuads.Select(quad => MathF.Round(quad.A.Position.X)));

        // Advancing the system directly passes the 0.2 seconds of life, pause or not.
        world.System<ParticleSystem>().Advance(0.25f);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void A_loop_keeps_its_rate_without_allocating_and_dies_down_when_stopped()
    {
        var particles = new Particles(new Emitter { Rate = 90, Life = 1, Delay = 0.5f }) { RemovesItself = true };
        world.Spawn(new SceneObject().With(particles).With(new Model(Cube), GroundMark.Shadow(1)));
        // Two seconds cover the delay of 0.5 and the first second of life, so births and deaths
        // are in balance from here on, at 90 a second * 1 second = 90 particles.
        Step(60);

        Assert.Equal(0, Allocations.Of(() => Step(60)));
        Assert.InRange(particles.Count, 87, 93);

        particles.Stop();
        Step(15);
        // Half a second after the stop, about half of the 90 have outlived their second.
        Assert.InRange(particles.Count, 40, 50);

        // 32 steps after the stop the last particle is gone, and the component removes itself.
        Step(17);
        Assert.False(particles.IsAlive);
    }

    private void Step(int count)
    {
        for (var i = 0; i < count; i++)
        {
            world.Step();
            Seen(camera);
        }
    }

    private List<MeshDraw> Seen(Camera viewer)
    {
        list.Fill(viewer, 16f / 9);

        return list.Meshes;
    }
}
