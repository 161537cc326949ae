using static Twinfire.Catalogs.CharacterCatalog;

namespace Twinfire.Game.GameData;

/// <summary>
/// The player's character. It reads the skins, weapons, gemstones and items, so it loads after them, and they call
/// <see cref="SetData(bool)"/> after a change.
/// </summary>
public sealed partial class CharacterDataController()
    : DataService<CharacterDataController, CharacterCatalog.BaseData, CharacterDataController.DataOnServer>(
        KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "Character";

    /// <summary>As the menu shows it, without buffs.</summary>
    public CharacterData currentCharacterData = new();
    public CharacterDataInMatch currentCharacterDataInMatch = new();

    /// <summary>Set by the player's own character when it enters a match.</summary>
    public ILocalCharacter? localCharacter;

    protected override bool WarnsOfFailedSave => true;

    public override void SetData() => SetData(isFromBegining: true);

    /// <summary>Rebuilds both computed records.</summary>
    /// <param name="isFromBegining">
    /// False in the middle of a match, which keeps health, power-up energy, items, counters and a running power-up.
    /// </param>
    public void SetData(bool isFromBegining)
    {
        var inMatch = localCharacter is { IsAlive: true } ? localCharacter : null;
        var keepsPowerUp = !isFromBegining && inMatch is { IsPoweredUp: true };

        BuildCharacter();

        if (!isFromBegining && inMatch is not null)
        {
            currentCharacterDataInMatch = inMatch.Record;
        }

        CopyIdentityIntoMatch();

        if (isFromBegining)
        {
            PrepareForMatch();
        }

        if (!keepsPowerUp)
        {
            CopyStatsIntoMatch();
            SetCharacterDataInMatchByItem(isFromBegining);
        }

        inMatch?.Record = currentCharacterDataInMatch;
    }

    /// <summary>Applies the buff items in use, which only the in-match record feels.</summary>
    public void SetCharacterDataInMatchByItem(bool isFromBegining)
    {
        var record = currentCharacterDataInMatch;

        foreach (var buff in ItemDataController.Instance.listBuffItemUsing)
        {
            foreach (var stat in CharacterStats.NamedInID(buff.ID).Take(1))
            {
                record.Raise(stat, buff.Parameters.FirstOrDefault());
            }
        }

        record.CurrentHealth = isFromBegining ? record.MaxHealth : Math.Min(record.CurrentHealth, record.MaxHealth);
    }

    protected override void Adopt(DataOnServer record)
    {
        if (record.Level == 0)
        {
            record.Level = 1;
        }

        base.Adopt(record);
        AchievementDataController.Instance.SetLevelProgress();
    }

    private void CopyIdentityIntoMatch()
    {
        var (character, record) = (currentCharacterData, currentCharacterDataInMatch);

        record.ID = character.ID;
        record.Name = character.Name;
        record.Level = character.Level;
        record.CurrentEXP = character.CurrentEXP;
        record.MaxEXP = character.MaxEXP;
        record.MaxEnergyToPowerUp = character.MaxEnergyToPowerUp;
        record.AchievementRank = character.AchievementRank;
        record.CharacterSkinID = character.CharacterSkinID;
        record.EquippedGunID = character.EquippedGunID;
        record.EquippedSecondWeaponID = character.EquippedSecondWeaponID;
        record.DefaultWeapon = character.DefaultWeapon;
        record.CountryCode = character.CountryCode;
    }

    private void CopyStatsIntoMatch()
    {
        foreach (var stat in CharacterStats.All)
        {
            currentCharacterDataInMatch.Stat(stat) = currentCharacterData.Stat(stat);
        }
    }

    private void PrepareForMatch()
    {
        var record = currentCharacterDataInMatch;
        var items = ItemDataController.Instance;

        record.CurrentEnergy = 0;
        record.BuffItemsUsing = items.listBuffItemUsing;
        record.ItemsHaving = Master.CloneObject(items.listItem);
        record.Stats = StatsDataController.Instance.statsInMatch;
    }
}
