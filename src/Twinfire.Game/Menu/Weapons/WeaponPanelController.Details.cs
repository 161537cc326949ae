/*
 * Draws the selected weapon's details, stat rows and alert marks from the armory's records.
 * SetDetailInfo needs a selection, while CheckAlert copes with none. Both work everything out
 * afresh and keep nothing between calls, so they can be called again after any change to the
 * weapon, the frags or the level.
 */
namespace Twinfire.Game.Menu;

public abstract partial class WeaponPanelController
{
    public readonly DetailInfoObjects details = new();
    public readonly Alerts alerts = new();

    public void SetDetailInfo()
    {
        var weapon = Selected;
        var isEquipped = weapon.ID == armory.Record.EquippedID;
        var canGoFurther = armory.Catalog.AllowsBreakthrough(weapon);
        var fragsID = kind.FragsOf(weapon.ID);

        details.txtName.Value = weapon.Name;
        details.txtBreakthroughTimes.Value = $"+{weapon.BreakthroughTimes}";
        details.txtUnlockAtLevel.Value = Localization.Format("Armory/Unlocks at level", weapon.LevelRequire);
        // Shown only for a locked weapon above the player's level: with a required level of 5 it
        // shows at 4 and is gone at 5.
        details.unlockAtLevelAlert.SetActive(!weapon.IsUnlocked && !IsLevelEnough);

        // One of these three buttons shows at a time: buy for a locked weapon, and otherwise equip
        // or equipped.
        details.btnBuy.SetActive(!weapon.IsUnlocked);
        details.btnEquip.SetActive(weapon.IsUnlocked && !isEquipped);
        details.btnEquiped.SetActive(weapon.IsUnlocked && isEquipped);
        // The same frags count towards two goals: the price that unlocks the weapon here, and the
        // price of a breakthrough below.
        details.fragsRequireToUnlock.Set(fragsID, weapon.Frags, weapon.Price);

        details.btnBreakthrough.Object.SetActive(weapon.IsUnlocked);
        // The button depends on the limit and not on the frags, because pressing it without enough
        // of them leads to the offer of more. At the limit the price gives way to the max mark.
        details.btnBreakthrough.Enable(canGoFurther);
        details.fragsRequireToBreakthrough.Set(fragsID, weapon.Frags, armory.GetPriceBreakthrough(weapon.ID));
        details.fragsRequireToBreakthrough.Object.SetActive(canGoFurther);
        details.max.SetActive(!canGoFurther);

        SetValueRows(weapon);
    }

    public void CheckAlert()
    {
        var weapon = armory.Find(SelectedID);

        // This one concerns the armory's boxes as a whole, the other two the selected weapon.
        alerts.getFreeFragsAlert.SetActive(armory.IsCanOpenAnyFragsBox());
        alerts.unlockAlert.SetActive(weapon is not null && armory.IsReadyToBuy(weapon));
        // The pattern also rules out null, so the terms after it can read the weapon. Having
        // exactly the price is enough.
        alerts.breakthroughAlert.SetActive(
            weapon is { IsUnlocked: true }
            && weapon.Frags >= armory.GetPriceBreakthrough(weapon.ID)
            && armory.Catalog.AllowsBreakthrough(weapon));
    }

    private void SetValueRows(WeaponData weapon)
    {
        // The rows are built anew on each call, so a reference to an old row mustn't be kept.
        details.goValuesRoot.DestroyChildren();

        foreach (var stat in WeaponData.Stats)
        {
            AddRow($"{stat}Row").Set(stat, weapon);
        }

        // The ability isn't one of the stats, so it gets a row of its own after them.
        AddRow("AbilityRow").SetAbility(weapon);

        WeaponValueItem AddRow(string name) =>
            Extension.AddChild(details.goValuesRoot, kind.ValueItemTemplate).Named(name).Require<WeaponValueItem>();
    }

    public sealed class DetailInfoObjects
    {
        public Text txtName = null!;
        public Text txtBreakthroughTimes = null!;
        public SceneObject goValuesRoot = null!;
        public SceneObject unlockAtLevelAlert = null!;
        public Text txtUnlockAtLevel = null!;
        public FragsRequire fragsRequireToUnlock = null!;
        public FragsRequire fragsRequireToBreakthrough = null!;
        public SceneObject btnBuy = null!;
        public SceneObject btnEquip = null!;
        public SceneObject btnEquiped = null!;
        public ButtonController btnBreakthrough = null!;
        public SceneObject max = null!;
        /// <summary>
        /// Used by the breakthrough show, which fades it in while charging and out once the gains
        /// are closed.
        /// </summary>
        public Animator blackPanel = null!;
    }

    public sealed class Alerts
    {
        public SceneObject getFreeFragsAlert = null!;
        public SceneObject breakthroughAlert = null!;
        public SceneObject unlockAlert = null!;
    }
}
