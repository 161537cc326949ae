/*
 * Checks what lies between the engine and the machine: stored settings, opened links, keyboard and
 * pointer input, and the mapping between pixels and rays. Input is fed to the world between steps
 * and read after a step, since a step is what makes it visible. The settings test uses real files
 * in a temporary folder.
 */
namespace Twinfire.Engine.Tests.Core;

public sealed class DeviceTests
{
    [Fact]
    public void Settings_survive_a_restart_and_a_damaged_file_is_set_aside()
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "settings.json");

        new SettingsStore(path).SetInt("volume", 3);
        // A second store on the same path must find the 3 without any explicit save; 9 is only the
        // fallback.
        Assert.Equal(3, new SettingsStore(path).GetInt("volume", 9));

        File.WriteAllText(path, "{ broken");
        var fresh = new SettingsStore(path);
        // Writing makes the store replace the broken file, so the old text must have been moved
        // aside by then.
        fresh.SetString("name", "Juno");

        Assert.Equal(9, fresh.GetInt("volume", 9));
        Assert.Equal("{ broken", File.ReadAllText(path + ".damaged-1"));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("https://localhost/about", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("/etc/passwd", 0)]
    [InlineData("--help; reboot", 0)]
    [InlineData(" ", 0)]
    public void Only_web_addresses_are_opened(string link, int opened)
    {
        var device = new HeadlessDevice();
        // A new world becomes the current one, which is how the static Links reaches this device.
        using var world = new World(new WorldOptions { Device = device });

        Links.Open(link);

        Assert.Equal(opened, device.Browsed.Count);
    }

    [Fact]
    public void A_click_within_one_step_is_a_press_then_a_release_where_it_happened()
    {
        using var world = new World();
        var input = world.Input;
        input.MovePointer(new Vector2(5, 5));
        input.Press(Key.MouseLeft);
        input.Release(Key.MouseLeft);
        input.MovePointer(new Vector2(90, 90));

        // Press and release are spread over two steps, so that game code which looks once a step
        // sees both. The later move to (90, 90) has to wait behind them.
        world.Step();
        Assert.Equal((true, new Vector2(5, 5)), (input.WasPressed(Key.MouseLeft), input.Pointer));

        world.Step();
        Assert.Equal((true, new Vector2(5, 5)), (input.WasReleased(Key.MouseLeft), input.Pointer));
    }

    [Fact]
    public void Losing_focus_releases_held_keys()
    {
        using var world = new World();
        world.Input.Press(Key.W);
        world.Step();

        // No release is sent for W; losing focus alone must produce it.
        world.Input.SetFocus(false);
        world.Step();

        Assert.True(world.Input.WasReleased(Key.W));
    }

    [Fact]
    public void The_ray_through_a_points_pixel_passes_through_the_point()
    {
        using var world = new World();
        var camera = world.Spawn(new SceneObject().At(0, 20, -14).Turned(x: 55)).Add<Camera>();
        var point = new Vector3(4, 0, 3);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(pixel);

        // The camera looks at about the origin. The point is to the right of that and beyond it,
        // so its pixel is right of and above the centre of a 1280 by 720 window, with y counting
        // downwards.
        Assert.True(pixel is { X: > 640, Y: < 360 });
        Assert.InRange(Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0, 1e-3f);
    }
}
