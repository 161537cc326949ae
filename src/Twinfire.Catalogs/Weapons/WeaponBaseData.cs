namespace Twinfire.Catalogs;

/// <summary>A weapon as its catalog describes it.</summary>
public abstract class WeaponBaseData(string id, string name)
    : WeaponCatalog.StatValues(damage: 30, fireRate: 80, accuracy: 75, critical: 2)
{
    public const string NoAbility = "None";

    /// <summary>The weapon's kind, "_" and its number, as in "Gun_01" and "Axe_03".</summary>
    public string ID = id;
    public string Name = name;

    /// <summary>
    /// Parts separated by commas. One that names a character stat raises it: see the game's <c>CharacterStats</c>.
    /// </summary>
    public string Ability = NoAbility;

    /// <summary>One number for each part of the ability.</summary>
    public float[] OtherParameters = [];
    public int LevelRequire;

    /// <summary>In the weapon's own frags.</summary>
    public int Price = 10;
    public bool RequireFragsToUnlock = true;

    /// <summary>In gold.</summary>
    public int FirstPriceUpgrade = 100;

    /// <summary>In the weapon's own frags.</summary>
    public int FirstPriceBreakthrough = 5;
    public int IncreasePricePerBreakthough = 1;
}
