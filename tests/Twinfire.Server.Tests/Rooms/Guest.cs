/*
 * Builds a small game world that records what reaches it, so that room and chat tests can compare
 * it with what was sent. The constructor registers a scene and two templates, loads the scene and
 * steps the world once; the Stage component then sets StageView and subscribes to calls. Each
 * spawned Pawn subscribes to its own. Handlers write to Heard, and errors logged by the world go
 * to Errors.
 */
using System.Numerics;
using Microsoft.Extensions.Logging;
using Twinfire.Engine;
using Twinfire.Services.Backend;
using Twinfire.Services.Rooms;

namespace Twinfire.Server.Tests;

/// <summary>A world with just enough of a game to use a room: one scene, with a fixed view, and one template.</summary>
internal sealed class Guest : ILogger
{
    /// <summary>
    /// The three calls differ in who may send them: the master, any member, or the view's owner.
    /// Stage listens for Tick and Shout, Pawn for Jump.
    /// </summary>
    public static readonly RemoteCall<int> Tick = new("Tick", From.Master);
    public static readonly RemoteCall<string> Shout = new("Shout", From.AnyMember, To.All);
    public static readonly RemoteCall<float> Jump = new("Jump", From.Owner);

    public Guest(BackendClient? backend = null)
    {
        var assets = new AssetLibrary();
        assets.AddScene("Stage", () => [new SceneObject("Stage").With(new Stage(this))]);
        assets.AddTemplate("Pawn", () => new SceneObject().With(new Pawn(this)));
        // A known template that Stage's filter does not accept, so a test can tell that refusal
        // from one for an unknown name.
        assets.AddTemplate("Dialog", () => new SceneObject());

        World = new World(new WorldOptions { Assets = assets, Logger = this });
        // Rooms must be set before the scene loads, because Stage uses it when it is created.
        Rooms = World.System<RoomClient>();
        World.Scenes.Load("Stage");
        World.Step();

        if (backend is not null)
        {
            World.Services.Add(backend);
        }
    }

    public World World { get; }

    public RoomClient Rooms { get; }

    public NetworkView StageView { get; private set; } = null!;

    /// <summary>
    /// Values are boxed with their own types, so a comparison must match them: a Tick is an int, a
    /// Jump a float.
    /// </summary>
    public List<object> Heard { get; } = [];

    public List<string> Errors { get; } = [];

    public List<NetworkView> Pawns => [.. World.FindAll("Pawn").Select(pawn => pawn.Require<NetworkView>())];

    public NetworkView Spawn(bool ownedByRoom = false, string template = "Pawn") =>
        Rooms.Instantiate(template, Vector3.One, Quaternion.Identity, [7], ownedByRoom).Require<NetworkView>();

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? cause, Func<T, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
        {
            Errors.Add($"{state} {cause}");
        }
    }

    private sealed class Stage(Guest guest) : Component
    {
        protected override void OnCreated()
        {
            // The number is the same in every Guest, which lets a call sent from one world find
            // this view in another. HostilePeerTests repeats it.
            guest.StageView = NetworkView.Fixed(Object, 123);
            guest.StageView.On(Tick, second => guest.Heard.Add(second));
            guest.StageView.On(Shout, guest.Heard.Add);
            guest.Rooms.AcceptObjects(this, (template, _, _) => template == "Pawn");
        }
    }

    private sealed class Pawn(Guest guest) : Component
    {
        protected override void OnCreated()
        {
            var view = Object.Require<NetworkView>();
            view.On(Jump, height => guest.Heard.Add(height));
            view.StreamPose((position, rotation) => (Object.Position, Object.Rotation) = (position, rotation));
        }
    }
}
