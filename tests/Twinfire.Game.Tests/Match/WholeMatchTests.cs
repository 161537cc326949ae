using Twinfire.Game.Match;
using Twinfire.Game.Online;
using Twinfire.Services.Rooms;
using static Twinfire.Game.Match.MatchController;

namespace Twinfire.Game.Tests.Match;

/// <summary>Each mode has a class of its own, so that the two long matches are fought side by side.</summary>
public abstract class WholeMatchTests : IDisposable
{
    private readonly Realm realm;
    private readonly GameDriver game;
    private readonly GameMode mode;
    private readonly string map;

    protected WholeMatchTests(GameMode mode, string map)
    {
        realm = new Realm();
        game = realm.NewPlayer("Juno");
        (this.mode, this.map) = (mode, map);
    }

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_whole_match_played_by_hand_stores_what_its_results_show()
    {
        var (goldBefore, gemsBefore) = (game.StoredBalance("GO"), game.StoredBalance("GE"));
        var energy = EnergyDataController.Instance.dataOnServer.CurrentEnegies;
        (currentGameMode, currentMapID) = (mode, map);
        MatchMatchingManager.Instance.QuickMatch(isShowLoadingAlert: true, isOffline: true);
        game.WaitForScene(map).WaitUntil(() => game.Match.characterController is not null);

        var kills = game.FightUntil(() => false).Me.data.Stats.Kills;
        game.WaitUntil(() => game.IsShown("Continue")).Wait(1);

        var picked = game.World.All<RandomBonusRewardItem>().Where(card => card.borderOpenedByPlayer.IsActive);
        var cards = picked.Select(card => card.rewardData!).ToList();
        var (gold, gems) = (game.StoredBalance("GO"), game.StoredBalance("GE"));
        game.Click("Continue").Widget("Offer");

        int Shown(string earning, string card) =>
            int.Parse(game.TextOf($"Earnings/{earning}"))
                + cards.Where(each => each.RewardID == card).Sum(each => each.Quantity);

        Assert.True(kills > 0 && Shown("EXP", "") > 0);
        Assert.Equal(2, cards.Count);
        Assert.Equal((goldBefore + Shown("Gold", "Gold"), gemsBefore + Shown("Gems", "Gem")), (gold, gems));
        Assert.False(RoomClient.Current.IsConnected);

        var (experience, hasWon) = (Shown("EXP", ""), game.IsShown("Victory"));
        game.CheckTexts().Restart().SignIn().LoadGameData();

        var stored = CharacterDataController.Instance;
        var spent = Enumerable.Range(1, stored.dataOnServer.Level - 1).Sum(stored.GetMaxEXPAtLevel);
        Assert.Equal(experience, spent + stored.dataOnServer.EXP);
        Assert.Equal(kills, StatsDataController.Instance.dataOnServer.TotalKills);
        Assert.Equal(energy - 5, EnergyDataController.Instance.dataOnServer.CurrentEnegies);
        Assert.Equal([kills, 1, hasWon ? 1 : 0],
            new[] { "KillEnemy", "CompleteMatch", "VictoryInMatch" }.Select(QuestProgress));
    }

    private static int QuestProgress(string quest) =>
        DailyQuestDataController.Instance.dataOnServer.ListQuest
            .Find(each => each.ID == $"DailyQuest_{quest}")?.ProgressValue ?? 0;
}

public sealed class FreeForAllMatchTests() : WholeMatchTests(GameMode.FreeKilling, "Map_Harbor");

public sealed class TeamMatchTests() : WholeMatchTests(GameMode.TeamDeathmatch, "Map_Glacier");
