/*
 * Photographs the places where a player buys, earns or compares: packs, gems, tasks, the rating
 * dialog and the ranking. Sheets start from new players at the menu and share two helpers. Shoot
 * waits, checks the texts and saves a picture, leaving the dialog open for further clicks, while
 * Visit also closes it with Escape.
 */
using Twinfire.Engine.Input;
using Twinfire.Game.Account;
using Twinfire.Game.Frame;
using Twinfire.Game.Store;

namespace Twinfire.Dev.Gallery;

internal static class StoreSheets
{
    [Sheet]
    public static void Packs(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer());
        // Spends energy before the menu loads, so that the energy dialog has something to refill.
        game.Get<EnergyDataController>().UpdateEnergy(-45);
        game.LoadScene(SceneNames.Menu);

        Visit(studio, game, "Bonus", "first-pack");
        Visit(studio, game, "Today", "todays-pack");
        Visit(studio, game, "Energy", "energy");
        Visit(studio, game, "Settings", "settings");

        // Shoot and not Visit, since each click here needs the dialog that the one before it
        // opened.
        Shoot(studio, game.Click("Gems"), "gems");
        Shoot(studio, game.Click("GemPack_02/Buy"), "test-store");
        Shoot(studio, game.Click("TestStoreDialog/Buy"), "bought");
    }

    [Sheet]
    public static void LargestPack(Studio studio)
    {
        const int DaysToSaturday = 5;
        // The clock moves before the player is made, so that the menu offers the pack of that day.
        // Five days lead to a Saturday only if the realm's clock starts on a Monday.
        studio.Realm.Clock.Advance(TimeSpan.FromDays(DaysToSaturday));

        var game = studio.Adopt(studio.Realm.NewPlayer()).LoadScene(SceneNames.Menu);
        game.Click("Today").Click("TodayPackPanel/Buy").Click("TestStoreDialog/Buy");
        Shoot(studio, game.Wait(1), "pack-contents");
    }

    [Sheet]
    public static void FreeGems(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer()).LoadScene(SceneNames.Menu);

        Shoot(studio, game.Click("Free"), "free-gems");
        Visit(studio, game, "Tasks", "tasks");
        // The tasks were opened over the free gems, so whatever is still open goes before the
        // rating dialog is shown directly.
        DialogController.CloseAllDialogs();
        DialogController.Show<RateGameDialog>();
        Shoot(studio, game, "rating");
    }

    [Sheet]
    public static void Ranking(Studio studio)
    {
        GameDriver game = null!;

        // Juno comes last because game keeps the last player, whose menu is shown. The kills fall
        // from 900 by 117 a place, so Juno's 700 ranks third, after 900 and 783 and before 666.
        foreach (var (place, name) in "Moss,Kiwi Kid,Zuzu,WWWWWWWWWWWWWWW,Ember,Taro,Pip,Juno".Split(',').Index())
        {
            game = studio.Realm.NewPlayer(name);
            game.Get<StatsDataController>().dataOnServer.TotalKills = name == "Juno" ? 700 : 900 - 117 * place;
            // Both uploads are completed before the next player is made, so the ranking finds all
            // eight.
            game.Complete(game.Get<StatsDataController>().SaveDataOnServer)
                .Complete(game.Get<Game.GameData.CharacterDataController>().SetPublisherData);
        }

        Shoot(studio, studio.Adopt(game).LoadScene(SceneNames.Menu).Click("Ranking"), "ranking");
    }

    private static void Visit(Studio studio, GameDriver game, string button, string name) =>
        Shoot(studio, game.Click(button), name).Press(Key.Escape).Wait(0.6f);

    private static GameDriver Shoot(Studio studio, GameDriver game, string name) =>
        studio.Shoot(game.Wait(0.8f).CheckTexts(), $"store-{name}");
}
