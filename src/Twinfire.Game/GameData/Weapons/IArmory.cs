namespace Twinfire.Game.GameData;

/// <summary>The guns or the second weapons, for code that treats both alike.</summary>
public interface IArmory
{
    /// <summary>Raised after a weapon has gained or lost frags.</summary>
    event Action? FragsChanged;

    /// <summary>Raised when the wait for a box's free opening has ended.</summary>
    event Action? FreeBoxDue;

    WeaponCatalog Catalog { get; }

    WeaponRecord Record { get; }

    /// <summary>In catalog order. Every change replaces the entries, so look a weapon up again after one.</summary>
    IReadOnlyList<WeaponData> Weapons { get; }

    IReadOnlyList<FragsBoxData> Boxes { get; }

    WeaponData? Find(string weaponID);

    float GetRating(string weaponID, WeaponStat stat);

    /// <summary>In gold. It compounds with every upgrade of that stat.</summary>
    int GetPriceForNextUpgrade(string weaponID, WeaponStat stat);

    /// <summary>In the weapon's own frags.</summary>
    int GetPriceBreakthrough(string weaponID);

    /// <summary>The screen tests the price and the limit first. With too little gold, neither callback runs.</summary>
    void Upgrade(string weaponID, WeaponStat stat, Action? onComplete = null, Action? onFail = null);

    /// <summary>Fails with too few frags. The screen tests the limit.</summary>
    void Breakthrough(string weaponID, Action? onComplete = null, Action? onFail = null);

    /// <summary>Fails with too few frags. The screen tests the character's level.</summary>
    void Buy(string weaponID, Action? onComplete = null, Action? onFail = null);

    void Unlock(string weaponID, bool saveOnServer = true);

    /// <summary>The callbacks follow the save.</summary>
    void Equip(string weaponID, Action? onComplete = null, Action? onFail = null);

    int GetFrags(string weaponID);

    void AddFrags(string weaponID, int amount, bool saveOnServer = true);

    void SubtractFrags(string weaponID, int amount, bool saveOnServer = true);

    FragsBoxData? GetFragsBoxDataByID(string id);

    /// <summary>The reward ids that a box can give, each once.</summary>
    List<string> GetListFragsInBox(string boxID);

    /// <summary>Starts the wait for a box's next free opening.</summary>
    void StartFreeBoxWait(string boxID);

    /// <summary>Whether some weapon could be bought now: see <see cref="IsReadyToBuy"/>.</summary>
    bool IsCanUnlockAny();

    /// <summary>Whether the player lacks the weapon, holds its price in frags and has the level that it needs.</summary>
    bool IsReadyToBuy(WeaponData weapon);

    bool IsCanBreakthroughAny();

    bool IsCanUpgradeAny();

    bool IsCanOpenAnyFragsBox();
}
