/*
 * Photographs the main menu and the dialogs that open from it: the hub, the first hints, the shop
 * and the choice of battle. Veteran prepares a player with a name, money, experience and partly
 * spent energy, and brings the game to the menu. From there the sheets click their way on, mostly
 * checking the texts before a picture. A dialog left open stays for the next click, so the closing
 * steps between pictures are part of the path.
 */
using Twinfire.Engine.Input;
using Twinfire.Game.Account;
using Twinfire.Game.Frame;
using Twinfire.Game.GameData;

namespace Twinfire.Dev.Gallery;

internal static class MenuSheets
{
    [Sheet]
    public static void Hub(Studio studio)
    {
        var game = Veteran(studio);
        studio.Shoot(game.Wait(3).CheckTexts(), "menu-home");

        // Raised by hand, as no real reminder is due. The wheel is opened soon after, while the
        // toast is still up, to show how the two overlap.
        NotificationToast.Show("Twinfire", Localization.Get("Notifications/OpenTreasureChest"));
        studio.Shoot(game.Wait(1), "menu-home-reminder");
        studio.Shoot(game.Click("Wheel").Wait(1), "menu-wheel-over-reminder");
        game.Press(Key.Escape).Wait(1);

        game.Click("CharacterStand").Click("CharacterSkin_07");
        studio.Shoot(game.Wait(1).CheckTexts(), "menu-character");
    }

    [Sheet]
    public static void FirstHints(Studio studio)
    {
        // An empty list leaves the tutorials undone, so the menu brings up its first hint by
        // itself.
        var game = studio.Adopt(studio.Realm.NewPlayer(tutorialsDone: [])).LoadScene(SceneNames.Menu);

        studio.Shoot(game.Wait(1.5f), "menu-hint-gun");

        var veteran = Veteran(studio).Wait(1);
        // This hint is asked for directly, once the veteran's menu has had a second to settle.
        TutorialController.Show(TutorialDataController.TutorialID.Tutorial_ShowCharacterManager);
        studio.Shoot(veteran.Wait(1.5f), "menu-hint-hero-point");
    }

    [Sheet]
    public static void Shop(Studio studio)
    {
        var game = Veteran(studio).Click("Shop").Click("Item_Bomb/Buy");
        studio.Shoot(game.Wait(1).CheckTexts(), "menu-shop-bought");
        // The purchase opened a congratulation over the shop, which must go before the items can
        // be seen.
        studio.Shoot(game.Click("CongratulationDialog/Close").Wait(0.6f).CheckTexts(), "menu-shop-items");
        studio.Shoot(game.Click("ShopDialog/Gold").Wait(0.3f).CheckTexts(), "menu-shop-gold");
    }

    [Sheet]
    public static void Battle(Studio studio)
    {
        var game = Veteran(studio).Click("Battle").Click("Map_City");
        studio.Shoot(game.Wait(0.5f).CheckTexts(), "menu-battle");
        // Escape leaves the dialog for creating a match, so that QuickMatch can be clicked next.
        studio.Shoot(game.Click("Create").Wait(0.5f).CheckTexts(), "menu-battle-create").Press(Key.Escape).Wait(0.5f);

        // The armor has to be bought, and the congratulation closed, before its Use button can be
        // clicked.
        game.Click("QuickMatch").Click("BuffItem_Armor/Buy").Click("CongratulationDialog/Close").Wait(0.6f);
        game.Click("BuffItem_Armor/Use");
        studio.Shoot(game.Wait(0.3f).CheckTexts(), "menu-shop-buffs");
    }

    private static GameDriver Veteran(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer("Juno the Brave", gold: 12480, gems: 340));
        // Experience and energy change before the scene loads, so that the menu opens with these
        // values and not with those of a new player.
        game.Get<CharacterDataController>().GotEXP(900);
        game.Get<EnergyDataController>().UpdateEnergy(-45);

        return game.LoadScene(SceneNames.Menu);
    }
}
