/*
 * Plays zombie matches from start to result and checks waves, team, scores, rewards and what is
 * stored afterwards. Each test gets a new player from the constructor, and those that need other
 * waves change the catalog before OpenZombieLevel, because the match takes its own amounts from it
 * at that point. Tests move on by waiting, by setting currentTime, which is the time left, or by
 * killing zombies directly. Results are read from the screen and then compared with stored
 * balances, in some cases again after a restart.
 */
using Twinfire.Content.Match;
using Twinfire.Game.Match;
using Twinfire.Game.Zombie;
using static Twinfire.Catalogs.ZombieLevelCatalog.BaseData.LevelData.DetailData;
using static Twinfire.Catalogs.ZombieLevelCatalog;

namespace Twinfire.Game.Tests.Zombie;

public sealed class ZombieMatchTests : IDisposable
{
    private const string Forest = "Zombie_Level_Forest";

    private readonly Realm realm = new();
    private readonly GameDriver game;

    public ZombieMatchTests() => game = realm.NewPlayer("Juno");

    private static int Energy => EnergyDataController.Instance.dataOnServer.CurrentEnegies;

    /// <summary>
    /// Index 0 is the easy variant. This is the catalog's own object, so assigning its waves
    /// changes what the next opened level plays.
    /// </summary>
    private static BaseData.LevelData.DetailData EasyForest =>
        ZombieMatchDataController.Instance.GetLevelDataByLevelID(Forest)!.ListDetailData[0];

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_new_players_team_wins_the_first_level_and_a_lost_replay_does_not_pay_for_it_again()
    {
        var (energy, gold) = (Energy, game.StoredBalance("GO"));
        var score = game.OpenZombieLevel(team: 5).FightUntil(() => false).Me.data.Stats.Score;
        game.WaitUntil(() => game.IsShown("Continue")).Wait(1);

        // Gold on bonus cards is paid on top of the earnings shown later, so it is summed while
        // the cards are still up. Cards the player did not open do not count.
        var goldInCards = game.World.All<RandomBonusRewardItem>()
            .Where(card => card.borderOpenedByPlayer.IsActive && card.rewardData!.RewardID == "Gold")
            .Sum(card => card.rewardData!.Quantity);

        game.Click("Continue").Widget("Victory");
        gold += goldInCards + Earned("Gold");
        Assert.True(score > 0 && Earned("EXP") > 0);
        Assert.Equal(gold, game.StoredBalance("GO"));

        GoOnToButtons().CheckTexts().Click("Replay").Wait(2.5f).Widget("LoadingAlertDialog");
        game.WaitUntil(() => MatchController.status == MatchController.Status.Started);
        Assert.Equal(5, game.ZombieMatch.listPlayer.Count);

        // One second is left, so the replay is lost by time.
        game.ZombieMatch.currentTime = 1;
        game.WaitUntil(() => game.IsShown("Defeat")).Wait(2);
        // Earnings are zero and the balance is still that of the first victory, so its reward was
        // not paid a second time.
        Assert.Equal((0, 0, gold), (Earned("EXP"), Earned("Gold"), game.StoredBalance("GO")));

        game.Restart().SignIn().LoadGameData();
        Assert.Equal(score, StatsDataController.Instance.dataOnServer.TotalScores);
        // Both starts cost energy, the lost replay as well as the first match.
        Assert.Equal(energy - 2 * EasyForest.EnergyRequireForTeam, Energy);
    }

    [Fact]
    public void A_defeat_by_time_deals_no_cards_but_keeps_the_score_and_counts_for_the_quest()
    {
        var (energy, gems) = (Energy, game.StoredBalance("GE"));
        var consolation = RewardDataController.Instance.baseData.rewardInZombieMatch.GemWhenLose;
        var match = game.OpenZombieLevel("Zombie_Level_City").WaitForFight().Wait(6).ZombieMatch;

        // The hit carries the player's ID, so the score for it goes to the player.
        match.listZombieAlive[0].GetHit(5000, game.Me.data.ID, false);
        var score = game.Me.data.Stats.Score;
        match.currentTime = 2;
        game.Wait(4).Widget("Defeat");

        Assert.False(game.IsShown("ListRandomBonusRewardItems"));
        // Once the match is over no zombie can be added, and InitZombie returns null.
        Assert.Null(match.InitZombie("Zombie_01", 1, Vector3.Zero));
        Assert.Equal($"{score}", game.TextOf("Players/Score"));
        Assert.Equal(gems + consolation, game.StoredBalance("GE"));

        // One short of another go: the replay offers energy instead of starting.
        Assert.Equal(energy - 5, Energy);
        // A start costs 5, as just shown, so a stock of 4 is the largest that still has to be
        // refused.
        EnergyDataController.Instance.UpdateEnergy(4 - Energy, true);
        GoOnToButtons().Click("Replay").Widget("BuyEnergyDialog");
        Assert.Equal("Zombie_Level_City", game.Wait(3).World.Scenes.CurrentName);

        game.Restart().SignIn().LoadGameData();
        Assert.InRange(score, 4000, 5000);
        Assert.Equal((score, 4), (StatsDataController.Instance.dataOnServer.TotalScores, Energy));
        // A defeat counts for the quest of the level that was played, and for no other region.
        Assert.Equal([0, 1, 0], new[] { "Forest", "City", "Desert" }.Select(QuestProgress));
    }

