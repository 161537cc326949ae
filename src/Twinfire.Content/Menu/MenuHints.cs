/*
 * Ties each tutorial step to the name, or the parent and child names, of the object its hint
 * belongs to. The names are plain strings, so renaming a button means changing it here too.
 */
using static Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Content.Menu;

/// <summary>The hints that lead from the hub to each of its screens, and back.</summary>
internal static class MenuHints
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddHint(Tutorial_ShowGunManager, "GunStand");
        assets.AddHint(Tutorial_ShowSecondWeaponManager, "SecondWeaponStand");
        assets.AddHint(Tutorial_ShowCharacterManager, "CharacterStand");
        assets.AddHint(Tutorial_UpgradeCharacterPoint, "HealthRow/Upgrade");
        assets.AddHint(Tutorial_BackToHomeMenu, "PanelTitle/Back");
        assets.AddHint(Tutorial_ShowMatchSettings, "Battle");
        assets.AddHint(Tutorial_FindMatch, "QuickMatch");
        assets.AddHint(Tutorial_GoToMatch, "ShopDialog/Go");
        assets.AddHint(Tutorial_BackToMenuFromGameOverMatch, "Buttons/Menu");
        // This name and "Zombies" are not written out in `HubButtons`: `Wide` cuts them from the
        // terms "Menu/Gemstones" and "Menu/Zombies".
        assets.AddHint(Tutorial_ShowGemstonePanel, "Gemstones");
        assets.AddHint(Tutorial_ShowZombieMatchSelection, "Zombies");
    }
}
