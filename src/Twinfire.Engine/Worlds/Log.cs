/*
 * Sends messages to the current world's logger or, where no world is current, warnings and errors
 * to the standard error stream.
 */
using Microsoft.Extensions.Logging;

namespace Twinfire.Engine;

/// <summary>The current world's log. An error fails any test that did not expect it.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message, Exception? cause = null) => Write(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message, Exception? cause)
    {
        if (World.CurrentOrNull is { } world)
        {
            // The message is its own state, so the formatter returns it untouched and the cause
            // reaches the logger separately.
            world.Logger.Log(level, default, message, cause, static (text, _) => text);
        }
        else if (level >= LogLevel.Warning)
        {
            Console.Error.WriteLine($"{message} {cause}");
        }
    }
}