    [Fact]
    public void Waves_keep_their_timetable_and_one_cleared_in_the_last_second_is_a_victory()
    {
        // Three zombies come 2 seconds into the first wave's own time, and one comes at the very
        // start of the second.
        EasyForest.ListZombieWave = [Wave(time: 2, 3), Wave(time: 0, 1)];
        var match = game.OpenZombieLevel().WaitForFight().ZombieMatch;

        Assert.Equal("Wave 1/2", game.Wait(0.5f).TextOf("WaveAlert"), ignoreCase: true);
        // The waits add up: at 0.5 + 4.4 = 4.9 seconds nobody is there, and at 5.1 the whole group
        // of three is.
        Assert.Empty(game.Wait(4.4f).ZombieMatch.listZombieAlive);
        Assert.Equal(3, game.Wait(0.2f).ZombieMatch.listZombieAlive.Count);

        Slay(game.Wait(3));
        // The next wave begins 2 seconds after the last kill: the index is still 0 after 1.8
        // seconds and 1 after 2.
        Assert.Equal(0, game.Wait(1.8f).ZombieMatch.currentWaveIndex);
        Assert.Equal(1, game.Wait(0.2f).ZombieMatch.currentWaveIndex);

        Slay(game.Wait(8.4f));
        match.currentTime = 2;
        // These 3.3 seconds outlast the 2 that were left, yet the match is still running because
        // its zombies are all cleared. Half a second later it ends as a victory and not as a
        // defeat by time.
        game.Wait(3.3f);
        Assert.Equal((true, MatchController.Status.Started), (match.isClearedAllZombies, MatchController.status));
        Assert.True(game.Wait(0.5f).ZombieMatch.isVictory);
    }

    [Theory]
    [InlineData(1, new[] { 1, 2, 3 })]
    [InlineData(2, new[] { 1, 3, 4 })]
    [InlineData(5, new[] { 1, 6, 9 })]
    public void Groups_grow_with_the_team_but_never_in_the_catalog(int team, int[] amounts)
    {
        // Each player beyond the first adds 50 percent. A team of 2 turns 2 and 3 into 3 and 4,
        // the half of 4.5 being dropped, and a team of 5 triples them to 6 and 9. A group of one
        // stays at one.
        ZombieDataController.Instance.baseData.PercentAmountByPlayerAmount = 50;
        EasyForest.ListZombieWave = [Wave(time: 0, 1, 2, 3)];

        var played = game.OpenZombieLevel(team: team).ZombieMatch.Difficulty;

        Assert.Equal(amounts, played.ListZombieWave[0].ListSequence.Select(group => group.Amount));
        // The match must grow a copy. Amounts changed in the catalog itself would grow again with
        // the next match.
        Assert.Equal([1, 2, 3], EasyForest.ListZombieWave[0].ListSequence.Select(group => group.Amount));
    }

    [Theory]
    [InlineData("CharacterSkin_01")]
    [InlineData("CharacterSkin_03")]
    [InlineData("CharacterSkin_11")]
    public void No_two_of_a_team_wear_the_same_hero(string playersSkin)
    {
        game.Get<CharacterSkinDataController>().dataOnServer.UsedCharacterSkinID = playersSkin;
        // Setting the stored skin is not enough: the character data has to be built again to take
        // it up.
        game.Get<CharacterDataController>().SetData(isFromBegining: true);

        // The team is put together four times, as a clash might show in some line-ups and not in
        // others.
        for (var match = 0; match < 4; match++)
        {
            var players = game.OpenZombieLevel(team: 5).ZombieMatch.listPlayer;
            var skins = players.Select(player => player.data.CharacterSkinID).ToList();

            Assert.Equal(playersSkin, game.Me.data.CharacterSkinID);
            Assert.Equal(5, skins.Distinct().Count());
            // The figure on the field must belong to the skin in the bot's data, or two bots could
            // look alike in spite of different IDs.
            Assert.All(players.Where(player => !player.isMine), bot =>
                Assert.StartsWith(SkinFigures.Of(bot.data.CharacterSkinID)!, bot.Object.Name));
        }
    }

