/*
 * Tests PlayFabManager, through which the game signs in and talks to the backend. Each test makes
 * a game in its own realm, calls the manager with callbacks that count or record, and steps the
 * game so that answers can arrive. Look-ups are answered at once from what sign-in fetched, while
 * writes go over the network, which the tests can take down.
 */
namespace Twinfire.Game.Tests.Account;

public sealed class GatewayTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void Nothing_is_sent_and_nobody_called_back_before_sign_in()
    {
        var game = realm.NewGame();
        var gateway = game.Get<PlayFabManager>();
        var calls = 0;

        gateway.GetAllData(() => calls++, _ => calls++);
        gateway.GetTitleData("Version", _ => calls++, _ => calls++);
        gateway.GetPlayerData("Items", _ => calls++, _ => calls++);
        gateway.SetPlayerData("Items", "{}", () => calls++, () => calls++);
        gateway.UpdateDisplayName("Kim", () => calls++, _ => calls++);
        game.Step(3);

        // Neither callback may run, not even the one for failure. Only the display name is kept
        // locally.
        Assert.Equal((0, "Kim"), (calls, gateway.PlayerName));
        Assert.Empty(realm.Network.Requests);
    }

    [Fact]
    public void Look_ups_answer_from_the_time_of_sign_in()
    {
        realm.TitleData["Catalog"] = """{"a":1}""";
        var game = realm.NewGame().SignIn();
        var gateway = game.Get<PlayFabManager>();
        Assert.True(gateway.isNewPlayer);

        game.Complete((done, fail) => gateway.SetPlayerData("Items", "[1]", done, fail));

        Assert.Equal("""{"a":1}""", LookUp(gateway.GetTitleData, "Catalog"));
        Assert.Equal("NoData", LookUp(gateway.GetTitleData, "Absent"));
        // The value written above is on the server by now, but look-ups still answer from the data
        // fetched at sign-in. It shows up after the next one.
        Assert.Equal("NoData", LookUp(gateway.GetPlayerData, "Items"));
        // DataController reports a missing record with a different text than the gateway, so
        // callers must not mix the two up.
        Assert.Equal("NO-DATA", game.Get<DataController>().GetPlayerData("Items"));

        // Fetched again, as the restarted game has its own manager.
        gateway = game.Restart().SignIn().Get<PlayFabManager>();

        Assert.False(gateway.isNewPlayer);
        Assert.Equal("[1]", LookUp(gateway.GetPlayerData, "Items"));
    }

    [Fact]
    public void The_callbacks_of_one_sign_in_attempt_never_run_at_a_later_one()
    {
        var game = realm.NewGame();
        var gateway = game.Get<PlayFabManager>();
        var calls = new List<string>();
        game.Log.Expect("PlayFab: Login fail");

        // A failure, a success and a failure again: if callbacks piled up, the third attempt would
        // also report "failed 1".
        foreach (var (attempt, isDown) in new[] { (1, true), (2, false), (3, true) })
        {
            realm.Network.IsDown = isDown;
            gateway.LoginWithCustomID(() => calls.Add($"in {attempt}"), () => calls.Add($"failed {attempt}"));
            game.Step(2);
        }

        Assert.Equal(["failed 1", "in 2", "failed 3"], calls);
    }

    [Fact]
    public void A_five_second_outage_loses_nothing_and_a_long_one_is_reported()
    {
        var game = realm.NewGame().SignIn();
        var gateway = game.Get<PlayFabManager>();
        var calls = new List<string>();

        realm.Network.IsDown = true;
        gateway.AddCurrency("GO", 100, _ => calls.Add("added"));
        // The player starts with 500, so paying 550 only works once the 100 has been added. The
        // final 50 therefore shows that the waiting requests kept their order.
        gateway.SubtractCurrency("GO", 550, _ => calls.Add("paid"));
        gateway.SetPlayerData("Items", "[2]", () => calls.Add("saved"));
        game.Wait(5);
        realm.Network.IsDown = false;
        game.Wait(1);

        Assert.Equal(["added", "paid", "saved"], calls);
        Assert.Equal((50, "[2]"), (game.StoredBalance("GO"), game.Stored("Items")));

        // This time the network stays down, so the write has to end in its failure callback.
        realm.Network.IsDown = true;
        Assert.False(game.Succeeds((done, fail) => gateway.SetPlayerData("Items", "[3]", done, fail)));
    }

    [Fact]
    public void Nothing_of_an_account_survives_into_the_next_not_even_a_late_answer()
    {
        var game = realm.NewGame().SignIn().Store("Items", "[1]");
        var gateway = game.Get<PlayFabManager>();
        var (ended, lateAnswers) = (0, 0);
        gateway.SessionEnded += () => ended++;
        gateway.isConnectedFacebook = true;
        gateway.AddFriendsToList("Kim");

        // No step follows before the log-out, so the answer is still on its way when the session
        // ends.
        gateway.GetPlayerProfile(_ => lateAnswers++);
        gateway.LogOut();
        // Changes the id used for signing in, which leads to another account: "Items", stored for
        // the first one, is not found below.
        gateway.customeIDPlus = "another";
        game.Complete(gateway.LoginWithCustomID);

        Assert.Equal((1, 0), (ended, lateAnswers));
        Assert.Equal((false, ""), (gateway.isConnectedFacebook, gateway.playerProfile.PlayerId));
        Assert.Empty(gateway.friendsToStatus);
        Assert.Equal("NoData", LookUp(gateway.GetPlayerData, "Items"));
    }

    [Theory]
    [InlineData("Robin", null, "set")]
    [InlineData("Kim", null, "TAKEN")]
    [InlineData("a;b", null, "CANNOTUPDATEDISPLAYNAME")]
    [InlineData("Robin", "/Admin/GetPlayersInSegment", "CANNOTGETPLAYERPROFILES")]
    public void A_display_name_is_set_or_refused_with_the_reason(string name, string? failingPath, string expected)
    {
        // Another player takes "Kim" first, so that the same name is refused in the second row.
        realm.NewGame().SignIn().Ask(Operations.UpdateUserTitleDisplayName, new("Kim"));
        var game = realm.NewGame().SignIn();
        // A using declaration accepts null and then disposes of nothing, so rows without a failing
        // path run undisturbed.
        using var failure = failingPath is null ? null : realm.Network.Fail(failingPath);
        string? outcome = null;

        game.Get<PlayFabManager>().UpdateDisplayName(name, () => outcome = "set", reason => outcome = reason);
        game.WaitUntil(() => outcome is not null);

        Assert.Equal(expected, outcome);
        // Both sides are true or both false: the server holds the typed name exactly when success
        // was reported, so a refusal must leave no trace there.
        Assert.Equal(expected == "set", game.Ask(Operations.GetPlayerProfile, new()).PlayerProfile.DisplayName == name);
    }

    [Fact]
    public void The_first_records_are_written_in_turn_until_one_fails()
    {
        var game = realm.NewGame().SignIn();
        // The failure is never lifted and hits the write whose body holds "ListGuns". Only
        // "Character", written before it, may exist afterwards, so nothing after the failed write
        // is sent.
        realm.Network.Fail("UpdateUserData", body: "ListGuns");

        game.Get<AccountDataController>().SetInfoFirstTime();
        game.Step(5);

        Assert.Equal(["Character"], game.Ask(Operations.GetUserData, new()).Data!.Keys);
    }

    /// <summary>
    /// Takes no step, so it returns null unless a callback ran during the call itself.
    /// </summary>
    private static string? LookUp(Action<string, Action<string>, Action<string>> lookUp, string key)
    {
        string? result = null;
        lookUp(key, json => result = json, failure => result = failure);

        return result;
    }
}
