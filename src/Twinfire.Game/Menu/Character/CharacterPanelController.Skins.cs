/*
 * Lets the player browse, buy and wear skins. SetListCharacterSkins builds skinRows, and every
 * selection goes through Select, which stores the index, moves the highlight, dresses the menu
 * figure and refreshes the details. Buying and wearing act on the skin at that index, so the rows
 * must be built and one selected before their buttons are used.
 */
using static Twinfire.Game.GameData.CharacterSkinDataController;

namespace Twinfire.Game.Menu;

public sealed partial class CharacterPanelController
{
    public const string SkinRowTemplate = "CharacterPanel/ListCharacterSkinItem";

    public SceneObject listCharacterSkinsGrid = null!;
    public ScrollGlide skinScroll = null!;
    public int currentSelectedCharacterSkinItemIndex;

    private readonly List<ListCharacterSkinItem> skinRows = [];

    /// <summary>
    /// Needs at least one row, as indexing an empty list throws. The data is looked up by ID at
    /// each use instead of being kept in the row.
    /// </summary>
    public CharacterSkinData currentCharacterSkinData =>
        Skins.GetDataByID(skinRows[currentSelectedCharacterSkinItemIndex].characterSkinID)!;

    private static CharacterSkinDataController Skins => CharacterSkinDataController.Instance;

    /// <summary>
    /// If the worn skin has no row, FindIndex gives -1 and Math.Max makes it 0, so the first row is
    /// selected instead.
    /// </summary>
    public override void SelectEquipped() => SetSelectedCharacterSkin(Skins.dataOnServer.UsedCharacterSkinID);

    /// <summary>Also tries the skin on the stand.</summary>
    public void SetSelectedCharacterSkin(string characterSkinID) =>
        Select(Math.Max(0, skinRows.FindIndex(row => row.characterSkinID == characterSkinID)));

    /// <summary>
    /// Does not wrap round: beyond the last row Select finds nothing and the selection stays, as it
    /// does before the first one in PrevCharacterSkin.
    /// </summary>
    public void NextCharacterSkin() => Select(currentSelectedCharacterSkinItemIndex + 1);

    public void PrevCharacterSkin() => Select(currentSelectedCharacterSkinItemIndex - 1);

    public void BuyCharacterSkinButtonOnClick()
    {
        var skin = currentCharacterSkinData;

        if (!Checkout.Accepts(skin.Price))
        {
            return;
        }

        Stand.PlayEffect("Eff_Bought", scale: 1.5f);
        Skins.BuyCharacterSkin(skin.ID);
        // Only this row is redrawn. Rebuilding the list would sort the bought skin further up and
        // leave the stored index on another skin.
        skinRows[currentSelectedCharacterSkinItemIndex].Set(skin.ID, isUnlocked: true);
        SetCharacterSkinDetailInfo();
        Checkout.Deliver(skin.ID, 1);
    }

    public void UseCharacterSkinButtonOnClick()
    {
        AudioController.Instance.PlaySound("snd_equiped", 1.5f);
        // The skin is stored first, then the character data is set anew, and only then are the
        // displays refreshed, because they read that data.
        Skins.SetCharacterSkin(null, currentCharacterSkinData.ID, isSaveDataOnServer: true);
        Characters.SetData(isFromBegining: true);

        SetCharacterSkinDetailInfo();
        SetCharacterInfo();
        Hub.SetCharacterBaseInfo();
    }

    private static string DescribeBonuses(CharacterSkinData skin)
    {
        (float Percent, string Term)[] bonuses =
        [
            (skin.BonusHeatlh, "Health"),
            (skin.BonusMoveSpeed, "Move Speed"),
            (skin.BonusArmor, "Armor"),
            (skin.BonusDodge, "Dodge"),
        ];

        // Only bonuses above zero are named, in the order listed: armor 5 and dodge 3 with the
        // rest at 0 give two pieces joined by a comma.
        var pieces = bonuses.Where(bonus => bonus.Percent > 0).Select(bonus =>
            $"<color={GameContrants.Colors.Green_Hex}>{StatText.Gain(bonus.Percent, isPercent: true)}</color> "
            + Localization.Get(bonus.Term));

        // "None" alone, under the skin's name, would not say what it is that the skin lacks.
        return string.Join(", ", pieces.DefaultIfEmpty(Localization.Get("Menu/No bonus")));
    }

    private void SetListCharacterSkins()
    {
        skinRows.Clear();
        listCharacterSkinsGrid.DestroyChildren();

        // True sorts above false, so bought skins come first. The sort is stable, which keeps the
        // catalog's order within both groups.
        foreach (var skin in Skins.listCharacterSkinData.OrderByDescending(skin => skin.IsBought))
        {
            skinRows.Add(Extension.AddChild(listCharacterSkinsGrid, SkinRowTemplate).Require<ListCharacterSkinItem>());
            skinRows[^1].Set(skin.ID, skin.IsBought);
        }
    }

    private void Select(int index)
    {
        // An index below 0 or past the end gives null, and so leaves the current selection alone.
        if (skinRows.ElementAtOrDefault(index) is not { } selected)
        {
            return;
        }

        // Must be set before the details are refreshed, since they find their skin through this
        // index.
        currentSelectedCharacterSkinItemIndex = index;
        skinRows.ForEach(row => row.SetSelected(row == selected));
        skinScroll.To(selected.Object);
        Hub.SwitchMenuCharacter(selected.characterSkinID);
        SetCharacterSkinDetailInfo();
    }

    private void SetCharacterSkinDetailInfo()
    {
        var skin = currentCharacterSkinData;
        // Exactly one of the three buttons shows: buy for a skin not owned, use for one owned but
        // not worn, and the used mark for the one worn.
        var isWorn = skin.IsBought && skin.ID == Skins.dataOnServer.UsedCharacterSkinID;

        assignObjects.txtSkinName.Value = skin.Name;
        assignObjects.txtSkinBonus.Value = DescribeBonuses(skin);
        assignObjects.txtCharacterSkinPrice.Value = $"{skin.Price}";
        assignObjects.btnBuyCharacterSkin.SetActive(!skin.IsBought);
        assignObjects.btnUseCharacterSkin.SetActive(skin.IsBought && !isWorn);
        assignObjects.btnCharacterSkinUsed.SetActive(isWorn);
    }
}
