using System.CommandLine;
using Twinfire.Protocol;

namespace Twinfire.Desktop;

/// <summary>The command line. Whatever keeps the game from starting is told in one sentence.</summary>
internal static class PlayCommand
{
    /// <summary>The arguments after which the command line only shows help or the version, or reads a file of more.</summary>
    private static readonly string[] AnswersOnly = ["-h", "/h", "--help", "-?", "/?", "--version"];

    private static readonly Option<string> Server = new("--server")
    {
        Description = "Play on this server, such as http://192.168.1.20:7480, instead of the game's own.",
        HelpName = "URL",
    };

    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "Where the player, the settings and the log are kept. Two folders are two players.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            GameWindow.Title),
    };

    /// <summary>
    /// Opening the window is most of the time before its first picture, so a launch that will play opens it at once,
    /// hidden, while other threads make the content, read the command line, claim the data folder and open the log.
    /// Asked for help, or with no display to open a window on, the launch reads its command line first.
    /// </summary>
    public static int Run(string[] arguments)
    {
        if (!OpensWindowAtOnce(arguments))
        {
            var (ready, exitCode) = Prepare(arguments);

            using var launch = ready;

            return launch is null ? exitCode : Play(launch, () => new GameWindow());
        }

        ComposeCache.Name();
        StartupProfile.Start();
        _ = DesktopGame.MakeContent();
        var preparing = Task.Run(() => Prepare(arguments));
        var window = OpenHidden();
        var (prepared, code) = preparing.GetAwaiter().GetResult();

        using var playing = prepared;

        if (playing is null)
        {
            window?.Dispose();

            return code;
        }

        return Play(playing, () => window ?? new GameWindow());
    }

    /// <summary>The window, not yet shown; none where the system's libraries are missing, which play then tells.</summary>
    private static GameWindow? OpenHidden()
    {
        try
        {
            return new GameWindow();
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether this launch will need a window, and can open one now: otherwise its window waits.</summary>
    private static bool OpensWindowAtOnce(string[] arguments) =>
        (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
        && !arguments.Any(argument => AnswersOnly.Contains(argument) || argument.StartsWith('@'));

    /// <summary>
    /// The launch made ready to play; or none, with the code to end with, once help is shown or what keeps the game
    /// from starting is told.
    /// </summary>
    private static (Launch? Ready, int ExitCode) Prepare(string[] arguments)
    {
        var command = ProgramCommand.Create(
            ProgramCommand.GameName, "Twinfire, a twin-stick arena shooter.", Server, DataFolder);
        Launch? ready = null;
        command.SetAction(options => Take(options, out ready));

        var parsed = command.Parse(arguments);

        if (parsed.Errors is [var error, ..])
        {
            return (null, Fail($"{error.Message.TrimEnd('.')}; see --help."));
        }

        var exitCode = parsed.Invoke();

        return (ready, exitCode);
    }

    private static int Take(ParseResult options, out Launch? ready)
    {
        Uri? server = null;
        var dataFolder = options.GetRequiredValue(DataFolder);
        ready = null;

        if (options.GetValue(Server) is { } address && !Links.TryParse(address, out server))
        {
            return Fail($"\"{address}\" is not a server's address, which looks like http://192.168.1.20:7480.");
        }

        try
        {
            var claim = DataFolderClaim.TryTake(dataFolder);

            if (claim is null)
            {
                return Fail(
                    $"Twinfire is already running from \"{dataFolder}\". "
                    + "Close it, or give this one another --data-dir.");
            }

            try
            {
                ready = new Launch(server, dataFolder, claim, new LogFile(dataFolder));
            }
            catch
            {
                claim.Dispose();
                throw;
            }

            return 0;
        }
        catch (Exception exception) when (IsDataFolderFault(exception, dataFolder))
        {
            return DataFolderFault(dataFolder, exception);
        }
    }

    /// <param name="window">Opens the window, or gives the one opened already; either way, play closes it.</param>
    private static int Play(Launch launch, Func<GameWindow> window)
    {
        try
        {
            using var opened = window();

            return DesktopGame.Play(launch, opened) is { } failure ? Fail(failure) : 0;
        }
        catch (Exception exception) when (IsDataFolderFault(exception, launch.DataFolder))
        {
            return DataFolderFault(launch.DataFolder, exception);
        }
        catch (DllNotFoundException)
        {
            return Fail("Twinfire needs the system's OpenGL and X11 libraries, and cannot find them.");
        }

        // Play runs after the command line's own handler has returned, so it tells the rest as that handler did.
        catch (Exception exception)
        {
            return Fail($"Unhandled exception: {exception}");
        }
    }

    private static bool IsDataFolderFault(Exception exception, string dataFolder) =>
        exception is IOException or UnauthorizedAccessException || dataFolder == "";

    private static int DataFolderFault(string dataFolder, Exception exception) =>
        Fail($"The data folder \"{dataFolder}\" cannot be used: {exception.Message}");

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);

        return 1;
    }
}
