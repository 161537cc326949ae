using static Twinfire.Catalogs.ZombieLevelCatalog;

namespace Twinfire.Game.GameData;

/// <summary>The levels of the zombie mode. Their catalog comes in a downloaded bundle, not as title data.</summary>
public sealed class ZombieMatchDataController()
    : CatalogService<ZombieMatchDataController, ZombieLevelCatalog.BaseData>(AssetName)
{
    public override void GetBaseDataOnServer(Action? onComplete = null, Action? onFail = null) =>
        ReadCatalog(
            AssetBundleManager.Instance.GetAssetBundle<TextAsset>(BundleName, AssetName)?.Text, onComplete, onFail);

    /// <summary>Takes the catalog from the text of its asset, which is null if the bundle lacks it.</summary>
    public void ReadCatalog(string? json, Action? onComplete = null, Action? onFail = null) =>
        Documents.Read<BaseData>(AssetName, json ?? "", catalog => baseData = catalog, onComplete, onFail);

    /// <summary>The catalog's own record: a match works on a copy.</summary>
    public BaseData.LevelData? GetLevelDataByLevelID(string levelID) =>
        baseData.ListLevelData.Find(level => level.LevelID == levelID);

    /// <summary>
    /// The character level at which a level's easiest difficulty opens, or null for a level it lacks.
    /// </summary>
    public int? GetOpeningLevel(string levelID) =>
        GetLevelDataByLevelID(levelID)?.OpeningLevel();

    /// <summary>The kinds that appear in a level, each once, in order of appearance.</summary>
    public List<string> GetZombieIDAtLevel(string levelID, DifficultMode difficultMode)
    {
        var level = GetLevelDataByLevelID(levelID);
        var waves = level?.ListDetailData.ElementAtOrDefault((int)difficultMode)?.ListZombieWave;

        return [.. waves?.SelectMany(wave => wave.ListSequence).Select(step => step.ZombieID).Distinct() ?? []];
    }

}
