/*
 * Joins the skin catalog with the account's record of owned and worn skins. SetData builds the
 * combined list, which GetDataByID searches and from which the character takes its skin bonuses.
 * Wearing, unlocking and buying change dataOnServer and then call Commit; a purchase also goes
 * through the wallet.
 */
using static Twinfire.Catalogs.SkinCatalog;

namespace Twinfire.Game.GameData;

/// <summary>The skins: which the player owns, and which is worn.</summary>
public sealed class CharacterSkinDataController()
    : DataService<CharacterSkinDataController, SkinCatalog.BaseData,
        CharacterSkinDataController.DataOnServer>(KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "CharacterSkins";

    public readonly List<CharacterSkinData> listCharacterSkinData = [];

    /// <summary>
    /// IsBought is worked out here from the owned ids, so a change to the record shows in the list
    /// only after this runs again. Owned ids that the catalog lacks do not appear.
    /// </summary>
    public override void SetData() => listCharacterSkinData.Refill(baseData.listCharacterSkin.Select(skin =>
        new CharacterSkinData
        {
            ID = skin.ID,
            Name = skin.Name,
            BonusHeatlh = skin.BonusHeatlh,
            BonusMoveSpeed = skin.BonusMoveSpeed,
            BonusArmor = skin.BonusArmor,
            BonusDodge = skin.BonusDodge,
            Price = skin.Price,
            IsBought = dataOnServer.ListCharacterSkin.Exists(owned => owned.CharacterSkinID == skin.ID),
        }));

    /// <summary>
    /// Null when no skin in the list has the id, which callers must test for.
    /// </summary>
    public CharacterSkinData? GetDataByID(string id, bool cloneToNewObject = false) =>
        listCharacterSkinData.Find(skin => skin.ID == id, cloneToNewObject);

    /// <summary>
    /// With saving, makes a skin the one worn; an empty id keeps it. A figure's look comes from its template, so
    /// without saving nothing changes.
    /// </summary>
    public void SetCharacterSkin(
        SceneObject? character,
        string skinID,
        bool isSaveDataOnServer,
        bool isHighQuality = false)
    {
        if (!isSaveDataOnServer)
        {
            return;
        }

        if (skinID.Length > 0)
        {
            dataOnServer.UsedCharacterSkinID = skinID;
        }

        Commit();
    }

    /// <summary>
    /// Adds an entry without looking for an earlier one. A repeated id lengthens the saved list but
    /// leaves IsBought as it was.
    /// </summary>
    public void UnlockCharacterSkin(string characterSkinID, bool saveOnServer = true)
    {
        dataOnServer.ListCharacterSkin.Add(new() { CharacterSkinID = characterSkinID });
        Commit(saveOnServer);
    }

    /// <summary>Does nothing if the gems fall short. The skin is saved once the backend has taken them.</summary>
    public void BuyCharacterSkin(string characterSkinID)
    {
        var wallet = CurrencyController.Instance;

        // An unknown id and a skin already bought also end here. A price equal to the balance is
        // enough.
        if (GetDataByID(characterSkinID) is { IsBought: false } skin && wallet.Gem >= skin.Price)
        {
            // The skin joins the record before the gems are spent, so the save in the callback
            // includes it.
            UnlockCharacterSkin(characterSkinID, saveOnServer: false);
            wallet.SetGem(wallet.Gem - skin.Price, () => SaveDataOnServer());
        }
    }

    /// <summary>
    /// A new account owns and wears the starter skin: the single list entry gets that id from its
    /// field's default, so changing the default changes what new accounts own.
    /// </summary>
    protected override DataOnServer NewRecord() =>
        new() { UsedCharacterSkinID = StarterSkin, ListCharacterSkin = [new()] };

    [Encodable]
    public sealed class CharacterSkinData : CharacterSkinBaseData
    {
        public bool IsBought;
    }

    public sealed class DataOnServer
    {
        public string UsedCharacterSkinID = "";
        public List<CharacterSkinDataOnServer> ListCharacterSkin = [];
    }

    public sealed class CharacterSkinDataOnServer
    {
        public string CharacterSkinID = StarterSkin;
    }
}
