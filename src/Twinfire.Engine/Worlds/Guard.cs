namespace Twinfire.Engine;

/// <summary>Runs a handler so that its exception is logged and the rest of the step goes on.</summary>
public static class Guard
{
    public static void Run(Action handler) => Run(handler, static action => action());

    public static void Run<T>(T target, Action<T> handler)
    {
        try
        {
            handler(target);
        }
        catch (Exception exception)
        {
            Log.Error($"A handler of {target} failed.", exception);
        }
    }
}
