using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Twinfire.Content;
using Twinfire.Desktop.Rendering;
using Twinfire.Game;
using Twinfire.Game.Account;
using Twinfire.Game.Frame;

namespace Twinfire.Desktop;

/// <summary>One run of the game, from opening its window to saving its last change.</summary>
internal static class DesktopGame
{
    private static readonly Lazy<Task<AssetLibrary>> Content = new(StartContent);

    /// <summary>
    /// The content, the texts and the first scene, made on other threads from the first call, once a launch knows that
    /// it will play: the window opens and shows the title's sky meanwhile, and what the first frame draws besides
    /// waits for them. Every later call gives the same.
    /// </summary>
    public static Task<AssetLibrary> MakeContent() => Content.Value;

    private static Task<AssetLibrary> StartContent()
    {
        var content = Task.Run(() => GameContent.Assets);
        _ = content.ContinueWith(ReadTexts, TaskScheduler.Default);
        _ = content.ContinueWith(PrepareFirstScene, TaskScheduler.Default);

        return content;
    }

    /// <summary>Returns why the game could not be played, or null once the player has closed it.</summary>
    /// <param name="window">Open, and not yet shown.</param>
    public static string? Play(Launch launch, GameWindow window)
    {
        // What slows the window's opening waits until it shows the title's sky. The game's own server starts only once
        // something asks for it: a new player reads the consent before that. What fails ahead fails again later, and is
        // reported then. The server is closed before the world.
        var (server, dataFolder, log, content) = (launch.Server, launch.DataFolder, launch.Log, launch.Content);
        window.PutBack(launch.PlaceLeft);
        window.ShowFirstLight();
        log.LogInformation(GameWindow.ShownMessage);
        var sound = Speakers.OpenAhead();
        _ = Task.Run(StampsAhead.Make);
        _ = Task.Run(GameIcons.WarmUp);
        var icon = Task.Run(WindowIcon.Model);

        // Its shaders are compiled while the content is still being made.
        using var renderer = new Renderer(window);

        // A player who has agreed to the policy is signed in at once, and the first screen waits for the server.
        var settings = new SettingsStore(Path.Combine(dataFolder, "settings.json"));
        var link = new ServerLink(server, dataFolder);

        if (settings.GetInt(PrivacyPolicyDialog.AgreedKey) != 0)
        {
            link.Start();
        }

        var device = new DesktopDevice();
        using var world = new World(new WorldOptions
        {
            Assets = content.GetAwaiter().GetResult(),
            Logger = log,
            Settings = settings,
            Device = device,
            Seed = Environment.TickCount,
        });

        using var openLink = link;
        GameServices.Install(world, link.Backend, dataFolder);
        world.Scenes.Loaded += scene => Log.Info($"Entered the scene \"{scene}\".");
        world.Scenes.LoadInBackground(SceneNames.Login);

        Log.Info($"Drawing with {window.RendererName}.");

        using var speakers = Speakers.Connect(world, sound);
        using var interruption = QuitOn(PosixSignal.SIGINT, world);
        using var termination = QuitOn(PosixSignal.SIGTERM, world);

        var loop = new GameLoop(world, window, renderer);
        loop.FirstSceneSettled += window.EndFirstLight;
        loop.FirstSceneSettled += () => window.SetIcon(WindowIcon.Draw(renderer, icon.GetAwaiter().GetResult()));
        loop.RunUntil(() => device.HasQuit || link.Failure is not null);

        if (!window.IsMinimised)
        {
            window.Place.Save(dataFolder);
        }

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
