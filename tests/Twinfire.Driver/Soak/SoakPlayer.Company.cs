/*
 * Brings idle players into each other's matches. SeekCompany does nothing unless there are several
 * players and this one stands at the hub; it then joins the first online room found among them or,
 * more rarely, hosts a private match for others to find on their turns.
 */
using Twinfire.Game.Match;
using Twinfire.Game.Online;
using Twinfire.Services.Rooms;

namespace Twinfire.Driver;

// Random clicks would never type another player's match id, so a player who is idle is sent there now and then.
internal sealed partial class SoakPlayer
{
    private const int IdleTurnsPerVisit = 4;
    private const int IdleTurnsPerMatchHosted = 60;
    private const int SeatsInHostedMatch = 4;

    private Room? OnlineRoom => game.World.System<RoomClient>() is { IsOnline: true } rooms ? rooms.Room : null;

    private void SeekCompany(List<SoakPlayer> players)
    {
        if (players.Count == 1 || !deadEnds.IsAtHub)
        {
            return;
        }

        var room = players.Select(player => player.OnlineRoom).FirstOrDefault(each => each is not null);

        // With a room open, one idle turn in 4 joins it, and the other three may still host, which
        // makes 3/4 × 1/60, or one in 80.
        if (room is not null && chance.Next(IdleTurnsPerVisit) == 0)
        {
            Count("visit to another's match");
            MatchMatchingManager.JoinMatch(room.Name, room.Password);
        }
        else if (chance.Next(IdleTurnsPerMatchHosted) == 0)
        {
            Count("match hosted");
            MatchController.currentMapID = RoomManager.RandomMap;
            MatchController.currentGameMode = MatchCatalog.GameMode.Random;
            Save.SetInt(MatchMatchingManager.PrivateMatchKey, 1);
            MatchMatchingManager.CreateMatch(password: "", SeatsInHostedMatch);
        }
    }
}
