namespace Twinfire.Lint;

public sealed class CharacterLint : LintPass
{
    protected override void Inspect()
    {
        var rules = Open<CharacterDataController.BaseData>(CharacterDataController.KEYBASEDATAONSERVER);
        var topSpeed = rules.MoveSpeed + (rules.MaxLevel - 1) * rules.IncreaseMoveSpeedPerUpgrade;
        var lastLevelsEXP = Master.IncreaseValues(rules.FirstMaxEXP, rules.MaxLevel, rules.IncreasePercentEXPPerLevel);

        Check("speed", rules.MoveSpeed >= 60 && topSpeed <= 80);
        Check("experience", rules.FirstMaxEXP > 0 && lastLevelsEXP < int.MaxValue);
        Check("power-up", rules is { PowerUpTime: > 0, MaxEnergyToPowerUpInMatch: > 0 });

        var bots = rules.AIBaseData;
        CheckRange("LevelDiff", bots.LevelDiff, least: -10, most: 10);
        Check("bots", bots is { GunIndex: [_, >= 0], SecondWeaponIndex: [_, >= 0] });
        Check("bots", bots.LevelDiff[0] * bots.PercentIncreasePerLevelDiff > -1);
        Check("bots", bots.RatingForEachLevel.All(row => row.Level.Length == 2));
        CheckAsset<TextAsset>("bots", CharacterDataController.BotNames);

        var skins = Open<CharacterSkinDataController.BaseData>(CharacterSkinDataController.KEYBASEDATAONSERVER);
        CheckIds(skins.listCharacterSkin.Select(skin => skin.ID), SkinFigures.SkinIds);

        foreach (var skin in skins.listCharacterSkin)
        {
            Check(skin.ID, skin.Price > 0 || skin.ID == CharacterSkinDataController.StarterSkin);
            CheckIcon(skin.ID);
        }
    }
}
