/*
 * Judges the zombie kinds and the levels that use them. Inspect first checks each kind's own
 * numbers, then walks the levels, pairing each one's difficulties with the DifficultMode values
 * and handing every pair to CheckDifficulty. That method checks the waves, and grows each zombie
 * to the level at which it appears, so a kind with fair base numbers can still fail in a late
 * wave. KindsIn serves both the check over all levels and the one for a single difficulty.
 */
using static Twinfire.Catalogs.ZombieLevelCatalog;
using Difficulty = Twinfire.Catalogs.ZombieLevelCatalog.BaseData.LevelData.DetailData;

namespace Twinfire.Lint;

public sealed class ZombieLint : LintPass
{
    private const string Summoner = "Zombie_15";

    /// <summary>So long after its first group, a wave with nobody alive counts as cleared.</summary>
    private const float WaveGrace = 5;

    /// <summary>
    /// Wherever the Summoner appears, the same difficulty must also use all of these in its waves.
    /// </summary>
    private static readonly string[] Minions = ["Zombie_11", "Zombie_12", "Zombie_13"];

    /// <summary>Up to this distance a kind strikes in melee; its special attack needs a longer reach.</summary>
    private static readonly Dictionary<string, float> NearBounds = new()
    {
        ["Zombie_03"] = 4,
        ["Zombie_05"] = 6,
        ["Zombie_09"] = 6,
        ["Zombie_10"] = 7,
        ["Zombie_13"] = 4,
        [Summoner] = 6,
    };

    protected override void Inspect()
    {
        var kinds = Open<ZombieCatalog.BaseData>(ZombieCatalog.KEYBASEDATAONSERVER);
        CheckIds(kinds.ListZombieData.Select(kind => kind.ID), Numbered("Zombie", 15));

        foreach (var kind in kinds.ListZombieData)
        {
            Check(kind.ID, kind.MaxHealth > 0 && kind.CurrentHealth == kind.MaxHealth);
            // A kind without an entry in NearBounds gets 0 here, so it only needs a range above
            // zero; Zombie_10 needs more than 7.
            Check(kind.ID, kind.MaxAttackRange > NearBounds.GetValueOrDefault(kind.ID));
            Check(kind.ID, kind.GoldDrop.Length > 0);
        }

        // The levels are taken from Catalogs and not through Open, so File is set by hand before
        // the checks that follow.
        File = AssetName;
        var catalog = Catalogs.ZombieLevels;
        var levels = catalog.ListLevelData;

        CheckIds(
            levels.Select(level => level.LevelID),
            ["Zombie_Level_Forest", "Zombie_Level_City", "Zombie_Level_Desert"]);
        // A kind may appear in many waves, so the ids are made distinct before the comparison.
        // Each of the 15 kinds is expected in at least one level.
        CheckIds(
            levels.SelectMany(level => level.ListDetailData).SelectMany(KindsIn).Distinct(),
            Numbered("Zombie", 15));
        CheckRange("ItemSpawnTimes", catalog.ItemSpawnTimes, least: 1, most: 60);
        Check("the tutorial's level", levels[0].ListDetailData[0].UnlockAtLevel <= 1);

        foreach (var level in levels)
        {
            Check(level.LevelID, level.ListDetailData.Count == Enum.GetValues<DifficultMode>().Length);
            CheckTerm(level.LevelID, $"{level.LevelID}_Name");
            CheckSprite(level.LevelID, $"{level.LevelID}_Feature");
            CheckSprite(level.LevelID, $"{level.LevelID}_SelectionButton");

            // Pairs by position, so the list must follow the order of the enum's values. Zip stops
            // at the shorter side, and only the count check above reveals a missing or extra
            // difficulty.
            foreach (var (mode, difficulty) in Enum.GetValues<DifficultMode>().Zip(level.ListDetailData))
            {
                CheckTerm(level.LevelID, mode.ToString());
                CheckDifficulty($"{level.LevelID}/{mode}", difficulty);
            }
        }
    }

    private static IEnumerable<string> KindsIn(Difficulty difficulty) =>
        difficulty.ListZombieWave.SelectMany(wave => wave.ListSequence).Select(step => step.ZombieID);

    private void CheckDifficulty(string id, Difficulty difficulty)
    {
        Check(id, difficulty.UnlockAtLevel <= Catalogs.Character.MaxLevel);
        Check(id, difficulty.LimitTime is > 0 and < 3600);
        Check(id, difficulty.ListZombieWave.Count > 0);
        // The minions may come in any wave of this difficulty, not only in the Summoner's own.
        Check(id, !KindsIn(difficulty).Contains(Summoner) || Minions.All(KindsIn(difficulty).Contains));
        CheckBonusCards(id, difficulty.bonusRewardsWhenComplete);

        foreach (var steps in difficulty.ListZombieWave.Select(wave => wave.ListSequence))
        {
            // The count guards steps[0]. If the first group comes at 10, every other must come
            // before 15: 14.9 passes and 15 fails, since the wave could by then count as cleared
            // with groups still to come.
            Check(id, steps.Count > 0 && steps.All(step => step.Amount > 0 && step.Time < steps[0].Time + WaveGrace));

            foreach (var step in steps)
            {
                var grown = Catalogs.Zombies.Grown(step.ZombieID, step.ZombieLevel);
                // Judged after growth to the step's level, under an id that names the kind, as one
                // difficulty can fail for several.
                Check(
                    $"{id}/{step.ZombieID}",
                    grown is { Armor: < 500, AttackSpeed: < 100, MoveSpeed: >= 25 and <= 60 });
            }
        }
    }
}
