/*
 * Passes each message to the engine's log as information.
 */
namespace Twinfire.Game.Frame;

public static class DebugLog
{
    public static void Log(string log) => Engine.Log.Info(log);
}
