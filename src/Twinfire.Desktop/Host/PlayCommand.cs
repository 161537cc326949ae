using System.CommandLine;
using Twinfire.Protocol;

namespace Twinfire.Desktop;

/// <summary>The command line. Whatever keeps the game from starting is told in one sentence.</summary>
internal static class PlayCommand
{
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

    public static int Run(string[] arguments)
    {
        var command = ProgramCommand.Create(
            ProgramCommand.GameName, "Twinfire, a twin-stick arena shooter.", Server, DataFolder);
        command.SetAction(Play);

        var parsed = command.Parse(arguments);

        return parsed.Errors is [var error, ..] ? Fail($"{error.Message.TrimEnd('.')}; see --help.") : parsed.Invoke();
    }

    private static int Play(ParseResult options)
    {
        Uri? server = null;
        var dataFolder = options.GetRequiredValue(DataFolder);

        if (options.GetValue(Server) is { } address && !Links.TryParse(address, out server))
        {
            return Fail($"\"{address}\" is not a server's address, which looks like http://192.168.1.20:7480.");
        }

        try
        {
            using var claim = DataFolderClaim.TryTake(dataFolder);

            if (claim is null)
            {
                return Fail(
                    $"Twinfire is already running from \"{dataFolder}\". "
                    + "Close it, or give this one another --data-dir.");
            }

            using var log = new LogFile(dataFolder);

            return DesktopGame.Play(server, dataFolder, log) is { } failure ? Fail(failure) : 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException || dataFolder == "")
        {
            return Fail($"The data folder \"{dataFolder}\" cannot be used: {exception.Message}");
        }
        catch (DllNotFoundException)
        {
            return Fail("Twinfire needs the system's OpenGL and X11 libraries, and cannot find them.");
        }
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);

        return 1;
    }
}
