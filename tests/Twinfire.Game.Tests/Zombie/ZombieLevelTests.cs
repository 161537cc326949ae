/*
 * Lets a strong team of five fight through each level at each difficulty and expects a victory
 * with no zombie left.
 */
using static Twinfire.Catalogs.ZombieLevelCatalog;

namespace Twinfire.Game.Tests.Zombie;

public sealed class ZombieLevelTests
{
    public static MatrixTheoryData<string, DifficultMode> Levels =>
        new(["Forest", "City", "Desert"], Enum.GetValues<DifficultMode>());

    /// <summary>One zombie out of reach would hold its wave open until the time is up.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_team_of_veterans_clears_every_wave(string level, DifficultMode difficulty)
    {
        using var realm = new Realm();
        var game = realm.NewPlayer().GearUp(40).OpenZombieLevel($"Zombie_Level_{level}", difficulty, team: 5);

        // The condition is never met, so the fight runs until the match itself ends.
        var match = game.FightUntil(() => false).ZombieMatch;

        // Comparing texts instead of zombies makes a failure list who was left and where it stood.
        Assert.Empty(match.listZombieAlive.Select(zombie => $"{zombie.zombieID} at {zombie.Object.Position}"));
        Assert.True(match.isVictory);
    }
}