    [Fact]
    public void A_panel_follows_its_players_health_and_medals_go_to_the_two_best_who_have_scored()
    {
        var players = game.OpenZombieLevel(team: 4).WaitForFight().ZombieMatch.listPlayer.ToArray();
        var panel = game.Widget("MyPanel").GetInChildren<PlayerInfoInZombieMatch>()!;

        game.Me.GetHit(game.Me.data.MaxHealth / 4, "", false);
        // A quarter of the health is gone, so the bar stands at 0.75. Nobody has scored yet, so no
        // medal is shown.
        Assert.Equal((0.75f, false), (panel.healthBar.Fill, panel.rankIcon.Object.IsActive));

        game.Me.GetHit(game.Me.data.MaxHealth, "", false);
        Assert.True(panel.dead.IsActive);

        (players[1].data.Stats.Score, players[2].data.Stats.Score, game.Me.data.Stats.Score) = (5, 9, 9);
        ZombieUIMatchController.Instance.SetListPlayer();
        Assert.Equal([4, 3, 1, 2], players.Select(player => player.data.RankPosition));
        Assert.Same(Sprite.Named("rank_2_icon"), panel.rankIcon.Sprite);

        Assert.False(game.Wait(game.ZombieMatch.RespawnSeconds + 0.1f).IsShown("MyPanel/Dead"));
    }

    [Fact]
    public void The_first_waves_banner_leaves_the_name_tags_of_the_gathered_team_in_sight()
    {
        game.OpenZombieLevel(team: 5).WaitForFight().Wait(1);
        // One second into the fight the banner is still up, so its bounds are those the players
        // see.
        var banner = game.Widget("WaveAlert").Element.ScreenBounds;

        var tags = game.World.All<HeadDisplay>()
            .Where(head => head.playerInfoUI.IsActiveInHierarchy)
            .Select(head => (head.playerNameTxt.Plain, Bounds: head.playerInfoUI.Element.ScreenBounds))
            .ToList();

        // Those who start out under the item buttons, or off the screen, have their tags hidden or out of sight.
        Assert.True(tags.Count >= 3, $"Only {tags.Count} tags are shown.");
        Assert.All(tags, tag => Assert.True(tag.Bounds.Intersect(banner).IsEmpty, $"{tag.Plain} is under the banner"));
    }

    [Fact]
    public void The_loose_character_ignores_shots_dies_a_frame_late_and_respawns_in_a_paused_game()
    {
        // This fighter is set up from a template and spawned by hand next to the player, outside
        // the team that the match creates.
        var loose = new CharacterControllerInZombieMatch1();
        var template = new Template("Loose", () => FighterTemplates
            .Fighter(SkinCatalog.StarterSkin, loose)
            .With(new SceneObject("UIRoot").With(new Canvas())));

        game.OpenZombieLevel().WaitForFight().World.Instantiate(template, game.Me.Object.Position, Quaternion.Identity);
        loose.HitByPlayerBullet(new() { PlayerTeam = -7, Damage = 50 });
        Assert.Equal(loose.data.MaxHealth, loose.data.CurrentHealth);

        loose.GetHit([loose.data.MaxHealth, "", false]);
        // The health is used up, but death is noticed in the next frame, so the fighter is not
        // dead yet.
        Assert.False(loose.IsDead);

        // The step runs first, at normal speed, and brings the death. The clock stops after it, so
        // the wait for the respawn has to count real time and not game time.
        game.Step().World.Clock.Scale = 0;
        Assert.True(loose.IsDead);

        game.Wait(game.ZombieMatch.RespawnSeconds + 0.1f);
        Assert.False(loose.IsDead);
    }

    /// <summary>
    /// Each amount becomes a group of its own, and all groups of the wave share one time.
    /// </summary>
    private static ZombieWave Wave(float time, params int[] amounts) => new()
    {
        ListSequence = [.. amounts.Select(amount =>
            new ZombieWave.Sequence { Time = time, ZombieID = "Zombie_01", Amount = amount })],
    };

    /// <summary>
    /// The list is copied first, because a kill may take the zombie out of listZombieAlive while
    /// the loop is running.
    /// </summary>
    private static void Slay(GameDriver game) =>
        game.ZombieMatch.listZombieAlive.ToList().ForEach(zombie => zombie.GetHit(100_000, "", false));

    /// <summary>
    /// A quest that is not in the player's list reads as 0, the same as one without progress.
    /// </summary>
    private static int QuestProgress(string region) => DailyQuestDataController.Instance.dataOnServer.ListQuest
        .Find(quest => quest.ID == $"DailyQuest_CompleteZombieLevel{region}")?.ProgressValue ?? 0;

    /// <summary>
    /// Reads the number off the result screen, so it works only while that screen is shown.
    /// </summary>
    private int Earned(string what) => int.Parse(game.TextOf($"Earnings/{what}"));

    /// <summary>
    /// Leaves the result screen for the one with the Replay button. A congratulation dialog may
    /// come up first, in which case it is closed, so callers can click Replay either way.
    /// </summary>
    private GameDriver GoOnToButtons()
    {
        game.Click("Offer/Continue").WaitUntil(() => game.IsShown("Replay") || game.IsShown("CongratulationDialog"));

        return game.IsShown("Replay") ? game : game.Click("CongratulationDialog/Close");
    }
}
