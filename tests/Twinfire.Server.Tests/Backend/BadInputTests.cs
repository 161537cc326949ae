/*
 * Sends malformed, forbidden and impossible requests as raw HTTP, because the typed client could
 * not form many of them. A table pairs each request with its expected status, and one test sends
 * them in turn to a single backend. The state of both players is read at the end, so a request
 * that was refused but partly applied is found there. The two requests without a valid ticket come
 * before the table, as the ticket is then set for the rest.
 */
using System.Net.Http.Json;
using Twinfire.Protocol.Backend;

namespace Twinfire.Server.Tests.Backend;

public class BadInputTests
{
    private const string Add = "/Client/AddUserVirtualCurrency";
    private const string Save = "/Client/UpdateUserData";
    private const string Rename = "/Client/UpdateUserTitleDisplayName";

    /// <summary>
    /// OTHER is replaced by the second player's id when a case is sent. Several bodies put a valid
    /// entry beside a bad one, to show that the valid half is not saved alone. The amounts are
    /// measured against the starting 500 GO: 2147483148 more would make 2147483648, one above the
    /// largest int, and taking 501 is one too many. The 413 case fills the whole allowed size with
    /// its value, so the JSON around it passes the limit.
    /// </summary>
    private static readonly (int Status, string Path, string Body)[] Cases =
    [
        (403, "/Client/GetUserData", """{"PlayFabId":"OTHER"}"""),
        (403, "/Server/GetUserAccountInfo", """{"PlayFabId":"OTHER"}"""),
        (403, "/Server/UpdateUserPublisherInternalData", """{"PlayFabId":"OTHER","Data":{"Level":"9"}}"""),
        (403, Save, """{"PlayFabId":"OTHER","Data":{"A":"1"}}"""),
        (400, Save, """{"Data":"""),
        (400, Save, "null"),
        (400, Save, $$"""{"Unknown":{{new string('[', 500)}}{{new string(']', 500)}}}"""),
        (400, Save, """{"Data":{"A":1}}"""),
        (400, Save, """{"Data":{"A":"1","B":null}}"""),
        (400, Save, """{"Data":{"A":"1","B":"\u0000"}}"""),
        (400, Save, """{"Data":{"A":"\ud800"}}"""),
        (400, Save, """{"Data":{"A":"1"},"KeysToRemove":[null]}"""),
        (400, Save, $$$"""{"Data":{"{{{new string('k', 9000)}}}":"1"}}"""),
        (413, Save, $$$"""{"Data":{"A":"{{{new string('x', BackendRules.MaxBodyBytes)}}}"}}"""),
        (400, Add, """{"VirtualCurrency":"XX","Amount":1}"""),
        (400, Add, """{"VirtualCurrency":null,"Amount":1}"""),
        (400, Add, """{"VirtualCurrency":"GO"}"""),
        (400, Add, """{"VirtualCurrency":"GO","Amount":"1"}"""),
        (400, Add, """{"VirtualCurrency":"GO","Amount":0}"""),
        (400, Add, """{"VirtualCurrency":"GO","Amount":-5}"""),
        (400, Add, """{"VirtualCurrency":"GO","Amount":2147483148}"""),
        (400, Add, """{"VirtualCurrency":"GO","Amount":99999999999}"""),
        (409, "/Client/SubtractUserVirtualCurrency", """{"VirtualCurrency":"GO","Amount":501}"""),
        (400, Rename, """{"DisplayName":"  "}"""),
        (400, Rename, """{"DisplayName":"a;b"}"""),
        (400, Rename, """{"DisplayName":"a\nb"}"""),
        (400, Rename, """{"DisplayName":"sixteen letters!"}"""),
        (400, "/Admin/GetPlayersInSegment", """{"DisplayName":"\u0000"}"""),
        (400, "/Client/UpdatePlayerStatistics", """{"Statistics":[{"StatisticName":"Kills","Value":1},null]}"""),
        (400, "/Client/GetLeaderboard", """{"StatisticName":"Kills","StartPosition":-1}"""),
        (400, "/Client/GetLeaderboard", """{"StatisticName":"Kills","MaxResultsCount":100000}"""),
        (400, "/Client/AddFriend", "{}"),
        (404, "/Client/AddFriend", """{"FriendPlayFabId":"nobody"}"""),
        (400, "/Client/LoginWithCustomID", """{"CustomId":"","CreateAccount":true}"""),
        (400, "/Client/LoginWithCustomID", """{"CustomId":"a","CreateAccount":true,"TitleId":"other"}"""),
    ];

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task A_bad_request_is_told_why_and_changes_nothing(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var (player, other) = (await backend.NewPlayer(), await backend.NewPlayer());
        using var http = new HttpClient { BaseAddress = backend.Server.Address };

        // The server may then refuse an oversized body before it is sent, rather than hang up half-way through it.
        http.DefaultRequestHeaders.ExpectContinue = true;

        // The label stands on both sides of the comparison, so a failure names the path and the
        // first 70 characters of the body. An answer must also carry a problem with some detail,
        // whatever its status.
        async Task Expect(int status, string path, string body)
        {
            using var response = await http.PostAsync(path, new StringContent(body.Replace("OTHER", other.Id)));
            var label = $"{path} {body[..Math.Min(body.Length, 70)]}";
            Assert.Equal((label, status), (label, (int)response.StatusCode));
            Assert.NotEmpty((await response.Content.ReadFromJsonAsync<Problem>())!.Detail);
        }

        // No ticket is sent at all here; the next request sends one that the server does not know.
        await Expect(401, Add, """{"VirtualCurrency":"GO","Amount":1}""");
        http.DefaultRequestHeaders.Authorization = new("Bearer", "wrong");
        await Expect(401, "/Client/GetTitleData", "{}");

        http.DefaultRequestHeaders.Authorization = new("Bearer", player.Client.Ticket);
        foreach (var (status, path, body) in Cases)
        {
            await Expect(status, path, body);
        }

        // The starting 500 GO, and no records, statistics or name: nothing from the table left a
        // trace on either player.
        Assert.Equal(500, await player.Gold());
        Assert.Empty(await player.Records());
        Assert.Empty(await other.Records());
        Assert.Empty((await other.Send(Operations.GetPublicRecord, new())).Data!);
        Assert.Empty((await player.Send(Operations.GetPlayerStatistics, Empty.Value)).Statistics);
        Assert.Null((await player.Send(Operations.GetPlayerProfile, new())).PlayerProfile.DisplayName);
    }
}
