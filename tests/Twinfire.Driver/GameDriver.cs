using System.Runtime.CompilerServices;
using Twinfire.Content;

namespace Twinfire.Driver;

/// <summary>
/// Plays one game without a window, a step at a time. Each call makes that game's world the current one, and throws if
/// the game has logged an error that was not expected.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromSeconds(60);

    /// <summary>An empty world with the game's content and no server.</summary>
    public GameDriver(WorldOptions? options = null)
    {
        options ??= new WorldOptions { Assets = GameContent.Assets };
        World = new World(options with { Logger = Log });
    }

    public World World { get; private set; }

    public TestLog Log { get; } = new();

    /// <summary>
    /// Each step first waits for the background work under way, so that a run does not depend on luck.
    /// </summary>
    public GameDriver Step(int count = 1)
    {
        World.MakeCurrent();

        for (var i = 0; i < count; i++)
        {
            line?.PassStep();

            if (!IsSettled() && !SpinWait.SpinUntil(IsSettled, LongestBackgroundWork))
            {
                throw new TimeoutException("The game's background work never ended.");
            }

            World.Step();
            Log.ThrowIfErrors();
        }

        return this;
    }

    public GameDriver Wait(float seconds) => Step((int)MathF.Ceiling(seconds * World.StepsPerSecond - 0.001f));

    /// <summary>Steps until the condition holds, and fails if it does not within that many seconds of play.</summary>
    public GameDriver WaitUntil(
        Func<bool> condition,
        float withinSeconds = 20,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        World.MakeCurrent();

        for (var steps = 0; !condition(); steps++)
        {
            if (steps > withinSeconds * World.StepsPerSecond)
            {
                throw new TimeoutException($"Still waiting after {withinSeconds} s for: {description}");
            }

            Step();
        }

        return this;
    }

    public GameDriver WaitForScene(string name) =>
        WaitUntil(() => World.Scenes.CurrentName == name, description: $"the scene \"{name}\"");

    public GameDriver LoadScene(string name)
    {
        World.MakeCurrent();
        World.Scenes.Load(name);

        return Step();
    }

    public void Dispose()
    {
        World.Dispose();
        Log.ThrowIfErrors();
    }

    private bool IsSettled() => World.Inbox.Outstanding == 0 || line?.IsStalled == true;
}
