namespace Twinfire.Catalogs;

/// <summary>The levels of the zombie mode, whose catalog comes in a downloaded bundle, not as title data.</summary>
public static class ZombieLevelCatalog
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
                public RewardCatalog.BonusRewardsInMatchOver bonusRewardsWhenComplete = new();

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
