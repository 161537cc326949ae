using System.CommandLine;
using System.CommandLine.Help;

namespace Twinfire.Protocol;

/// <summary>
/// The top of a program's command line, named as the player starts it: by the published program's own name, or by the
/// script that built and started it, which says so in <see cref="LauncherVariable"/>. The runtime's own name for the
/// program would be the assembly's, which nobody types.
/// </summary>
public static class ProgramCommand
{
    public const string LauncherVariable = "TWINFIRE_LAUNCHER";

    /// <summary>The names of the published programs, which the help shows when no script started them.</summary>
    public const string GameName = "twinfire";

    public const string ServerName = "twinfire-server";

    public static Command Create(string publishedName, string description, params Option[] options)
    {
        var command = new Command(NameToShow(publishedName), description);

        foreach (var option in options.Append(new HelpOption()).Append(new VersionOption()))
        {
            command.Options.Add(option);
        }

        return command;
    }

    private static string NameToShow(string publishedName) =>
        Environment.GetEnvironmentVariable(LauncherVariable) is { Length: > 0 } launcher ? launcher : publishedName;
}
