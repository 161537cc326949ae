using static Twinfire.Game.Frame.GameContrants;

namespace Twinfire.Game.GameData;

public sealed partial class CharacterDataController
{
    /// <summary>As a level or percentage: the player's own, or the catalog's.</summary>
    private const int Current = -1;

    /// <summary>No gain of experience lifts a character above this, whatever the catalog says.</summary>
    private const int HighestLevel = 1000;

    /// <summary>The experience that finishes a level; -1 stands for the player's.</summary>
    public int GetMaxEXPAtLevel(int level = Current) =>
        EXPToFinish(level == Current ? currentCharacterData.Level : level);

    /// <summary>Adds experience, and a stat point for each level gained.</summary>
    /// <returns>The number of levels gained, and the experience left inside the new level.</returns>
    public int[] GotEXP(int exp, int currentLevel = Current, bool isShowLevelUpDialog = false)
    {
        var level = currentLevel == Current ? currentCharacterData.Level : currentLevel;
        var total = int.CreateSaturating((long)exp + currentCharacterData.CurrentEXP);
        var gained = 0;

        // The top level is tested against the level before the gain, so one large gain may pass it.
        while (dataOnServer.Level < baseData.MaxLevel && level < HighestLevel && total >= EXPToFinish(level))
        {
            total -= EXPToFinish(level);
            level++;
            gained++;
        }

        dataOnServer.Level += gained;
        dataOnServer.Points += gained;
        dataOnServer.EXP = total;
        Commit();
        SetPublisherData();

        if (gained > 0)
        {
            AchievementDataController.Instance.SetLevelProgress();
        }

        if (isShowLevelUpDialog && gained > 0)
        {
            DialogController.Show<CongratulationDialog>().Set(CongratulationDialog.Type.LevelUp, null);
        }

        return [gained, total];
    }

    /// <summary>Spends a stat point. The screen tests that there is one.</summary>
    public void UpgradeValue(UpgradeableTypes type, Action? onComplete = null, Action? onFail = null)
    {
        _ = type switch
        {
            UpgradeableTypes.Health => dataOnServer.UpgradedHealth++,
            UpgradeableTypes.MoveSpeed => dataOnServer.UpgradedMoveSpeed++,
            UpgradeableTypes.Armor => dataOnServer.UpgradedArmor++,
            _ => dataOnServer.UpgradedDodge++,
        };

        dataOnServer.Points--;
        Commit(saveOnServer: true, onComplete, onFail);
    }

    /// <summary>Takes up the other weapon, and tells which that is.</summary>
    public WeaponTypes ChangeDefaultWeapon(bool isSaveOnServer, bool isFromBregining)
    {
        var other = dataOnServer.DefaultWeapon == WeaponTypes.Gun ? WeaponTypes.SecondWeapon : WeaponTypes.Gun;
        ChangeDefaultWeaponTo(other, isSaveOnServer, isFromBregining);

        return other;
    }

    public void ChangeDefaultWeaponTo(WeaponTypes weaponType, bool isSaveOnServer, bool isFromBregining)
    {
        dataOnServer.DefaultWeapon = weaponType;
        SetData(isFromBregining);

        if (isSaveOnServer)
        {
            SaveDataOnServer();
        }
    }

    /// <summary>A copy of a character as it is during a power-up, at full health.</summary>
    /// <param name="increasePercent">-1 stands for the catalog's percentage.</param>
    public CharacterDataInMatch GetDataPowerUp(CharacterDataInMatch currentData, float increasePercent = Current)
    {
        var copy = Master.CloneObject(currentData);

        foreach (var stat in CharacterStats.All)
        {
            copy.Raise(stat, PowerUpPercent(increasePercent));
        }

        copy.CurrentHealth = copy.MaxHealth;

        return copy;
    }

    internal float PowerUpPercent(float asked) => asked == Current ? baseData.IncreasePercentPowerUp : asked;

    private int EXPToFinish(int level) =>
        (int)Growth.IncreaseValues(baseData.FirstMaxEXP, level - 1, baseData.IncreasePercentEXPPerLevel);
}
