namespace Twinfire.Catalogs;

/// <summary>The settings of PvP matches: their maps, their modes, their times and their seats.</summary>
public static class MatchCatalog
{
    public const string KEYBASEDATAONSERVER = "MatchBaseData_2.0";

    /// <summary>Times are in seconds. A pair is a range to draw from, up to but never its second number.</summary>
    public sealed class BaseData
    {
        /// <summary>Entry 0 stands for the random choice.</summary>
        public List<MapBaseData> listMap = [];

        /// <inheritdoc cref="listMap"/>
        public List<GameModeBaseData> listGameMode = [];
        public int MaxTime = 30;
        public int MaxPlayers = 10;
        public int[] InitAIAmount = [2, 5];
        public bool AllowInitAIDruringMatch = true;
        public int PlayerRespawnTime = 5;
        public int[] ItemSpawnTime = [10, 20];
        public int EnergyRequire = 5;
        public RewardCatalog.BonusRewardsInMatchOver bonusRewardsInMatchOver = new();
    }

    [Encodable]
    public sealed class MapBaseData
    {
        /// <summary>The name of the map's scene.</summary>
        public string ID = "";

        /// <summary>A term, once "Maps/" is put before it.</summary>
        public string Name = "";
    }

    [Encodable]
    public sealed class GameModeBaseData
    {
        /// <summary>The name of a <see cref="MatchCatalog.GameMode"/>.</summary>
        public string ID = "";

        /// <summary>A term, once "Gamemodes/" is put before it.</summary>
        public string Name = "";
    }

    public enum GameMode
    {
        /// <summary>Any mode: a choice in the battle dialog, never the mode of a match.</summary>
        Random,
        FreeKilling,
        TeamDeathmatch,
    }
}
