/*
 * Takes one player through matches without other people, from matchmaking to the results and back
 * to the menu, and checks the HUD, the rules and what is stored. Each test drives the game through
 * its GameDriver, and compares the screen with the live records or with the data controllers.
 * Mode, map and status are static members of MatchController, so they must be set before a match
 * opens and read while it is the current one.
 */
using Twinfire.Game.Match;
using Twinfire.Game.Online;
using Twinfire.Services.Rooms;
using static Twinfire.Catalogs.MatchCatalog;
using static Twinfire.Game.Match.MatchController;

namespace Twinfire.Game.Tests.Match;

public sealed class MatchTests : IDisposable
{
    private readonly Realm realm;
    private readonly GameDriver game;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with a fresh realm and a
    /// player of its own.
    /// </summary>
    public MatchTests()
    {
        realm = new Realm();
        game = realm.NewPlayer("Juno");
    }

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData(GameMode.FreeKilling, "Map_Harbor")]
    [InlineData(GameMode.TeamDeathmatch, "Map_Glacier")]
    public void A_whole_match_played_by_hand_stores_what_its_results_show(GameMode mode, string map)
    {
        // Balances are read before the match, because the results are checked as a gain over them.
        var (goldBefore, gemsBefore) = (game.StoredBalance("GO"), game.StoredBalance("GE"));
        var energy = EnergyDataController.Instance.dataOnServer.CurrentEnegies;
        (currentGameMode, currentMapID) = (mode, map);
        MatchMatchingManager.Instance.QuickMatch(isShowLoadingAlert: true, isOffline: true);
        game.WaitForScene(map).WaitUntil(() => game.Match.characterController is not null);

        // The condition never holds, so it cannot cut the fight short.
        var kills = game.FightUntil(() => false).Me.data.Stats.Kills;
        game.WaitUntil(() => game.IsShown("Continue")).Wait(1);

        // Only the cards that the player opened count towards the reward.
        var picked = game.World.All<RandomBonusRewardItem>().Where(card => card.borderOpenedByPlayer.IsActive);
        var cards = picked.Select(card => card.rewardData!).ToList();
        var (gold, gems) = (game.StoredBalance("GO"), game.StoredBalance("GE"));
        game.Click("Continue").Widget("Offer");

        // What the player was shown for one earning: the figure on the results plus the opened
        // cards of that kind. Gold of 120 and a card of 50 make 170.
        int Shown(string earning, string card) =>
            int.Parse(game.TextOf($"Earnings/{earning}"))
                + cards.Where(each => each.RewardID == card).Sum(each => each.Quantity);

        Assert.True(kills > 0 && Shown("EXP", "") > 0);
        Assert.Equal(2, cards.Count);
        Assert.Equal((goldBefore + Shown("Gold", "Gold"), gemsBefore + Shown("Gems", "Gem")), (gold, gems));
        Assert.False(RoomClient.Current.IsConnected);

        // Taken from the screen now, because the restart below does away with it.
        var (experience, hasWon) = (Shown("EXP", ""), game.IsShown("Victory"));
        // After the restart, the data is loaded anew, so the checks below read what was stored and
        // not what was left in memory.
        game.CheckTexts().Restart().SignIn().LoadGameData();

        var stored = CharacterDataController.Instance;
        // Stored EXP counts only from the current level, so the levels already passed are added
        // back. At level 3 that is the full amounts of levels 1 and 2 plus the rest.
        var spent = Enumerable.Range(1, stored.dataOnServer.Level - 1).Sum(stored.GetMaxEXPAtLevel);
        Assert.Equal(experience, spent + stored.dataOnServer.EXP);
        Assert.Equal(kills, StatsDataController.Instance.dataOnServer.TotalKills);
        // Entering the match costs 5 energy.
        Assert.Equal(energy - 5, EnergyDataController.Instance.dataOnServer.CurrentEnegies);
        Assert.Equal([kills, 1, hasWon ? 1 : 0],
            new[] { "KillEnemy", "CompleteMatch", "VictoryInMatch" }.Select(QuestProgress));
    }

    [Fact]
    public void The_clock_falls_once_a_second_from_the_start_except_while_a_private_match_waits()
    {
        Assert.Equal("2:50", game.OpenMatch(withBots: false).Wait(9.5f).TextOf("Clock"));

        // The flag makes the next match loaded a private one, which waits for its creator to press
        // Start.
        Save.SetInt(MatchMatchingManager.PrivateMatchKey, 1);
        // Neither 20 seconds nor the two keys may set the waiting match going.
        game.LoadScene(currentMapID).Wait(20).Press(Key.E).Press(Key.Q);
        Assert.Equal(("3:00", Status.Ready), (game.TextOf("Clock"), status));

        // Of these 4.5 seconds the clock loses only two, as the countdown comes first.
        game.Click("Start").Wait(4.5f);
        Assert.Equal(("2:58", Status.Started), (game.TextOf("Clock"), status));
        // The flag is used up by the start; left at 1, it would make the next match wait as well.
        Assert.Equal(0, Save.GetInt(MatchMatchingManager.PrivateMatchKey));
    }

    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(2, 2, new[] { 0 })]
    public void The_bots_of_the_start_leave_out_the_upper_bound(int fewest, int limit, int[] counts)
    {
        // The range is half open: 2 to 5 gives 2, 3 or 4. An empty range such as 2 to 2 gives 0,
        // not 2.
        MatchDataController.Instance.baseData.InitAIAmount = [fewest, limit];

        // With 200 draws, a value that can come up is all but certain to do so, and one outside
        // the range has ample chance to show itself.
        var drawn = Enumerable.Range(0, 200).Select(_ => StartingBots()).Distinct().Order();

        Assert.Equal(counts, drawn);
    }

    /// <summary>
    /// The three times fall at different points before the player has a character.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6.4f)]
    public void A_match_that_ends_before_the_player_is_in_it_ends_once_in_a_defeat(float seconds)
    {
        game.OpenMatch().Wait(seconds).Match.MatchOver();
        // The second call must change nothing: one round of clicks still has to lead through the
        // results and the offer to the menu.
        game.Wait(3).Match.MatchOver();
        game.Click("Continue").Click("Offer/Continue").Widget("Buttons");

        Assert.True(game.IsShown("Defeat") && !game.IsShown("ReadyDialog/Main"));
        Assert.Equal((null, Status.Over), (game.Match.characterController, status));
    }

    [Fact]
    public void The_feed_keeps_five_lines_for_seven_seconds_and_shows_names_as_typed()
    {
        var bot = game.EnterMatch(withBots: false).AddBots(kills: 0)[0];
        // A name that looks like markup must appear letter for letter and not colour the line.
        bot.data.Name = "<color=#00FF00>x</color>";

        // One line more than the feed holds.
        for (var line = 0; line < 6; line++)
        {
            MatchEventsLog.Instance.AddEvent(MatchEventsLog.EventType.KilledEnemy, [game.Me.data.ID, bot.data.ID]);
        }

        // This ID belongs to nobody in the match, and the feed must get through it unharmed.
        MatchEventsLog.Instance.AddEvent(MatchEventsLog.EventType.KilledEnemy, [game.Me.data.ID, "nobody"]);

        Assert.Equal("Juno killed <color=#00FF00>x</color>", game.Wait(0.5f).TextOf("Feed"));
        Assert.Equal(5, game.Widget("Feed").Children.Count);
        // 0.5 and 6.6 seconds make 7.1, just past the life of a line.
        Assert.Empty(game.Wait(6.6f).Widget("Feed").Children);
    }

    [Fact]
    public void A_player_who_scores_climbs_the_column_of_the_hud_and_the_scores_are_named()
    {
        var bots = game.EnterMatch(GameMode.TeamDeathmatch, withBots: false).AddBots(0, 0, 0, 0, 0);
        bots.ForEach(bot => bot.data.Name = $"Bot {bots.IndexOf(bot)}");
        // The bots came and were named after the HUD was first filled, so its columns are filled
        // again before a row is looked up.
        UIMatchController.Instance.FirstSetListPlayers();
        var column = game.Widget("LeftPlayers");
        // The row itself is kept, not its place, so the last assertion shows that this same row
        // moved from the bottom to the top.
        var last = column.Children[^1].Require<ListPlayerInGameMatchItem>();
        bots.Single(bot => bot.data.Name == last.playerName.Value).ChangeKillCount(3);

        Assert.Equal(last, column.Children[0].Require<ListPlayerInGameMatchItem>());
        Assert.Equal(("Your team", "Enemies"), (game.TextOf("OurSide"), game.TextOf("TheirSide")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void During_the_countdown_the_fight_shows_the_sides_of_the_team_just_chosen(int lastTeam)
    {
        // A team left over from an earlier match. Both values are tried, so that a HUD still using
        // the old one is caught in at least one run when the new team differs.
        CharacterDataController.Instance.currentCharacterDataInMatch.Team = lastTeam;
        game.OpenMatch(GameMode.TeamDeathmatch).WaitUntil(() => game.IsShown("ReadyDialog/Main"));

        // Read only now, since opening the match chooses the team anew.
        var myTeam = CharacterDataController.Instance.currentCharacterDataInMatch.Team;
        var wrong = game.World.All<CharacterControllerInMatch>()
            .Where(bot => bot.head.healthBar.Color != (bot.data.Team == myTeam ? GameContrants.Colors.Green : GameContrants.Colors.Red));
        Assert.Empty(wrong);
    }

    [Fact]
    public void During_the_countdown_the_columns_of_the_hud_hold_the_players_of_the_ready_board()
    {
        game.OpenMatch(GameMode.TeamDeathmatch).WaitUntil(() => game.IsShown("ReadyDialog/Main"));
        var board = game.World.Find<ReadyDialog>()!.assignObjects;

        Assert.Contains("Juno", Names(game.Widget("LeftPlayers")));
        Assert.Equal(Names(board.listPlayerLeftRoot), Names(game.Widget("LeftPlayers")));
        Assert.Equal(Names(board.listPlayerRightRoot), Names(game.Widget("RightPlayers")));

        // The names are sorted, so the columns need to agree on who is in them but not on the
        // order.
        static string[] Names(SceneObject column) =>
            [.. column.Children.Select(row => row.Require<PlayerRow>().playerName.Value).Order()];
    }

    [Fact]
    public void A_player_comes_back_where_no_enemy_stands_close()
    {
        var enemy = game.EnterMatch(withBots: false).AddBots(0)[0];
        // The clear point is the one farthest from the crowded one. Both are picked before the
        // list is emptied.
        var (crowded, clear) = (game.Match.listSpawnPoint[0], game.Match.listSpawnPoint.MaxBy(
            point => Vector3.Distance(point, game.Match.listSpawnPoint[0]))!);
        game.Match.listSpawnPoint.Clear();
        game.Match.listSpawnPoint.AddRange([crowded, clear]);
        enemy.Object.Position = crowded;

        // A choice by chance between the two points would pass all six rounds only once in 64.
        for (var death = 0; death < 6; death++)
        {
            game.Me.ChangeHealth(0);
            game.WaitUntil(() => !game.Me.IsDead);
            Assert.True(Vector3.Distance(clear, game.Me.Object.Position) < 0.01f);
        }
    }

    [Fact]
    public void An_owned_weapon_is_taken_up_at_once_and_a_locked_one_is_not()
    {
        game.EnterMatch(withBots: false).Press(Key.E).Click("Gun_02");
        var sword = SecondWeaponDataController.Instance.Find("Sword_01")!;
        Assert.Equal(("Sixer", "40"), (game.TextOf("Gun_02/Name"), game.TextOf("Gun_02/Damage")));
        Assert.Equal((sword.Name, $"{MathF.Round(sword.Damage.Final)}"),
            (game.Click("Melee").TextOf("Sword_01/Name"), game.TextOf("Sword_01/Damage")));
        // Gun_12 is the locked one. The click goes to its place on the screen, and Gun_02 must
        // still be in hand afterwards.
        game.Click("Guns").ClickAt(game.Widget("Gun_12").Element.ScreenBounds.Centre).CheckTexts()
            .Press(Key.Escape).Wait(0.5f);

        // The choice has to reach both the record of this match and the stored data.
        Assert.Equal(("Gun_02", "Gun_02"),
            (game.Me.data.EquippedGunID, GunDataController.Instance.dataOnServer.EquippedGunID));
        Assert.NotNull(game.Me.Object.Child("GunRoot").Find("Gun_02"));
        Assert.False(game.IsShown("WeaponSelectionDialog/Main") || game.IsShown("SettingsInMatchDialog"));
    }

    [Fact]
    public void A_key_moves_the_player_in_the_next_step_and_a_wall_met_at_a_slant_is_slid_along()
    {
        var me = game.EnterMatch(withBots: false).Me.Object;
        // The leftmost spawn point near the middle line, which puts the left wall within reach and
        // leaves room to slide along it.
        var start = me.Position = game.Match.listSpawnPoint.MinBy(point => point.X + MathF.Abs(point.Z));

        game.World.Input.Press(Key.A);
        game.Step();
        Assert.True(me.Position.X < start.X);

        // The key is still down, so four seconds carry the player up to the wall. With W added
        // below, the push meets the wall at a slant.
        game.Wait(4);
        var atWall = me.Position;
        game.Hold(0.5f, Key.W);

        Assert.Equal(atWall.X, me.Position.X, tolerance: 0.1f);
        // More than 2 units in half a second means a real slide, not a creep.
        Assert.True(me.Position.Z > atWall.Z + 2);
    }

    [Fact]
    public void Quitting_asks_first_and_pays_nothing()
    {
        game.EnterMatch(withBots: false).AddBots(0, 0, 0);
        var gold = game.StoredBalance("GO");
        // Gold earned in the match gives the quitter something to lose.
        RewardDataController.Instance.EarnGold(100);

        game.Press(Key.Escape).Click("music").Click("Quit").Click("No").Wait(1);
        // The player and three bots fill four of the eight seats, and answering No has left them
        // all in place.
        Assert.Equal("4/8", game.World.Find<SettingsInMatchDialog>()!.assignObjects.matchInfo.players.Value);
        Assert.True(game.IsShown("music/Off") && RoomClient.Current.IsInRoom);

        game.Click("Quit").Click("Yes").WaitForScene(SceneNames.Menu);
        Assert.Equal((false, gold), (RoomClient.Current.IsInRoom, game.StoredBalance("GO")));
    }

    /// <summary>
    /// A quest that is not on the current list counts as 0.
    /// </summary>
    private static int QuestProgress(string quest) =>
        DailyQuestDataController.Instance.dataOnServer.ListQuest
            .Find(each => each.ID == $"DailyQuest_{quest}")?.ProgressValue ?? 0;
}
