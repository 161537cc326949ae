using System.Runtime.InteropServices;
using Twinfire.Content;
using Twinfire.Desktop.Rendering;
using Twinfire.Game;
using Twinfire.Game.Frame;

namespace Twinfire.Desktop;

/// <summary>One run of the game, from opening its window to saving its last change.</summary>
internal static class DesktopGame
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Returns why the game could not be played, or null once the player has closed it.</summary>
    public static string? Play(Uri? server, string dataFolder, LogFile log)
    {
        // The server starts first, and the content, the texts and the first scene are made while the window opens, to
        // overlap all the rest. What fails ahead fails again later, and is reported then. The server is closed before
        // the world.
        var link = new ServerLink(server, dataFolder);
        var content = Task.Run(() => GameContent.Assets);
        _ = content.ContinueWith(ReadTexts, TaskScheduler.Default);
        _ = content.ContinueWith(PrepareFirstScene, TaskScheduler.Default);
        _ = Task.Run(() => StampSheet.Picture);
        _ = Task.Run(GameIcons.WarmUp);

        using var window = new GameWindow(Width, Height);
        var device = new DesktopDevice();
        using var world = new World(new WorldOptions
        {
            Assets = content.GetAwaiter().GetResult(),
            Logger = log,
            Settings = new SettingsStore(Path.Combine(dataFolder, "settings.json")),
            Device = device,
            Seed = Environment.TickCount,
        });

        using var openLink = link;
        GameServices.Install(world, link.Backend, dataFolder);
        world.Scenes.Loaded += scene => Log.Info($"Entered the scene \"{scene}\".");
        world.Scenes.LoadInBackground(SceneNames.Login);

        using var renderer = new Renderer(window);
        window.SetIcon(WindowIcon.Draw(renderer));
        window.Show();
        Log.Info($"Drawing with {window.RendererName}.");

        using var speakers = Speakers.Connect(world);
        using var interruption = QuitOn(PosixSignal.SIGINT, world);
        using var termination = QuitOn(PosixSignal.SIGTERM, world);

        new GameLoop(world, window, renderer).RunUntil(() => device.HasQuit || link.Failure is not null);
        GameServices.FinishSaving(world, saving => saving.GetAwaiter().GetResult());

        return link.Failure;
    }

    private static void ReadTexts(Task<AssetLibrary> content) =>
        _ = content.GetAwaiter().GetResult().Find<Phrasebook>(Phrasebook.AssetName);

    private static void PrepareFirstScene(Task<AssetLibrary> content) =>
        content.GetAwaiter().GetResult().Find<Scene>(SceneNames.Login)?.Prepare?.Invoke();

    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            world.Inbox.Post(world.Device.Quit);
        });
}
