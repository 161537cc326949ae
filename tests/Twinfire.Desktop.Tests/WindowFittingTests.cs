/*
 * Starts the real game twice on one virtual desktop, whose data folder carries the window's place
 * from the first run to the second.
 */
using Twinfire.Game.Frame;
using static Twinfire.Desktop.Tests.VirtualDesktop;

namespace Twinfire.Desktop.Tests;

public sealed class WindowFittingTests : IDisposable
{
    private readonly VirtualDesktop desktop = new("1024x768");

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void On_a_small_screen_the_window_opens_fitted_and_comes_back_where_it_was_left()
    {
        desktop.Launch();
        desktop.WaitForLog(Entered(SceneNames.Login));
        // At 16:9, a width of 1024 gives a height of 576, and (768 - 576) / 2 = 96 centres it.
        desktop.WaitForWindowAt("0,96 1024x576");

        desktop.Place(100, 200, 800, 450);
        desktop.WaitForWindowAt("100,200 800x450");
        Assert.Equal(0, desktop.Close().ExitCode);

        desktop.Launch();
        desktop.WaitForPicture();
        desktop.WaitForWindowAt("100,200 800x450");
        Assert.Equal(0, desktop.Close().ExitCode);
    }
}
