/*
 * Runs whole matches with bots, on three maps with fixed seeds, and samples the bots every half
 * second until the match is over. Each sample checks that no bot rests too long or stands off the
 * walkable grid; the end checks that they roamed and fought.
 */
using Twinfire.Engine.Navigation;
using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

public sealed class BotTests
{
    private const int LongestRestSeconds = 12;

    [Theory]
    [InlineData("Map_City", MatchCatalog.GameMode.FreeKilling, 1)]
    [InlineData("Map_Harbor", MatchCatalog.GameMode.TeamDeathmatch, 2)]
    [InlineData("Map_Glacier", MatchCatalog.GameMode.FreeKilling, 3)]
    public void Bots_fight_all_over_the_map_and_never_stick_or_leave_it(
        string map,
        MatchCatalog.GameMode mode,
        int seed)
    {
        using var realm = new Realm();
        var game = realm.NewPlayer(seed: seed).EnterMatch(mode, map).Wait(3);
        var bots = game.Match.ListPlayer.FindAll(character => character.useAI);
        var lastMoves = bots.ToDictionary(bot => bot, bot => (bot.Object.Position, Time: Time.Now));
        var quarters = new HashSet<(bool, bool)>();

        while (MatchController.status != MatchController.Status.Over)
        {
            game.Wait(0.5f);

            foreach (var bot in bots)
            {
                var position = bot.Object.Position;
                quarters.Add((position.X > 0, position.Z > 0));

                // Measures from the last recorded place, not the last sample, so a bot that
                // jitters within one unit still counts as stuck. Death restarts its time.
                if (bot.IsDead || Vector3.Distance(position, lastMoves[bot].Position) > 1)
                {
                    lastMoves[bot] = (position, Time.Now);
                }

                Assert.True(Time.Now - lastMoves[bot].Time < LongestRestSeconds, $"A bot is stuck at {position}.");
                Assert.True(
                    Vector3.Distance(position, Navigator.Current!.Grid.NearestFree(position)) < 1,
                    $"A bot is off the map at {position}.");
            }
        }

        // The signs of X and Z split the map into four quarters, which the bots must have visited
        // between them.
        Assert.Equal(4, quarters.Count);
        Assert.True(bots.Sum(bot => bot.data.Stats.Kills) > 10);
    }
}
