using AIBaseData = Twinfire.Catalogs.CharacterCatalog.AIBaseData;

namespace Twinfire.Lint;

/// <summary>The bots' settings in the character catalog: how they differ from the player, and how they aim.</summary>
public sealed class BotLint : LintPass
{
    /// <summary>A bot whose aim strays this far from its target hits nobody, and is no opponent.</summary>
    private const float MostDeflection = 10;

    protected override void Inspect()
    {
        var rules = Open<CharacterCatalog.BaseData>(CharacterCatalog.KEYBASEDATAONSERVER);

        var bots = rules.AIBaseData;
        CheckRange("AIBaseData.LevelDiff", bots.LevelDiff, least: -10, most: 10);
        Check("AIBaseData.PercentIncreasePerLevelDiff", bots.PercentIncreasePerLevelDiff >= 0);

        if (bots.LevelDiff.Length == 2)
        {
            Check("AIBaseData.LevelDiff", bots.LevelDiff[0] * bots.PercentIncreasePerLevelDiff > -1);
        }

        Check("AIBaseData.GunIndex", bots.GunIndex is [_, >= 0]);
        Check("AIBaseData.SecondWeaponIndex", bots.SecondWeaponIndex is [_, >= 0]);
        CheckRatings(bots, rules.MaxLevel);
    }

    /// <summary>Every level from 1 to the last has exactly one row, and each row a sane aim.</summary>
    private void CheckRatings(AIBaseData bots, int maxLevel)
    {
        var nextLevel = 1;

        foreach (var (index, row) in bots.RatingForEachLevel.Index())
        {
            var id = $"AIBaseData.RatingForEachLevel[{index}]";
            Check(id, row.DeflectionValue is >= 0 and <= MostDeflection);

            if (row.Level is not [var first, var last] || first > last)
            {
                Check(id, false, "Level: [first, last], first no higher than last");
                continue;
            }

            Check(id, first <= nextLevel, $"a row for levels {nextLevel} to {first - 1} before it");
            Check(id, first >= nextLevel, $"levels {first} to {nextLevel - 1} in no row before it");
            nextLevel = Math.Max(nextLevel, last + 1);
        }

        Check("AIBaseData.RatingForEachLevel", nextLevel > maxLevel, $"rows up to level {maxLevel}");
    }
}
