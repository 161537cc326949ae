/*
 * Hands the asset library the armory's builders under template keys, and the paths of the objects
 * that tutorial steps point at. The public Register goes through both weapon kinds with its
 * private overload, then adds the gemstone hints and the dialogs. Templates are passed as
 * functions, while Sheets builds its four screens at once, anew on each call. The hint paths are
 * plain strings that have to match the names given to objects by the screen builders.
 */
using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Content.Menu;

/// <summary>The menu's screens for weapons and gemstones, and the hints that teach them.</summary>
public static class ArmoryScreens
{
    public static void Register(AssetLibrary assets)
    {
        Register(assets, WeaponKind.Gun);
        Register(assets, WeaponKind.SecondWeapon);
        RegisterGemstoneHints(assets);

        // The key is the bare class name, so renaming one of these classes renames its template
        // too.
        assets.AddTemplate(nameof(GemstoneChestSelect), BoxShelves.GemstoneChest);
        assets.AddTemplate(nameof(WeaponBreakthroughCompleteValueItem), WeaponDialogs.Gain);
        assets.AddTemplate(nameof(BuyGunCompleteDialog), WeaponDialogs.Bought<BuyGunCompleteDialog>);
        assets.AddTemplate(nameof(BuySecondWeaponCompleteDialog), WeaponDialogs.Bought<BuySecondWeaponCompleteDialog>);

        AddGains<BreakThroughGunCompletedDialog>("Armory/Broke through");
        AddGains<BreakThroughSecondWeaponCompletedDialog>("Armory/Broke through");
        AddGains<UpgradeSecondWeaponCompletedDialog>("Armory/Upgraded");

        // The lambda keeps titleTerm until the template is built, so the two breakthrough dialogs
        // share a title while each has its own type and key.
        void AddGains<T>(string titleTerm)
            where T : WeaponGainsDialog, new() =>
            assets.AddTemplate(typeof(T).Name, () => WeaponDialogs.Gains<T>(titleTerm));
    }

    /// <summary>The top objects that open over the hub and its panels.</summary>
    public static IEnumerable<SceneObject> Sheets() =>
    [
        GemstoneScreen.Build(),
        BoxShelves.Panel<GetGemstonePanel>("Gemstones/Chests"),
        BoxShelves.Panel<GetGunFragsPanel>("Armory/Gun boxes"),
        BoxShelves.Panel<GetSecondWeaponFragsPanel>("Armory/Blade boxes"),
    ];

    private static void Register(AssetLibrary assets, WeaponKind kind)
    {
        // A kind named Gun gives GunPanel and GetGunFragsPanel, which begin the hint paths below.
        var (steps, panel, boxes) = (kind.Tutorial, $"{kind.Name}Panel", $"Get{kind.Name}FragsPanel");

        assets.AddTemplate(kind.ListItemTemplate, () => WeaponRows.ListItem(kind));
        assets.AddTemplate(kind.ValueItemTemplate, () => WeaponRows.Value(kind));
        assets.AddTemplate(kind.FragsBoxTemplate, () => BoxShelves.FragsBox(kind));

        // The last part of a path is an object's name: GetFrags and Breakthrough are set in
        // WeaponPanels, Upgrade in WeaponRows.
        assets.AddHint(steps.Select, $"{panel}/{steps.WeaponID}");
        assets.AddHint(steps.Upgrade, $"{panel}/Upgrade");
        assets.AddHint(steps.ShowGetFrags, $"{panel}/GetFrags");
        assets.AddHint(steps.GetFrags, $"{boxes}/Free");
        assets.AddHint(steps.BackFromFrags, $"{boxes}/Close");
        assets.AddHint(steps.Breakthrough, $"{panel}/Breakthrough");
    }

    private static void RegisterGemstoneHints(AssetLibrary assets)
    {
        assets.AddHint(TutorialID.Tutorial_ShowGetGemstonePanel, "GemstoneDialog/GetGemstones");
        assets.AddHint(TutorialID.Tutorial_GetGemstone, "GetGemstonePanel/Free");
        assets.AddHint(TutorialID.Tutorial_BackToGemstoneManagerFromGetGemstone, "GetGemstonePanel/Close");
        assets.AddHint(TutorialID.Tutorial_SelectGemstoneToSet, "Candidates/GemstoneInDetail");
        assets.AddHint(TutorialID.Tutorial_BackToHomeMenuFromGemstonePanel, "GemstoneDialog/Close");

        foreach (var type in GemstoneDialog.SlotGroups)
        {
            // GemstoneScreen names its rows of slots by the same pattern, so the two must change
            // together.
            assets.AddHint(GemstoneDialog.SlotHintOf(type), $"{type}Slots/Gemstone");
        }
    }
}
