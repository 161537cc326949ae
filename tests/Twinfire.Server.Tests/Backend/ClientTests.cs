/*
 * Checks how the backend client queues, retries and keeps downloads when the connection fails. The
 * tests put a handler into the client that can drop requests or answers, and hand it a clock that
 * moves when the test says so. A typical test signs in on a good line, breaks it, queues changes
 * without awaiting them, moves the clock and then looks at what arrived. The last test concerns
 * the device id alone.
 */
using Microsoft.Extensions.Time.Testing;
using Twinfire.Protocol.Backend;
using Twinfire.Services.Backend;

namespace Twinfire.Server.Tests.Backend;

public class ClientTests
{
    private readonly FakeTimeProvider clock = new();
    private readonly UnreliableLine line = new();

    [Fact]
    public async Task Changes_made_during_an_outage_arrive_once_and_in_order()
    {
        await using var backend = await TestBackend.Start();
        var player = await TestPlayer.SignIn(backend.NewClient(line, clock), "device");

        // The worst outage: the first change is applied again and again, and its answer never comes back.
        line.LosesAnswers = true;
        // Starting from 500, 100 more and 600 less leave exactly 0. Adding twice would leave more,
        // and subtracting first would be refused for lack of gold.
        _ = player.AddGold(100);
        _ = player.Send(Operations.SubtractUserVirtualCurrency, new("GO", 600));
        _ = player.Save("Guns", "first");
        _ = player.Save("Guns", "second");
        var gold = player.Gold();
        var drained = player.Client.Drain();
        Pass(seconds: 5);
        // The queue must still be waiting for its first answer, otherwise the outage was not
        // tested.
        Assert.False(drained.IsCompleted);

        line.LosesAnswers = false;
        Pass(seconds: 1);
        await drained;

        Assert.Equal(0, await gold);
        Assert.Equal("second", (await player.Records())["Guns"]);
    }

    [Fact]
    public async Task A_long_outage_fails_the_whole_queue_after_one_retry_period_and_the_line_recovers()
    {
        await using var backend = await TestBackend.Start();
        var player = await TestPlayer.SignIn(backend.NewClient(line, clock), "device");

        line.IsDown = true;
        var changes = Enumerable.Range(0, 5).Select(_ => player.AddGold(1)).ToList();
        // Nine seconds are still within the retry period, so nothing has failed yet.
        Pass(seconds: 9);
        Assert.DoesNotContain(changes, change => change.IsCompleted);

        Pass(seconds: 2);
        // Eleven seconds have passed, and the last of five changes has failed as well. If each
        // change had a period of its own, it would still be waiting.
        Assert.Equal(ErrorCodes.Unavailable, await changes[^1].ErrorCode());

        line.IsDown = false;
        // 500 and 10: none of the five failed changes was applied.
        Assert.Equal(510, (await player.AddGold(10)).Balance);
    }

    [Fact]
    public async Task A_queued_change_belongs_to_the_player_who_made_it()
    {
        await using var backend = await TestBackend.Start();
        var first = await TestPlayer.SignIn(backend.NewClient(line, clock), "first");
        var second = await backend.NewPlayer();

        line.IsDown = true;
        _ = first.AddGold(1);
        var queued = first.AddGold(1);
        // The second change is still queued when the client takes another player's ticket. It must
        // go out under the ticket it was made with, so the first player ends at 502 and the second
        // stays at 500.
        first.Client.Ticket = second.Client.Ticket;
        line.IsDown = false;
        Pass(seconds: 1);

        Assert.Equal(502, (await queued).Balance);
        Assert.Equal(500, await second.Gold());
    }

    [Fact]
    public async Task A_bundle_is_downloaded_once_for_each_version_and_a_bad_one_is_not_kept()
    {
        // The test database is used here for its folder alone.
        using var home = new TestDatabase(Dbms.Sqlite);
        var bundles = Path.Combine(home.Folder, "bundles");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory($"{bundles}/JSON").FullName, "Levels.json"), "[1]");
        await using var backend = await TestBackend.Start(adjust: options => options with { BundlesFolder = bundles });
        var cache = new BundleCache(backend.NewClient(line), home.Folder);
        var progress = 0f;

        Assert.Equal("[1]", (await cache.Open("/bundles/JSON.zip", 1, share => progress = share)).FindText("Levels"));
        Assert.Equal(1, progress);

        // None of these leads to a bundle, though the server does answer "/about", as the last
        // line shows. Whatever the error, nothing may be left in the cache.
        foreach (var link in new[] { "/about", "/bundles/Other.zip", "/bundles/..%2F..%2Fx.zip", "file:///etc/passwd" })
        {
            await cache.Open(link, 1).ErrorCode();
            Assert.False(cache.IsCached(link, 1));
        }

        line.IsDown = true;
        // Version 1 now comes from the disk. Version 2 has never been fetched, so it needs the
        // line and fails.
        Assert.Equal("[1]", (await cache.Open("/bundles/JSON.zip", 1)).FindText("Levels"));
        Assert.Equal(ErrorCodes.Unavailable, await cache.Open("/bundles/JSON.zip", 2).ErrorCode());

        line.IsDown = false;
        // Single also proves that one file is all the cache holds. The damaged copy must be
        // noticed and fetched again.
        File.WriteAllText(Directory.GetFiles(Path.Combine(home.Folder, "bundle-cache")).Single(), "damaged");
        Assert.Equal("[1]", (await cache.Open("/bundles/JSON.zip", 1)).FindText("Levels"));
        Assert.Equal(ErrorCodes.TooLarge, await backend.NewClient().Download("/about", maxBytes: 10).ErrorCode());
    }

    [Fact]
    public void The_device_id_lasts_and_only_its_user_can_read_it()
    {
        using var home = new TestDatabase(Dbms.Sqlite);

        Assert.Equal(new DeviceId(home.Folder).Value, new DeviceId(home.Folder).Value);
        Assert.NotEqual(new DeviceId(home.Folder).Value, new DeviceId(Path.Combine(home.Folder, "other")).Value);
        // Windows has no Unix file modes, and asking for one there throws.
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Path.Combine(home.Folder, DeviceId.FileName));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    /// <summary>
    /// Moves the clock in tenths of a second, so that a delay begun on the way can also end on the
    /// way. Pass(5) makes 50 steps.
    /// </summary>
    private void Pass(int seconds)
    {
        for (var tenth = 0; tenth < seconds * 10; tenth++)
        {
            clock.Advance(TimeSpan.FromSeconds(0.1));
        }
    }

    /// <summary>Finishes each exchange before it returns, so that the hand-moved clock decides everything.</summary>
    private sealed class UnreliableLine() : DelegatingHandler(new SocketsHttpHandler())
    {
        public bool IsDown { get; set; }

        public bool LosesAnswers { get; set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // When the line is down the request never leaves. When answers are lost, the server
            // has already done the work before the exception below, which is what makes a retry
            // risky.
            var response = IsDown ? throw new HttpRequestException("Down.") : Send(request, token);
            response.Content.LoadIntoBufferAsync(token).GetAwaiter().GetResult();

            return LosesAnswers ? throw new HttpRequestException("Lost.") : Task.FromResult(response);
        }
    }
}
