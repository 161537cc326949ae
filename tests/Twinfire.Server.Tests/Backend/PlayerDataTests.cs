/*
 * Checks what the backend stores for players: private and public records, statistics with their
 * leaderboards, and friends. Each test runs once on SQLite and once on Postgres, because order,
 * ties and quoting depend on the database. Players act through operations, and a second player or
 * a newcomer looks on to show what others can see.
 */
using Twinfire.Protocol.Backend;

namespace Twinfire.Server.Tests.Backend;

public class PlayerDataTests
{
    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task Records_are_replaced_removed_and_kept_apart_from_the_public_ones(Dbms dbms)
    {
        // Quotes, a comment mark and characters beyond ASCII would break or change any SQL built
        // by joining text, so the value must come back exactly as sent.
        const string Awkward = "'); DROP TABLE records; -- \"ü\" 🔥";
        await using var backend = await TestBackend.Start(dbms);
        var (player, stranger) = (await backend.NewPlayer(), await backend.NewPlayer());

        await player.Send(Operations.UpdateUserData, new(new() { ["Guns"] = "old", ["Level"] = "1" }));
        // One request both replaces a key and removes another.
        await player.Send(Operations.UpdateUserData, new(new() { ["Level"] = Awkward }, KeysToRemove: ["Guns"]));
        // The public record uses the same key as the private one, so a shared store would show as
        // one value overwriting the other.
        await player.Send(Operations.UpdatePublicRecord, new(new() { ["Level"] = "7" }, PlayFabId: player.Id));
        // Restarting before the reads shows that the values come from the database and not from
        // memory.
        await backend.Restart();

        Assert.Equal(new Dictionary<string, string> { ["Level"] = Awkward }, await player.Records());
        Assert.Empty(await stranger.Records());
        Assert.Equal("7", (await stranger.Send(Operations.GetPublicRecord, new(player.Id))).Data!["Level"].Value);
    }

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task Leaderboard_pages_and_own_positions_agree_even_among_ties(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var players = new List<TestPlayer>();
        foreach (var kills in new[] { 5, 9, 5, 1, 5 })
        {
            players.Add(await backend.NewPlayer());
            // Kills starts at 100, above each final value, so a board that kept the highest or the
            // sum would fail. Wins is left out of the second update and must stay 50.
            await players[^1].Send(Operations.UpdatePlayerStatistics, new([new("Kills", 100), new("Wins", 50)]));
            await players[^1].Send(Operations.UpdatePlayerStatistics, new([new("Kills", kills)]));
        }

        await players[1].Send(Operations.UpdateUserTitleDisplayName, new("Ace"));
        var newcomer = await backend.NewPlayer();

        // Five players have Kills, so the pages hold 3 and 2 entries; the newcomer who asks has
        // none and is not listed.
        List<LeaderboardEntry> board =
        [
            .. (await newcomer.Send(Operations.GetLeaderboard, new("Kills", 0, 3))).Leaderboard,
            .. (await newcomer.Send(Operations.GetLeaderboard, new("Kills", 3, 3))).Leaderboard,
        ];

        Assert.Equal([9, 5, 5, 5, 1], board.Select(entry => entry.StatValue));
        Assert.Equal(new LeaderboardEntry(players[1].Id, 9, 0, "Ace"), board[0]);
        // The three players with 5 kills share places 1 to 3, and each must see the same place
        // alone as on the pages.
        foreach (var player in players)
        {
            Assert.Equal([board.Single(entry => entry.PlayFabId == player.Id)], await Around(player, 1));
        }

        // The player at index 2 is the middle one of the ties, so three entries around it are
        // those at 1, 2 and 3.
        Assert.Equal(board[1..4], await Around(players.Single(player => player.Id == board[2].PlayFabId), 3));
        // Without the statistic a player counts as 0 and stands after the five ranked ones, at
        // position 5.
        Assert.Equal([new LeaderboardEntry(newcomer.Id, 0, 5)], await Around(newcomer, 1));
        Assert.Equal(
            [new StatisticValue("Kills", 9), new StatisticValue("Wins", 50)],
            (await players[1].Send(Operations.GetPlayerStatistics, Empty.Value)).Statistics);
    }

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task Friendship_is_one_way_and_counts_once(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var (player, friend) = (await backend.NewPlayer(), await backend.NewPlayer());
        await friend.Send(Operations.UpdateUserTitleDisplayName, new("Kim"));

        Assert.True((await player.Send(Operations.AddFriend, new(friend.Id))).Created);
        // The display name leads to the friend already added by id, so nothing is created and the
        // list below holds one entry.
        Assert.False((await player.Send(Operations.AddFriend, new(FriendTitleDisplayName: "Kim"))).Created);

        Assert.Equal([new FriendInfo(friend.Id, "Kim")], (await player.Send(Operations.GetFriendsList, new())).Friends);
        Assert.Empty((await friend.Send(Operations.GetFriendsList, new())).Friends);
    }

    private static async Task<List<LeaderboardEntry>> Around(TestPlayer player, int count) =>
        (await player.Send(Operations.GetLeaderboardAroundPlayer, new("Kills", count))).Leaderboard;
}
