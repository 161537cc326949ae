using System.Diagnostics;
using Twinfire.Desktop.Rendering;

namespace Twinfire.Desktop;

/// <summary>Steps a world in time with the wall clock. A slow machine skips frames, never steps.</summary>
internal sealed class GameLoop(World world, GameWindow window, Renderer renderer)
{
    /// <summary>After a longer stall the game carries on from where it was, instead of racing to catch up.</summary>
    private const int MostStepsInFrame = 6;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / World.StepsPerSecond);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(2);

    private readonly InputDevices devices = new(world.Input);
    private readonly FramePacing pacing = new();
    private readonly Stopwatch clock = new();

    private string drawnScene = "";

    /// <summary>Once, after the first frame of the first scene: the time for what that frame did without.</summary>
    public event Action? FirstSceneDrawn;

    public void RunUntil(Func<bool> isOver)
    {
        renderer.SlowPortraitsDrawn += Housekeeping.ReturnMemory;

        clock.Start();
        var nextStep = TimeSpan.Zero;

        while (!devices.IsCloseRequested && !isOver())
        {
            devices.Poll();

            if (clock.Elapsed < nextStep)
            {
                Thread.Sleep(PollInterval);
                continue;
            }

            var due = 1 + (int)((clock.Elapsed - nextStep) / StepLength);
            nextStep += due * StepLength;
            RunFrame(Math.Min(due, MostStepsInFrame));
        }
    }

    private void RunFrame(int steps)
    {
        if (!window.IsMinimised)
        {
            world.Input.ScreenSize = window.Size;
        }

        for (var i = 0; i < steps; i++)
        {
            world.Step();
            devices.Poll();
        }

        var untouched = Stopwatch.GetElapsedTime(devices.LastTouched);

        if (!window.IsMinimised && pacing.ShouldDraw(clock.Elapsed, untouched, world.Scenes.CurrentName, window.Size))
        {
            Guard.Run((renderer, world), static frame => frame.renderer.Present(frame.world));
            NoticeNewScene();
        }
    }

    private void NoticeNewScene()
    {
        if (drawnScene != world.Scenes.CurrentName)
        {
            var isFirst = drawnScene == "";
            drawnScene = world.Scenes.CurrentName;
            Log.Info($"Drew the scene \"{drawnScene}\".");
            Housekeeping.ReturnMemory();

            if (isFirst)
            {
                FirstSceneDrawn?.Invoke();
            }
        }
    }
}
