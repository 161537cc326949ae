namespace Twinfire.Game.GameData;

/// <summary>The levels of the zombie mode. Their catalog comes in a downloaded bundle, not as title data.</summary>
public sealed class ZombieMatchDataController()
    : CatalogService<ZombieMatchDataController, ZombieMatchDataController.BaseData>(AssetName)
{
    public const string BundleName = "JSON";
    public const string AssetName = "ZombieMatchBaseData";

    /// <summary>The value is the index into a level's <see cref="BaseData.LevelData.ListDetailData"/>.</summary>
    public enum DifficultMode
    {
        Easy,
        Normal,
        Hard,
    }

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

    /// <summary>Times are in seconds.</summary>
    public sealed class BaseData
    {
        public int PlayerRespawnTime = 10;
        public int[] ItemSpawnTimes = [5, 10];
        public int MaxPlayersInTeam = 5;
        public List<LevelData> ListLevelData = [];

        [Encodable]
        public sealed class LevelData
        {
            public string LevelID = "Zombie_Level_Forest";
            public string LevelName = "The Demon Forest";

            /// <summary>The name of the level's scene.</summary>
            public string MapID = "";
            public List<DetailData> ListDetailData = [];

            /// <summary>The character level at which the easiest difficulty opens.</summary>
            public int OpeningLevel() =>
                ListDetailData.Count == 0 ? 1 : ListDetailData.Min(detail => detail.UnlockAtLevel);

            /// <summary>One difficulty of a level.</summary>
            public sealed class DetailData
            {
                public int UnlockAtLevel = 1;
                public int LimitTime = 300;
                public int EnergyRequireForSOLO = 10;
                public int EnergyRequireForTeam = 15;
                public List<ZombieWave> ListZombieWave = [];
                public RewardDataController.BonusRewardsInMatchOver bonusRewardsWhenComplete = new();

                public sealed class ZombieWave
                {
                    public List<Sequence> ListSequence = [];

                    /// <summary>A group of zombies that appears some time after its wave has started.</summary>
                    public sealed class Sequence
                    {
                        public float Time;
                        public string ZombieID = "";
                        public int ZombieLevel = 1;
                        public int Amount;
                    }
                }
            }
        }
    }
}
