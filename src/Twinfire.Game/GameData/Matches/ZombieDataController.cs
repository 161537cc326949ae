using static Twinfire.Catalogs.ZombieCatalog;

namespace Twinfire.Game.GameData;

/// <summary>The kinds of zombie, and how they grow with their level.</summary>
public sealed class ZombieDataController()
    : CatalogService<ZombieDataController, ZombieCatalog.BaseData>(KEYBASEDATAONSERVER)
{
    public ZombieData? GetZombieDataByID(string zombieID, bool cloneToNewObject = false) =>
        baseData.ListZombieData.Find(kind => kind.ID == zombieID, cloneToNewObject);

    /// <inheritdoc cref="ZombieCatalog.BaseData.Grown"/>
    public ZombieData? GetZombieDataWithLevel(string zombieID, int level) => baseData.Grown(zombieID, level);

}
