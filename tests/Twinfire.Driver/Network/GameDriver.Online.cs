using Twinfire.Game.Account;
using Twinfire.Game.Match;
using Twinfire.Game.Online;
using Twinfire.Protocol.Backend;
using Twinfire.Services.Rooms;
using GameMode = Twinfire.Catalogs.MatchCatalog.GameMode;

namespace Twinfire.Driver;

// Playing with others. Whatever waits here steps every game of the realm.
public sealed partial class GameDriver
{
    public RoomClient Rooms => World.System<RoomClient>();

    public PhotonChat Chat => World.Find<PhotonChat>() ?? throw new InvalidOperationException("No chat in this scene.");

    public bool HasCharacter => World.Find<MatchController>()?.characterController is not null;

    /// <summary>Creates a match with the battle dialog's own buttons, from the menu.</summary>
    public GameDriver CreatePrivateMatch(string password) =>
        Click("Battle").Click("Map_City").Click("Create").Type("Password", password).Click("CreateMatchDialog/Create");

    /// <summary>Opens a room that starts by itself, with no screen on the way.</summary>
    public GameDriver Host(string password, int seats = 8, GameMode mode = GameMode.FreeKilling)
    {
        World.MakeCurrent();
        (MatchController.currentMapID, MatchController.currentGameMode) = ("Map_City", mode);
        MatchMatchingManager.CreateMatch(password, seats);

        return this;
    }

    public GameDriver Join(GameDriver host, string password)
    {
        World.MakeCurrent();
        MatchMatchingManager.JoinMatch(host.Rooms.Room!.Name, password);

        return this;
    }

    /// <summary>Puts two players on each other's list on the server, unseen by their games.</summary>
    public GameDriver Befriend(GameDriver other)
    {
        Ask(Operations.AddFriend, new(FriendPlayFabId: other.Get<PlayFabManager>().playFabID));
        other.Ask(Operations.AddFriend, new(FriendPlayFabId: Get<PlayFabManager>().playFabID));

        return this;
    }

    /// <summary>Waits for a widget that something from another game brings about.</summary>
    public GameDriver Await(string path)
    {
        Realm.StepAllUntil(() => IsShown(path), description: $"\"{path}\" to be shown");

        return Step();
    }
}
