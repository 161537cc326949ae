/*
 * Judges the character rules by their values at the first and last level, then opens the skin
 * catalog, after which findings name that catalog instead.
 */
namespace Twinfire.Lint;

public sealed class CharacterLint : LintPass
{
    protected override void Inspect()
    {
        var rules = Open<CharacterCatalog.BaseData>(CharacterCatalog.KEYBASEDATAONSERVER);
        // Level 1 has the base speed, so the last level has had one upgrade fewer than its number.
        var topSpeed = rules.MoveSpeed + (rules.MaxLevel - 1) * rules.IncreaseMoveSpeedPerUpgrade;
        var lastLevelsEXP = Growth.IncreaseValues(rules.FirstMaxEXP, rules.MaxLevel, rules.IncreasePercentEXPPerLevel);

        Check("speed", rules.MoveSpeed >= 60 && topSpeed <= 80);
        Check("experience", rules.FirstMaxEXP > 0 && lastLevelsEXP < int.MaxValue);
        Check("power-up", rules is { PowerUpTime: > 0, MaxEnergyToPowerUpInMatch: > 0 });

        var skins = Open<SkinCatalog.BaseData>(SkinCatalog.KEYBASEDATAONSERVER);
        CheckIds(skins.listCharacterSkin.Select(skin => skin.ID), Content.SkinIds);

        foreach (var skin in skins.listCharacterSkin)
        {
            // Only the starter skin may go without a price.
            Check(skin.ID, skin.Price > 0 || skin.ID == SkinCatalog.StarterSkin);
            CheckIcon(skin.ID);
        }
    }
}
