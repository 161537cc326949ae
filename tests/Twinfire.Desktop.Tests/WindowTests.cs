using Twinfire.Game.Frame;

namespace Twinfire.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void The_real_window_shows_the_game_takes_input_and_closes_cleanly()
    {
        desktop.Launch();
        desktop.WaitForScene(SceneNames.Login);
        desktop.WaitForPicture();

        // This point is on the consent's "I agree", and after that on "Play".
        desktop.ClickUntilScene(658, 636, SceneNames.FirstSetCharacterInfo);
        desktop.Type("Juno");
        desktop.Press("Return");
        desktop.WaitForScene(SceneNames.Training);

        desktop.Resize(960, 720);
        desktop.WaitForPicture();

        Assert.Equal(0, desktop.Close().ExitCode);
        Assert.DoesNotContain("[Error]", desktop.Log);
        Assert.DoesNotContain("SHADER", desktop.Log);
    }

    [Theory]
    [InlineData("--frobnicate", "", "", "--frobnicate")]
    [InlineData("--server ftp://example.org", "", "", "not a server's address")]
    [InlineData("--data-dir /dev/null/twinfire", "", "", "data folder")]
    [InlineData("", "DISPLAY", "", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_keeps_the_game_from_starting_is_told_in_one_sentence(
        string arguments, string variable, string value, string reason)
    {
        if (variable != "")
        {
            desktop.Environment[variable] = value;
        }

        desktop.Launch(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var (exitCode, errors) = desktop.WaitForExit();

        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
