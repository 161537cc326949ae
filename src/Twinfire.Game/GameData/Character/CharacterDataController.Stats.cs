/*
 * Computes the player's lasting stats. BuildCharacter starts a fresh record from the catalog's
 * base values and the upgrades bought, then raises it in place by skin, gun, second weapon,
 * gemstones and rank, and finally rounds it and fills health. The bonus methods share
 * currentCharacterData and read the equipped ids from it, so it must be in place before they run.
 * Buffs are left to the in-match record.
 */
using static Twinfire.Catalogs.CharacterCatalog;

namespace Twinfire.Game.GameData;

// The order of the bonuses matters, since each is a percentage of what the ones before it have left.
public sealed partial class CharacterDataController
{
    /// <summary>
    /// Raises the current record in place, so calling it again without a new record applies the
    /// bonus twice. Guns whose ability text lacks the mark are skipped; second weapons have no such
    /// test.
    /// </summary>
    public void SetBonusByGun()
    {
        var gun = GunDataController.Instance.GetBaseDataByID(currentCharacterData.EquippedGunID);

        if (gun is not null && gun.Ability.Contains(BonusMark, StringComparison.Ordinal))
        {
            SetBonusByAbility(gun);
        }
    }

    public void SetBonusBySecondWeapon()
    {
        var weaponID = currentCharacterData.EquippedSecondWeaponID;

        if (SecondWeaponDataController.Instance.GetBaseDataByID(weaponID) is { } weapon)
        {
            SetBonusByAbility(weapon);
        }
    }

    /// <summary>A gemstone's value is a percentage, except that dodge gains it in points.</summary>
    public void SetBonusByGemstone()
    {
        foreach (var gemstone in GemstoneDataController.Instance.listGemstoneSet)
        {
            foreach (var stat in CharacterStats.NamedInID(gemstone.BaseID))
            {
                // A reference to the stat's own field, so the addition below writes to the
                // character. A value of 5 takes armor from 200 to 210, but dodge from 10 to 15.
                ref var value = ref currentCharacterData.Stat(stat);
                value += stat == UpgradeableTypes.Dodge ? gemstone.Value : value * gemstone.Value / 100;
            }
        }
    }

    private void BuildCharacter()
    {
        // Starting from a new object keeps bonuses from piling up over repeated builds. The local
        // and the field are one object, so the bonus methods' changes show in both.
        var character = currentCharacterData = UpgradedCharacter();

        if (CharacterSkinDataController.Instance.GetDataByID(character.CharacterSkinID) is { } skin)
        {
            character.Raise(skin.BonusHeatlh, skin.BonusArmor, skin.BonusMoveSpeed, skin.BonusDodge);
        }

        SetBonusByGun();
        SetBonusBySecondWeapon();
        SetBonusByGemstone();
        SetBonusByRank();

        // Rounding waits until the last bonus, so that no rounding error is carried into the
        // percentages.
        foreach (var stat in CharacterStats.All)
        {
            character.Stat(stat) = character.Stat(stat).Rounded(1);
        }

        // Copied last, because the bonuses and the rounding above change the maximum.
        character.CurrentHealth = character.MaxHealth;
    }

    /// <summary>The armor of a character with no upgrades and nothing worn, which takes a hit in full.</summary>
    public float StartingArmor => baseData.Armor + baseData.Armor;

    /// <summary>
    /// Dodge and move speed grow by a fixed amount per upgrade: a base of 10 with 3 upgrades of 0.5
    /// gives 11.5.
    /// </summary>
    private CharacterData UpgradedCharacter()
    {
        var (rules, progress) = (baseData, dataOnServer);
        var profile = PlayFabManager.Instance.playerProfile;

        return new CharacterData
        {
            ID = profile.PlayerId,
            Name = profile.DisplayName ?? "",
            Level = progress.Level,
            CurrentEXP = progress.EXP,
            MaxEXP = EXPToFinish(progress.Level),
            MaxEnergyToPowerUp = rules.MaxEnergyToPowerUpInMatch,

            // Health and armor count their base twice, and upgrades grow only the second half.
            MaxHealth = rules.Health
                + Growth.IncreaseValues(rules.Health, progress.UpgradedHealth, rules.IncreasePercentHealthPerUpgrade),
            Armor = rules.Armor
                + Growth.IncreaseValues(rules.Armor, progress.UpgradedArmor, rules.IncreasePercentArmorPerUpgrade),
            Dodge = rules.Dodge + progress.UpgradedDodge * rules.IncreaseDodgePerUpgrade,
            MoveSpeed = rules.MoveSpeed + progress.UpgradedMoveSpeed * rules.IncreaseMoveSpeedPerUpgrade,

            AchievementRank = AchievementDataController.Instance.dataOnServer.CurrentAchievementRank,
            CharacterSkinID = CharacterSkinDataController.Instance.dataOnServer.UsedCharacterSkinID,
            EquippedGunID = GunDataController.Instance.Record.EquippedID,
            EquippedSecondWeaponID = SecondWeaponDataController.Instance.Record.EquippedID,
            DefaultWeapon = progress.DefaultWeapon,
            CountryCode = GeoDataController.Instance.geoData.countryCode,
        };
    }

    /// <summary>
    /// Comes after the gemstones, so its dodge percentage also counts the points they added. The
    /// four-stat Raise treats negative values as 0.
    /// </summary>
    private void SetBonusByRank()
    {
        var bonus = AchievementDataController.Instance.baseData.BonusBaseData;

        currentCharacterData.Raise(
            bonus.Health.FinalValue, bonus.Armor.FinalValue, bonus.MoveSpeed.FinalValue, bonus.Dodge.FinalValue);
    }

    private void SetBonusByAbility(WeaponBaseData weapon)
    {
        // Pairs the comma-separated phrases with the parameters by position and stops at the
        // shorter list. "more health,more move speed" with 5 and 10 raises health by 5% and move
        // speed by 10%. A phrase that names no stat still uses up its parameter.
        foreach (var (phrase, percent) in weapon.Ability.Split(',').Zip(weapon.OtherParameters))
        {
            foreach (var stat in CharacterStats.NamedInPhrase(phrase))
            {
                currentCharacterData.Raise(stat, percent);
            }
        }
    }
}
