using Twinfire.Game.Match;
using Twinfire.Game.Online;
using Twinfire.Services.Rooms;
using GameMode = Twinfire.Catalogs.MatchCatalog.GameMode;

namespace Twinfire.Driver;

public sealed partial class GameDriver
{
    /// <summary>The PvP match that this game is in.</summary>
    public MatchController Match
    {
        get
        {
            World.MakeCurrent();

            return MatchController.Existing ?? throw new InvalidOperationException("This game is not in a PvP match.");
        }
    }

    /// <summary>The player's own character, in any kind of play scene.</summary>
    public CharacterControllerInMatch Me
    {
        get
        {
            World.MakeCurrent();

            return IMatch.Current?.characterController
                ?? throw new InvalidOperationException("There is no character yet.");
        }
    }

    /// <summary>
    /// Opens an offline match with no search and no loading screen, and stops before its countdown.
    /// </summary>
    /// <param name="withBots">Without them the player is alone, until a test adds characters of its own.</param>
    public GameDriver OpenMatch(GameMode mode = GameMode.FreeKilling, string map = "Map_City", bool withBots = true)
    {
        World.MakeCurrent();
        RoomClient.Current.IsOffline = true;
        Complete((done, fail) => RoomManager.Instance.CreateRoom(map, mode, "", -1, 0, isVisible: true, done, fail));
        MatchController.useAI = MatchController.isCreateAIFromStartMatch = withBots;

        return LoadScene(map);
    }

    /// <summary>As <see cref="OpenMatch"/>, and on through the countdown until the player's character stands.</summary>
    public GameDriver EnterMatch(GameMode mode = GameMode.FreeKilling, string map = "Map_City", bool withBots = true) =>
        OpenMatch(mode, map, withBots).WaitUntil(() => Match.characterController is not null).Step();

    /// <summary>Runs out the match's clock, and waits for the bonus cards.</summary>
    public GameDriver EndMatch()
    {
        Match.remainingTimeOfThisMatch = 1;

        return WaitUntil(() => IsShown("ListRandomBonusRewardItems"));
    }
}
