using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

internal static class MatchStaging
{
    /// <summary>Adds an idle bot for each number of kills. In a team match they take sides in turn.</summary>
    public static List<CharacterControllerInMatch> AddBots(this GameDriver game, params int[] kills)
    {
        var bots = new List<CharacterControllerInMatch>();

        foreach (var count in kills)
        {
            game.Match.CreateAIPlayer(isOnline: false);
            bots.Add(game.World.All<CharacterControllerInMatch>().Last());
            bots[^1].data.Stats.Kills = count;
            bots[^1].Object.Require<CharacterAIController>().Remove();
        }

        return bots;
    }
}
