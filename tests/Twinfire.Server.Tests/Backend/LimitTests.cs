/*
 * Drives the server up to its limits and one step beyond, for sign-ups, passwords, room passes,
 * records and what piles up by use. Most tests spend an allowance exactly, check that the next
 * request is refused, and some then move the backend's clock to see how much comes back. All
 * requests reach the server from this machine, so clients share one address unless a trusted proxy
 * header says otherwise. Raw HTTP is used where status and headers matter, and the typed client
 * elsewhere.
 */
using System.Net;
using System.Net.Http.Json;
using Microsoft.Extensions.DependencyInjection;
using Twinfire.Protocol.Backend;
using Twinfire.Protocol.Rooms;
using Twinfire.Server.Storage;
using Twinfire.Services.Backend;

namespace Twinfire.Server.Tests.Backend;

/// <summary>What one address or one account may take of the server, and how it is told when that is all.</summary>
public class LimitTests
{
    /// <summary>
    /// This and the numbers below repeat limits that the server applies. The tests count up to them
    /// exactly, so a limit changed there must be changed here too.
    /// </summary>
    private const int SignUpBurst = 30;
    private const int PassesPerAccount = 20;
    /// <summary>
    /// Three accounts that spend their 20 passes use up the address, and the tests compute that
    /// number by dividing the two.
    /// </summary>
    private const int PassesPerAddress = 60;
    private const int SocialPasswordsPerAddress = 60;
    private const int LiveTickets = 10;
    private const int KeptChanges = 100;
    /// <summary>
    /// Keys of old changes are removed now and then rather than at each change, so up to this many
    /// may lie above those kept.
    /// </summary>
    private const int ChangesBetweenPrunings = 1000;
    private const string Password = "a long password";

    private static readonly TimeSpan SocialWindow = TimeSpan.FromMinutes(5);

