/*
 * Photographs the armoury by playing through it: guns and blades, gemstones, and the tutorial's
 * hints. Each sheet creates a player, prepares its data where the screens need stock, then clicks
 * from screen to screen and shoots on the way. The clicks form one continuous path, so each
 * picture depends on the state that the earlier ones left, and a step moved or dropped changes
 * what follows. The lengths of the waits pick the moment of an animation that is shown.
 */
using Twinfire.Engine.Input;
using Twinfire.Game.Frame;
using Twinfire.Game.GameData;
using Twinfire.Game.Menu;
using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Dev.Gallery;

internal static class ArmorySheets
{
    [Sheet]
    public static void ArmoryWeapons(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer(atMenu: true, gold: 5400, gems: 120));
        var guns = game.Get<GunDataController>();
        // The stock goes in before the first click, so the gun screens open with fragments to show
        // and with one gun already partly upgraded.
        guns.AddFrags("Gun_01", 7);
        guns.AddFrags("Gun_08", 18);
        guns.Record.FindOrAdd("Gun_01").UpgradedTimes = [3, 0, 12, 20];
        guns.AddFrags("Gun_03", 9);

        Shoot(game.Click("GunStand").Click("DamageRow/Upgrade").Wait(0.4f), "guns");
        Shoot(game.Click("Breakthrough").Wait(1.7f), "breakthrough-charge");
        // A later moment of the same animation: 1.6 more after the 1.7 above puts it at 3.3 from
        // the click.
        Shoot(game.Wait(1.6f), "breakthrough-gains");
        Shoot(game.Press(Key.Enter).Click("GunPanel/Gun_08").Wait(2), "gun-locked");

        // The level is raised only here, after the locked gun has been pictured and before Gun_03
        // is unlocked.
        game.Get<CharacterDataController>().currentCharacterData.Level = 2;
        Shoot(game.Click("GunPanel/Gun_03").Click("Unlock").Wait(1.2f), "gun-bought");
        game.Click("BuyGunCompleteDialog/Equip").Click("GetFrags");
        Shoot(game.Click("GunFragsBoxID_01/Free").Wait(1.9f), "box-opening");
        Shoot(game.Wait(1.2f), "box-opened");
        Shoot(game.Click("CongratulationDialog/Close").Wait(1), "gun-boxes");

        game.Click("GetGunFragsPanel/Close").Click("PanelTitle/Back").Click("SecondWeaponStand");
        Shoot(game.Click("SecondWeaponPanel/Axe_06").Wait(3), "blades");
        Shoot(game.Click("GetFrags").Wait(1), "blade-boxes");

        NotificationToast.Show("Twinfire", Localization.Get("Notifications/OpenFreeGunFragsBox"));
        // Goes to the studio directly, so this picture skips the CheckTexts call that the local
        // Shoot makes.
        studio.Shoot(game.Wait(1), "armory-blade-boxes-reminder");

        void Shoot(GameDriver shown, string name) => studio.Shoot(shown.CheckTexts(), $"armory-{name}");
    }

    [Sheet]
    public static void ArmoryGemstones(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer(atMenu: true));
        var gemstones = game.Get<GemstoneDataController>();

        foreach (var (index, kind) in gemstones.baseData.ListGemstone.Index())
        {
            // Levels cycle through 1 to 4 and quantities through 1 to 3, so a pairing repeats only
            // after twelve kinds: index 5 gives level 2 and quantity 3.
            gemstones.AddGemstone(GemstoneIds.Owned(kind.ID, level: 1 + index % 4), quantity: 1 + index % 3);
        }

        game.Click("Gemstones").Click("MainSlots/Gemstone[0]").Click("GemstoneInDetail[1]");
        game.Click("ExtraBaseSlots/Gemstone[0]").Click("GemstoneInDetail[2]");
        Shoot(game, "slots");
        Shoot(game.Click("MainSlots/Gemstone[1]"), "candidates");
        Shoot(game.Click("MainSlots/Gemstone[0]"), "slotted");
        Shoot(game.Click("ShowBag").Click("Bag/Gemstone_Main_Health_1_-1"), "bag");
        Shoot(game.Click("GetGemstones"), "chests");

        // The wait comes before the check and the shot, so callers can pass the driver straight
        // from a click.
        void Shoot(GameDriver shown, string name) => studio.Shoot(shown.Wait(0.6f).CheckTexts(), $"gemstones-{name}");
    }

    [Sheet]
    public static void ArmoryHints(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer(atMenu: true, tutorialsDone: [TutorialID.Tutorial_Training]));
        var steps = WeaponTutorial.Guns;

        // Following the hint on show is what leads to the next one, so this list must keep the
        // tutorial's own order.
        foreach (var step in new[] { steps.Select, steps.Upgrade, steps.ShowGetFrags, steps.GetFrags })
        {
            studio.Shoot(game.FollowHint().WaitForHint(step).Wait(0.6f), $"armory-{step}");
        }

        game.FollowHint().Wait(1).Click("CongratulationDialog/Close").FollowHint().FollowHint();
        studio.Shoot(game.WaitForHint(steps.Breakthrough).Wait(0.6f), $"armory-{steps.Breakthrough}");
        game.FollowHint();
        game.Widget("DamageGain");
        // The tutorial must have moved on to the second weapon by now, because the loop below
        // begins by following that hint.
        game.Press(Key.Enter).FollowHint().WaitForHint(TutorialID.Tutorial_ShowSecondWeaponManager);

        foreach (var step in new[] { WeaponTutorial.SecondWeapons.Select, WeaponTutorial.SecondWeapons.Upgrade })
        {
            studio.Shoot(game.FollowHint().WaitForHint(step).Wait(0.6f), $"armory-{step}");
        }
    }
}
