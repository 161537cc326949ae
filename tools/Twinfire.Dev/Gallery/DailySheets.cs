/*
 * Photographs the daily and reward screens of one player, from quests and trophies to gifts and
 * the treasure chest. Progress, points and tickets go in through the data controllers before the
 * menu is loaded, so the screens open with something to show. One game is then clicked through in
 * order, with Escape leading back from a screen to the hub.
 */
using Twinfire.Engine.Input;
using Twinfire.Game.Frame;
using Twinfire.Game.LiveOps;

namespace Twinfire.Dev.Gallery;

internal static class DailySheets
{
    [Sheet]
    public static void Daily(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer());
        game.Get<DailyQuestDataController>().IncreaseProgressDailyQuest("DailyQuest_KillEnemy", 15);
        game.Get<DailyQuestDataController>().IncreaseProgressDailyQuest("DailyQuest_CompleteMatch");
        game.Get<DailyQuestDataController>().dataOnServer.CurrentPoint = 45;
        game.Get<AchievementDataController>().IncreaseProgressAchievement("Achievement_KillEnemy", 12);
        game.Get<MiniGameDataController>().AddTicket(3);
        game.Get<GiftCenterDataController>().CheckIn();
        game.Get<TopUpDataController>().AddTopUpValue(600, showCongratulationDialogIfVIPLevelUp: false);
        game.LoadScene(SceneNames.Menu);

        foreach (var screen in (string[])["Quests", "Trophies", "VIP", "Wheel"])
        {
            // The shot comes before Escape, and the wait after it lets the screen close before the
            // next one is clicked.
            Shoot(game.Click(screen), screen).Press(Key.Escape).Wait(0.6f);
        }

        // The zombie levels above the player's level say when they open.
        game.Click("Quests").Wait(0.6f).Widget("DailyQuestsDialog").AllInChildren<ScrollGlide>().First()
            .To(game.Widget("DailyQuest_CompleteZombieLevelDesert"));
        Shoot(game, "quests-locked").Press(Key.Escape).Wait(0.6f);

        game.Click("Gifts");

        foreach (var tab in (string[])["Online", "Streak", "Sharing", "Our page"])
        {
            // The tab's name ends up in the picture's name: "Our page" becomes daily-our-page, as
            // Shoot lowers the case.
            Shoot(game.Click($"GiftCenterDialog/{tab}"), tab.Replace(' ', '-'));
        }

        Shoot(game.Press(Key.Escape).Click("Chest"), "chest");
        Shoot(game.Click("OpenTreasureChestPanel/Open").Wait(1), "video");
        // The video has to play before Continue can be clicked, hence the long wait.
        Shoot(game.Wait(4).Click("Continue").Wait(3), "reward");
        game.Press(Key.Enter).Wait(1).Press(Key.Escape);
        Shoot(game, "hub");

        GameDriver Shoot(GameDriver shown, string name) =>
            studio.Shoot(shown.Wait(0.8f).CheckTexts(), $"daily-{name.ToLowerInvariant()}");
    }
}
