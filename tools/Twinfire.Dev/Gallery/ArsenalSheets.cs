/*
 * Pictures the game's models in grids, and the dialogs that hand out rewards. Arsenal photographs
 * each model by itself and creates no game, while Rewards takes one game through a series of
 * grants. There a dialog is closed before the next grant is made, so the order of the clicks
 * matters.
 */
using Twinfire.Content.Arsenal;
using Twinfire.Content.LiveOps;
using Twinfire.Game.GameData;
using Twinfire.Game.LiveOps;

namespace Twinfire.Dev.Gallery;

internal static class ArsenalSheets
{
    /// <summary>
    /// Box captions count tiers from 1 while the builder counts from 0, so tier 2 is captioned 3.
    /// </summary>
    [Sheet]
    public static void Arsenal(Studio studio)
    {
        studio.SaveGrid("arsenal-weapons", 6,
            WeaponModels.Ids.Select(id => (id, studio.Photograph(WeaponModels.Displayed(id), yaw: 0))));

        (string Caption, SceneObject Thing)[] things =
        [
            .. PickupModels.Ids.Select(id => (id, PickupModels.Pickup(id))),
            ("Coin", PickupModels.Coin()),
            ("Rocket", PickupModels.Rocket().Turned(y: 70)),
            ("Target", TrainingTargetModel.Build()),
            .. from kind in Enum.GetValues<BoxKind>()
               from tier in Enumerable.Range(0, 3)
               select ($"{kind} {tier + 1}", BoxModels.Build(kind, tier)),
        ];
        studio.SaveGrid("arsenal-things", 6,
            things.Select(each => (each.Caption, studio.Photograph(each.Thing, pitch: 30, yaw: -15))));
    }

    [Sheet]
    public static void Rewards(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer());

        Grant("list", new("Gold", 500), new("Gem", 20), new("BuffItem_Health", 2), new("Item_Bomb", 3),
            new("GunFrags_Gun_06", 4));
        Grant("frags", new RewardCatalog.RewardData("SecondWeaponFrags_Axe_05", 3));
        Grant("gemstone", new RewardCatalog.RewardData("Gemstone_Main_Damage_2_-1", 1));

        // One grant feeds two pictures: closing its first dialog brings up the new level, and
        // closing that brings up the pack.
        RewardDataController.Instance.GotRewards([new("EXP", 200), new("GiftPack_03", 1)]);
        studio.Shoot(game.Click("Close").Wait(1), "reward-level");
        studio.Shoot(game.Click("Close").Wait(2.3f), "reward-pack");
        game.Wait(1).Click("Close").Wait(1);

        // The panel must be spawned first, since the next line reaches it through a static
        // instance.
        game.World.Spawn(BoxOpening.Panel());
        OpenBoxPanel.Instance.Show("GunFragsBoxID_03", "Gun Vault", null);
        studio.Shoot(game.Wait(2), "reward-box");

        // Closes the dialog after the shot, so that the next grant starts from a clear screen.
        void Grant(string name, params RewardCatalog.RewardData[] rewards)
        {
            RewardDataController.Instance.GotRewards(rewards);
            studio.Shoot(game.Wait(0.6f), $"reward-{name}").Click("Close").Wait(0.5f);
        }
    }
}
