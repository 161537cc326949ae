using static Twinfire.Game.GameData.ZombieMatchDataController;

namespace Twinfire.Game.Tests.Zombie;

/// <summary>Each level has a class of its own, so that the levels are fought side by side.</summary>
public abstract class ZombieLevelTests(string level)
{
    public static TheoryData<DifficultMode> Difficulties => new(Enum.GetValues<DifficultMode>());

    /// <summary>One zombie out of reach would hold its wave open until the time is up.</summary>
    [Theory]
    [MemberData(nameof(Difficulties), MemberType = typeof(ZombieLevelTests))]
    public void A_team_of_veterans_clears_every_wave(DifficultMode difficulty)
    {
        using var realm = new Realm();
        var game = realm.NewPlayer().GearUp(40).OpenZombieLevel($"Zombie_Level_{level}", difficulty, team: 5);

        var match = game.FightUntil(() => false).ZombieMatch;

        Assert.Empty(match.listZombieAlive.Select(zombie => $"{zombie.zombieID} at {zombie.Object.Position}"));
        Assert.True(match.isVictory);
    }
}

public sealed class ForestLevelTests() : ZombieLevelTests("Forest");

public sealed class CityLevelTests() : ZombieLevelTests("City");

public sealed class DesertLevelTests() : ZombieLevelTests("Desert");
