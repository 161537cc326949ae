namespace Twinfire.Lint;

public sealed class WeaponLint : LintPass
{
    /// <summary>The most slots that gemstones of one type can fill.</summary>
    private const int SlotsPerType = 3;

    /// <summary>A swing can hit for half a second, and the next must not start before.</summary>
    private const float TopSwingSpeed = 60;

    /// <summary>The level that a new player reaches in a few matches.</summary>
    private const int EarlyLevel = 3;

    /// <summary>The share of a box's openings that a new weapon's frags should have, in percent.</summary>
    private const float OftenEnough = 25;

    protected override void Inspect()
    {
        var guns = Open<GunCatalog.BaseData>(GunCatalog.KEYBASEDATAONSERVER);
        CheckIds(guns.Weapons.Select(gun => gun.ID), Content.GunIds);
        CheckCatalog(guns, "Gun", GunCatalog.StarterGuns);
        CheckSpecialGun(guns, "Gun_08", parameters: 2);
        CheckSpecialGun(guns, "Gun_11", parameters: 1);

        var blades = Open<SecondWeaponCatalog.BaseData>(SecondWeaponCatalog.KEYBASEDATAONSERVER);
        CheckIds(blades.Weapons.Select(blade => blade.ID), Content.MeleeIds);
        CheckCatalog(blades, "SecondWeapon", SecondWeaponCatalog.StarterBlades);
        blades.listSecondWeapon.ForEach(blade => Check(blade.ID, blade.FireRate <= TopSwingSpeed));
    }

    private void CheckCatalog(WeaponCatalog catalog, string kind, IReadOnlyList<string> starters)
    {
        Check("order", catalog.Weapons[0].ID == starters[0]);
        Check("limits", catalog.MaxUpgradeTimes > 0 && catalog.MaxBreakthroughTimes > 0);
        Check("the tutorial's box", catalog.Boxes[0].TimeToFree > 0);
        Check("a new weapon soon", OffersAnEarlyWeapon(catalog, kind, starters));

        var frags = catalog.Weapons.Select(weapon => $"{kind}Frags_{weapon.ID}").ToList();
        var dropped = catalog.Boxes.SelectMany(box => box.RandomFragsData.ListRewardDetail).Select(row => row.RewardID);
        frags.ForEach(id => Check(id, dropped.Contains(id), "a box that drops them"));

        foreach (var box in catalog.Boxes)
        {
            Check(box.ID, RewardIds.KindOf(box.ID).ToString() == $"{kind}FragsBox");
            Check(box.ID, box.RandomFragsData.NumberOfRewards is [1]);
            CheckBox(box.ID, box.Price, box.PriceCurrencyCode, box.TimeToFree);
            CheckTable(box.ID, box.RandomFragsData, frags.Contains);
            CheckTerm(box.ID, $"{box.ID}_Name");
            CheckModel(box.ID);
        }

        foreach (var weapon in catalog.Weapons)
        {
            CheckModel(weapon.ID);
            CheckNumbers(catalog, weapon);
            CheckAbility(weapon, kind);
        }
    }

    /// <summary>
    /// Whether the box that opens free every little while often drops the frags of a weapon that a new player lacks,
    /// may soon buy, and can pay for with two openings: so a new weapon comes within the first hour.
    /// </summary>
    private static bool OffersAnEarlyWeapon(WeaponCatalog catalog, string kind, IReadOnlyList<string> starters) =>
        catalog.Weapons
            .Where(weapon => !starters.Contains(weapon.ID) && weapon.LevelRequire <= EarlyLevel)
            .Any(weapon => catalog.Boxes[0].RandomFragsData.ListRewardDetail.Any(row =>
                row.RewardID == $"{kind}Frags_{weapon.ID}"
                && row.RatePick >= OftenEnough
                && 2 * row.Quantity.Min() >= weapon.Price));

    private void CheckNumbers(WeaponCatalog catalog, WeaponBaseData weapon)
    {
        var speedFromGemstones = SlotsPerType * Catalogs.Gemstones.ListGemstone
            .Where(kind => kind.ID.EndsWith("AttackSpeed"))
            .Sum(kind => kind.ValueAt(Catalogs.Gemstones.MaxLevelGemstone));
        var speedPercent = speedFromGemstones
            + catalog.MaxUpgradeTimes * catalog.percentIncreasePerUpgrade.FireRate
            + catalog.MaxBreakthroughTimes * catalog.percentIncreasePerBreakthrough.FireRate;
        var lastUpgradePrice = Growth.IncreaseValues(
            weapon.FirstPriceUpgrade, catalog.MaxUpgradeTimes, catalog.percentPriceIncreasePerUpgrade);

        Check(weapon.ID, weapon.FireRate * (1 + speedPercent / 100) <= WeaponCatalog.TopSpeed);
        Check(weapon.ID, weapon.Accuracy is >= 70 and <= 95);
        Check(weapon.ID, weapon is { Damage: > 0, Price: > 0, FirstPriceUpgrade: > 0, FirstPriceBreakthrough: > 0 });
        Check(weapon.ID, weapon.LevelRequire <= Catalogs.Character.MaxLevel);
        Check(weapon.ID, lastUpgradePrice < int.MaxValue);
    }

    private void CheckAbility(WeaponBaseData weapon, string kind)
    {
        if (weapon.Ability.Contains(CharacterCatalog.BonusMark))
        {
            Check(weapon.ID, weapon.Ability.Split(',').Length == weapon.OtherParameters.Length);
        }
        else if (weapon.Ability != WeaponBaseData.NoAbility)
        {
            CheckTerm(weapon.ID, $"{kind}Ability/{weapon.ID}_Ability");
        }
    }

    /// <summary>Its parameters drive its shots, so they cannot be stat bonuses as well.</summary>
    private void CheckSpecialGun(WeaponCatalog guns, string id, int parameters)
    {
        var gun = guns.Weapons.First(each => each.ID == id);

        Check(id, gun.OtherParameters.Length == parameters && gun.OtherParameters.Min() > 0);
        Check(id, !gun.Ability.Contains(CharacterCatalog.BonusMark));
    }
}
