/*
 * Looks up maps and game modes by id in the catalog that the base class holds; an id without a
 * match gives null, and cloneToNewObject asks for a copy.
 */
using static Twinfire.Catalogs.MatchCatalog;

namespace Twinfire.Game.GameData;

/// <summary>The settings of PvP matches.</summary>
public sealed class MatchDataController()
    : CatalogService<MatchDataController, MatchCatalog.BaseData>(KEYBASEDATAONSERVER)
{
    public MapBaseData? GetMapBaseDataByID(string id, bool cloneToNewObject = false) =>
        baseData.listMap.Find(map => map.ID == id, cloneToNewObject);

    public GameModeBaseData? GetGameModeBaseDataByID(string id, bool cloneToNewObject = false) =>
        baseData.listGameMode.Find(mode => mode.ID == id, cloneToNewObject);

}
