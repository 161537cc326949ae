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

    /// <summary>Long enough for the first scene's first screen to have eased in, dialogs and all.</summary>
    private static readonly TimeSpan EasingIn = TimeSpan.FromSeconds(1);

    private readonly InputDevices devices = new(world.Input);
    private readonly FramePacing pacing = new();
    private readonly Stopwatch clock = new();

    private string drawnScene = "";
    private TimeSpan? firstSceneDrawnAt;

    /// <summary>
    /// Once, a second after the first frame of the first scene: the time for what its first frames did without, so
    /// that nothing holds up the screen as it eases in.
    /// </summary>
    public event Action? FirstSceneSettled;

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

            // A scene that has just been switched to starts at once, since its first picture waits for that.
            if (world.HasSceneToStart && nextStep > clock.Elapsed)
            {
                nextStep = clock.Elapsed;
            }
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

        // A scene's first picture is drawn once its components have started, so that it shows the scene as it begins.
        if (!window.IsMinimised
            && !world.HasSceneToStart
            && pacing.ShouldDraw(clock.Elapsed, untouched, world.Scenes.CurrentName, window.Size))
        {
            Guard.Run((renderer, world), static frame => frame.renderer.Present(frame.world));
            NoticeNewScene();
        }

        if (clock.Elapsed - firstSceneDrawnAt >= EasingIn)
        {
            firstSceneDrawnAt = null;
            FirstSceneSettled?.Invoke();
        }
    }

    private void NoticeNewScene()
    {
        if (drawnScene != world.Scenes.CurrentName)
        {
            if (drawnScene == "")
            {
                firstSceneDrawnAt = clock.Elapsed;
            }

            drawnScene = world.Scenes.CurrentName;
            Log.Info($"Drew the scene \"{drawnScene}\".");
            Housekeeping.ReturnMemory();
        }
    }
}
