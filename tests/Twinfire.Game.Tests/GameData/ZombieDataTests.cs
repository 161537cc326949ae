/*
 * Covers the zombie catalogs: growth of a kind with its level, and the list of kinds that a level
 * uses. Both tests take their controller from a plain GameDriver, with no player signed in, and
 * put the catalog in directly, as an object or through ReadCatalog.
 */
using static Twinfire.Catalogs.ZombieLevelCatalog;

namespace Twinfire.Game.Tests.GameData;

public sealed class ZombieDataTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_zombie_grows_linearly_on_a_copy_of_its_kind()
    {
        var zombies = game.Get<ZombieDataController>();
        zombies.baseData.ListZombieData = [new() { CurrentHealth = 5, GoldDrop = [0, 3] }];
        zombies.baseData.IncreaseValueEachLevel.Gold = 50;

        // Level 11 means ten steps of growth. Health starts full at 110 rather than at the kind's
        // 5, and the attack range does not grow.
        var grown = zombies.GetZombieDataWithLevel("Zombie_01", 11)!;

        Assert.Equal(
            (110, 110, 11, 7.7f, 3),
            (grown.MaxHealth, grown.CurrentHealth, grown.Damage, grown.MoveSpeed, grown.MaxAttackRange));
        // One step of 50 percent turns 3 into 4.5, which is given as 4. Asking for lower levels
        // after level 11 also shows that the kind itself was not changed.
        Assert.Equal([0, 4], zombies.GetZombieDataWithLevel("Zombie_01", 2)!.GoldDrop);
        Assert.Equal(5, zombies.GetZombieDataWithLevel("Zombie_01", 1)!.CurrentHealth);
        Assert.Null(zombies.GetZombieDataWithLevel("Zombie_99", 2));
    }

    [Fact]
    public void A_level_names_each_of_its_kinds_once_and_a_missing_catalog_fails()
    {
        const string Catalog = """
            {"ListLevelData": [{"ListDetailData": [{"ListZombieWave": [
              {"ListSequence": [{"ZombieID": "B"}, {"ZombieID": "A"}]}, {"ListSequence": [{"ZombieID": "B"}]}]}]}]}
            """;
        var levels = game.Get<ZombieMatchDataController>();

        Assert.True(game.Succeeds((done, fail) => levels.ReadCatalog(Catalog, done, fail)));
        // The failed read comes second on purpose of the checks below: they still need the catalog
        // read before it.
        Assert.False(game.Succeeds((done, fail) => levels.ReadCatalog(null, done, fail)));

        // B occurs in two waves but is named once, in the order of first appearance. The catalog
        // has details for one difficulty only, so Hard gives an empty list.
        Assert.Equal(["B", "A"], levels.GetZombieIDAtLevel("Zombie_Level_Forest", DifficultMode.Easy));
        Assert.Empty(levels.GetZombieIDAtLevel("Zombie_Level_Forest", DifficultMode.Hard));

        var level = levels.GetLevelDataByLevelID("Zombie_Level_Forest");
        Assert.Equivalent(level, Master.CloneObject(level));
    }
}