    [Fact]
    public async Task New_players_from_one_address_are_refused_after_a_burst_and_leave_no_account()
    {
        await using var backend = await TestBackend.Start();
        using var http = new HttpClient { BaseAddress = backend.Server.Address };
        var returning = await SignUp(http, "returning");

        // Counting starts at 1 because the returning player has already used one of the 30.
        for (var guest = 1; guest < SignUpBurst; guest++)
        {
            Assert.Equal(HttpStatusCode.OK, (await SignUp(http, $"guest {guest}")).StatusCode);
        }

        var refused = await SignUp(http, "one too many");
        var social = backend.NewClient();
        var session = await social.Send(Operations.SocialSignUp, new("Robin", "a long password"));
        // A social account is free to make, but its first login would create a player, and that
        // draws on the same allowance.
        var socialRefusal = await social.Send(Operations.LoginWithFacebook, new(session.AccessToken, true)).ErrorCode();
        // Counted before the clock moves, as one more player is let in afterwards.
        var players = await PlayerCount(backend);

        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.Equal(TimeSpan.FromMinutes(1), refused.Headers.RetryAfter?.Delta);
        Assert.Equal("application/problem+json", refused.Content.Headers.ContentType?.MediaType);
        Assert.Equal(ErrorCodes.TooManyRequests, (await refused.Content.ReadFromJsonAsync<Problem>())!.Code);
        Assert.Equal(ErrorCodes.TooManyRequests, socialRefusal);
        Assert.Equal(SignUpBurst, players);
        // A known device makes no new player, so it gets in even while the allowance is spent.
        Assert.Equal(HttpStatusCode.OK, (await SignUp(http, "returning")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, returning.StatusCode);

        // One minute brings back one sign-up: the first request succeeds and the second is
        // refused. This agrees with the Retry-After above.
        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(HttpStatusCode.OK, (await SignUp(http, "one too many")).StatusCode);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await SignUp(http, "and another")).StatusCode);
    }

    /// <summary>
    /// Two players behind a CDN and then nginx on this machine. Each writes a header of his own first, a new one at
    /// each try, to be counted as somebody new: only the trusted hops are read, from the end, so he never is.
    /// </summary>
    [Theory]
    [InlineData("", SignUpBurst)]
    [InlineData("127.0.0.1/32", SignUpBurst)]
    [InlineData("127.0.0.1/32 192.0.2.0/24", SignUpBurst * 2)]
    [InlineData("127.0.0.0/8 192.0.2.10/32", SignUpBurst * 2)]
    [InlineData("192.0.2.0/24", SignUpBurst)]
    public async Task Players_behind_trusted_proxies_count_apart_and_nobody_can_choose_his_address(
        string trusted,
        int admitted)
    {
        // Empty entries are dropped, so that "" means no trusted proxy instead of a text that
        // cannot be parsed.
        var proxies = trusted.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(IPNetwork.Parse).ToList();
        await using var backend = await TestBackend.Start(adjust: options => options with { TrustedProxies = proxies });
        using var http = new HttpClient { BaseAddress = backend.Server.Address };

        var statuses = new List<HttpStatusCode>();
        foreach (var player in new[] { "203.0.113.7", "198.51.100.9" })
        {
            // 31 tries for each of two players are one more than the burst each. Counted apart
            // they are admitted 60 times, counted as one 30 times.
            for (var guest = 0; guest <= SignUpBurst; guest++)
            {
                // Read from the end, this is the CDN, the player and his invention. If this
                // machine is not trusted, the header is ignored and both players count as this
                // machine. If it is trusted but the CDN is not, both count as the CDN. With both
                // trusted, reading stops at the player. Were the first entry believed, all 62
                // tries would pass.
                var forwarded = $"10.9.{guest}.1, {player}, 192.0.2.10";
                statuses.Add((await SignUp(http, $"{player} {guest}", forwardedFor: forwarded)).StatusCode);
            }
        }

        Assert.Equal(admitted, statuses.Count(status => status == HttpStatusCode.OK));
        Assert.All(
            statuses,
            status => Assert.Contains(status, new[] { HttpStatusCode.OK, HttpStatusCode.TooManyRequests }));
    }

    /// <summary>A home's IPv6 network is one address to every limit, the social accounts' passwords included.</summary>
    [Fact]
    public async Task Social_passwords_from_one_network_run_out_together()
    {
        // This machine is trusted as a proxy, so the forwarded address is the one that counts.
        await using var backend = await TestBackend.Start(adjust: options =>
            options with { TrustedProxies = [IPNetwork.Parse("127.0.0.1/32")] });
        using var http = new HttpClient { BaseAddress = backend.Server.Address };

        var answers = new List<HttpStatusCode>();
        for (var guess = 1; guess <= SocialPasswordsPerAddress + 5; guess++)
        {
            // Name and address change with each guess, so what runs out cannot belong to one
            // account or to one full address. The first four groups of the address stay the same.
            answers.Add((await SocialSignIn(http, $"Nobody {guess}", $"2001:db8:1:2::{guess:x}")).StatusCode);
        }

        // This address differs in the fifth group and is refused with the rest. The next one
        // differs in the fourth, which makes it another network with its own allowance.
        var refused = await SocialSignIn(http, "Nobody else", "2001:db8:1:2:ffff::1");
        var elsewhere = await SocialSignIn(http, "Nobody else", "2001:db8:1:3::1");

        Assert.Equal(
            [.. Enumerable.Repeat(HttpStatusCode.Unauthorized, SocialPasswordsPerAddress),
                .. Enumerable.Repeat(HttpStatusCode.TooManyRequests, 5)],
            answers);
        Assert.Equal(ErrorCodes.TooManyAttempts, (await refused.Content.ReadFromJsonAsync<Problem>())!.Code);
        // A missing header becomes zero and falls outside the range, so it fails too.
        Assert.InRange(refused.Headers.RetryAfter?.Delta ?? TimeSpan.Zero, TimeSpan.FromSeconds(1), SocialWindow);
        Assert.Equal(HttpStatusCode.Unauthorized, elsewhere.StatusCode);
    }

    [Fact]
    public async Task Room_passes_run_out_for_an_account_and_then_for_its_address()
    {
        await using var backend = await TestBackend.Start();
        var players = new List<TestPlayer>();

        for (var account = 0; account < PassesPerAddress / PassesPerAccount; account++)
        {
            players.Add(await backend.NewPlayer());
            // Each account asks for 25 and gets 20. The five refusals must not be charged to the
            // address: if they were, two accounts would use 50 of its 60 and the third would get
            // just 10.
            Assert.Equal(PassesPerAccount, await Passes(players[^1], PassesPerAccount + 5));
        }

        // A fresh account has all its own passes left, so this refusal comes from the address.
        Assert.Equal(0, await Passes(await backend.NewPlayer(), 1));

        backend.Clock.Advance(TimeSpan.FromSeconds(6));
        // Six seconds bring the account one pass back and not two.
        Assert.Equal(1, await Passes(players[0], 2));
    }

    [Fact]
    public async Task An_account_turned_away_by_its_address_keeps_its_own_passes()
    {
        await using var backend = await TestBackend.Start();
        for (var account = 0; account < PassesPerAddress / PassesPerAccount; account++)
        {
            await Passes(await backend.NewPlayer(), PassesPerAccount);
        }

        var latecomer = await backend.NewPlayer();
        // The address is already spent by three other accounts, so all 20 requests fail. They must
        // not use up the latecomer's own passes.
        Assert.Equal(0, await Passes(latecomer, PassesPerAccount));

        // Twenty seconds give the address enough passes again. An account gains about one in six
        // seconds, so the latecomer gets 20 here only if the refusals had cost him nothing.
        backend.Clock.Advance(TimeSpan.FromSeconds(PassesPerAccount));
        Assert.Equal(PassesPerAccount, await Passes(latecomer, PassesPerAccount + 5));
    }

    /// <summary>
    /// A household or a café of eight behind one address, who all start in the same minute and then, for three hours,
    /// play a match every three minutes each, losing the connection in every one of them.
    /// </summary>
    [Fact]
    public async Task A_household_playing_for_hours_meets_no_limit()
    {
        await using var backend = await TestBackend.Start();
        var household = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => backend.NewPlayer()).ToList());

        // Sixty matches of three minutes make the three hours. Each round takes 16 passes from the
        // address and two from each account. A refusal would throw from Send and fail the test, so
        // nothing is asserted.
        for (var match = 0; match < 60; match++)
        {
            foreach (var player in household)
            {
                await player.Send(RoomPass.Request, Empty.Value);
                await player.Send(RoomPass.Request, Empty.Value);
            }

            backend.Clock.Advance(TimeSpan.FromMinutes(3));
        }
    }

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task Records_beyond_the_quota_are_refused_and_change_nothing(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var player = await backend.NewPlayer();
        // Two of these leave 2000 bytes free, less whatever else is counted.
        var half = new string('x', (BackendRules.MaxRecordBytes / 2) - 1000);

        await player.Save("First", half);
        await player.Save("Second", half);
        // Replacing a value of the same size must cost nothing. If old and new were added up,
        // there would be no room for it.
        await player.Save("Second", half.Replace('x', 'y'));
        // 3000 more do not fit. This goes to the public record while the others are the player's
        // own, so both draw on one quota.
        var tooLarge = await Outcome(
            player.Send(Operations.UpdatePublicRecord, new(new() { ["Third"] = half[..3000] })));

        // Two records exist already, so numbering from 2 ends exactly at the allowed number of
        // keys. They go in batches of 99, and Min shortens the last batch.
        for (var key = 2; key < BackendRules.MaxRecordKeys; key += 99)
        {
            var batch = Enumerable.Range(key, Math.Min(99, BackendRules.MaxRecordKeys - key));
            await player.Send(Operations.UpdateUserData, new(batch.ToDictionary(each => $"Key {each}", _ => "1")));
        }

        var tooMany = await Outcome(player.Send(Operations.UpdateUserData, new(new() { ["One more"] = "1" })));
        var records = await player.Records();

        // One refusal is for size and the other for the number of keys, but both carry the same
        // code.
        Assert.Equal([ErrorCodes.StorageFull, ErrorCodes.StorageFull], [tooLarge, tooMany]);
        Assert.Equal(BackendRules.MaxRecordKeys, records.Count);
        Assert.StartsWith("y", records["Second"]);
        Assert.Null((await player.Send(Operations.GetPublicRecord, new(player.Id))).Data!.GetValueOrDefault("Third"));
    }

    /// <summary>A player who signs in, makes up statistics and changes things without end takes no more room.</summary>
    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task What_a_player_gathers_by_use_stays_within_its_bounds(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var device = Guid.NewGuid().ToString();
        var first = await TestPlayer.SignIn(backend.NewClient(), device);
        var signIns = new List<TestPlayer>();
        // Ten more sign-ins follow the first, which makes it the eleventh newest ticket and the
        // one to be dropped. The second between them keeps their times apart, so it is clear which
        // is oldest.
        for (var signIn = 0; signIn < LiveTickets; signIn++)
        {
            backend.Clock.Advance(TimeSpan.FromSeconds(1));
            signIns.Add(await TestPlayer.SignIn(backend.NewClient(), device));
        }

        var social = backend.NewClient();
        var signUp = await social.Send(Operations.SocialSignUp, new("Robin", Password));
        // The sign-up gives a token as well, so the ten sign-ins push that one out.
        var tokens = new List<string> { signUp.AccessToken };
        for (var signIn = 0; signIn < LiveTickets; signIn++)
        {
            backend.Clock.Advance(TimeSpan.FromSeconds(1));
            tokens.Add((await social.Send(Operations.SocialSignIn, new("Robin", Password))).AccessToken);
        }

        var player = signIns[^1];
        var allowed = Enumerable.Range(0, BackendRules.MaxStatistics)
            .Select(each => new StatisticUpdate($"Made up {each}", 1))
            .ToList();
        await player.Send(Operations.UpdatePlayerStatistics, new(allowed));
        // The batch raises a statistic that exists and adds one too many. It must be refused as a
        // whole, and "Made up 0" is found at 1 below.
        var oneMore = await player
            .Send(Operations.UpdatePlayerStatistics, new([new("Made up 0", 2), new("One more", 1)]))
            .ErrorCode();
        var longName = await player.Send(
            Operations.UpdatePlayerStatistics,
            new([new(new string('n', BackendRules.MaxStatisticNameLength + 1), 1)])).ErrorCode();

        // A player's first change since the start retires the oldest keys beyond those kept, and so does every
        // thousandth after it: this one passes the second.
        const int changes = KeptChanges + ChangesBetweenPrunings + 50;
        // These are 1150 changes. Without any removal there would be 1150 keys, above the 1100
        // allowed at the end.
        for (var change = 0; change < changes; change++)
        {
            backend.Clock.Advance(TimeSpan.FromSeconds(1));
            await player.AddGold(1, key: $"change {change}");
        }

        var gold = await player.Gold();
        // The last change is sent again with its own key. Its key must have survived the removals,
        // or the gold would rise by one.
        await player.AddGold(1, key: $"change {changes - 1}");
        var statistics = (await player.Send(Operations.GetPlayerStatistics, Empty.Value)).Statistics;

        Assert.Equal(ErrorCodes.NotAuthenticated, await first.Gold().ErrorCode());
        // All ten later tickets still work; a refused one would throw here.
        foreach (var each in signIns)
        {
            await each.Gold();
        }

        Assert.Equal(
            ErrorCodes.WrongCredentials,
            await social.Send(Operations.LoginWithFacebook, new(tokens[0], true)).ErrorCode());
        await social.Send(Operations.LoginWithFacebook, new(tokens[^1], true));
        Assert.Equal([ErrorCodes.StorageFull, ErrorCodes.InvalidRequest], [oneMore, longName]);
        Assert.Equal(BackendRules.MaxStatistics, statistics.Count);
        Assert.Equal(1, statistics.Single(each => each.StatisticName == "Made up 0").Value);
        Assert.Equal(gold, await player.Gold());
        // Counted in the tables themselves, since old rows that are merely ignored would not show
        // in any answer. The tokens need no filter, as Robin's is the one social account here.
        var (liveTickets, liveTokens, changeKeys) =
            await backend.Server.Services.GetRequiredService<Database>().Read(sql => sql.First<(long, long, long)>(
                """
                SELECT (SELECT COUNT(*) FROM tickets WHERE player_id = @Id), (SELECT COUNT(*) FROM social_tokens),
                    (SELECT COUNT(*) FROM applied_changes WHERE player_id = @Id)
                """,
                new { player.Id }));

        Assert.Equal((LiveTickets, LiveTickets), (liveTickets, liveTokens));
        Assert.InRange(changeKeys, KeptChanges, KeptChanges + ChangesBetweenPrunings);
    }

    /// <summary>
    /// Sends the request without the typed client, so that a test sees the status and headers of a
    /// refusal instead of an exception.
    /// </summary>
    private static Task<HttpResponseMessage> SignUp(HttpClient http, string device, string? forwardedFor = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, Operations.LoginWithCustomID.Path)
        {
            Content = JsonContent.Create(new LoginWithCustomIDRequest(device, true), options: BackendJson.Options),
        };

        if (forwardedFor is not null)
        {
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        }

        return http.SendAsync(request);
    }

    private static Task<HttpResponseMessage> SocialSignIn(HttpClient http, string name, string forwardedFor)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, Operations.SocialSignIn.Path)
        {
            Content = JsonContent.Create(new SocialCredentials(name, "a long password"), options: BackendJson.Options),
        };
        request.Headers.Add("X-Forwarded-For", forwardedFor);

        return http.SendAsync(request);
    }

    /// <summary>
    /// Reads the server's own database, because a refused sign-up might leave a row that no answer
    /// mentions.
    /// </summary>
    private static Task<long> PlayerCount(TestBackend backend) =>
        backend.Server.Services.GetRequiredService<Database>()
            .Read(sql => sql.First<long>("SELECT COUNT(*) FROM players"));

    /// <summary>Asks for passes all at once, and counts those given.</summary>
    private static async Task<int> Passes(TestPlayer player, int asked)
    {
        var codes = await Task.WhenAll(Enumerable.Range(0, asked)
            .Select(_ => Outcome(player.Send(RoomPass.Request, Empty.Value))));
        // A refusal for any other reason fails the test rather than being counted as a pass not
        // given.
        Assert.All(codes, code => Assert.Contains(code, new[] { "", ErrorCodes.TooManyRequests }));
        return codes.Count(code => code == "");
    }

    /// <summary>The error code, or "" for success.</summary>
    private static async Task<string> Outcome(Task request)
    {
        // Other exceptions are let through, so a broken connection is not mistaken for a refusal.
        try
        {
            await request;
            return "";
        }
        catch (BackendException error)
        {
            return error.Code;
        }
    }
}
