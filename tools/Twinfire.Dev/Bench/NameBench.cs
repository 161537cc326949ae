using System.Diagnostics;
using System.Net.Http.Headers;
using Twinfire.Protocol.Backend;
using Twinfire.Protocol.Names;
using Twinfire.Services.Backend;

namespace Twinfire.Dev.Bench;

/// <summary>
/// What a long name costs a server of its own process on each route that takes one: the time from sending a request
/// that is ready to its answer, over loopback, and the server's processor time. The name is the dearest to compose:
/// one letter under a long run of accents, those drawn above typed before those drawn below, so that putting them in
/// their order moves every one. Beside them, an honest sign-up alone, and while attackers keep sending such names.
/// </summary>
internal static class NameBench
{
    /// <summary>
    /// Refusals to time: enough that the system's count of processor time, in steps of 10 ms, reads finely.
    /// </summary>
    private const int Refusals = 200;

    /// <summary>Sign-ups to time, under the 60 attempts that one address may make in five minutes.</summary>
    private const int SignUps = 20;
    private const int Attackers = 8;
    private const string Password = "correct horse";

    /// <summary>400 long names a second from the attackers together.</summary>
    private static readonly TimeSpan AttackPause = TimeSpan.FromMilliseconds(20);

    private static readonly (string Label, int Bytes)[] Sizes =
        [("1 KB", 1024), ("64 KB", 64 * 1024), ("1 MiB", 1024 * 1024)];

    [Benchmark]
    public static IEnumerable<Measurement> Names() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<List<Measurement>> MeasureAsync()
    {
        await using var server = await ServerProcess.Start();
        using var http = new HttpClient { BaseAddress = server.Address };
        var ticket = await GuestTicket(server.Address);
        var rows = new List<Measurement>();

        foreach (var (label, bytes) in Sizes)
        {
            var name = WorstName(bytes);
            rows.Add(new Measurement(
                $"Composing the {label} name, which no route lets through",
                Measurement.Milliseconds(() => NormalForms.Composed(name), samples: 5),
                "ms"));
            var credentials = BackendJson.Write(new SocialCredentials(name, Password));
            var displayName = BackendJson.Write(new DisplayNameRequest(name));
            var friend = BackendJson.Write(new AddFriendRequest(FriendTitleDisplayName: name));

            rows.Add(await Row(server.Process, $"Sign-up, {label} name", () =>
                Post(http, Operations.SocialSignUp.Path, credentials, ticket: null)));
            rows.Add(await Row(server.Process, $"Social sign-in, {label} name", () =>
                Post(http, Operations.SocialSignIn.Path, credentials, ticket: null)));
            rows.Add(await Row(server.Process, $"Display name, {label} name", () =>
                Post(http, Operations.UpdateUserTitleDisplayName.Path, displayName, ticket)));
            rows.Add(await Row(server.Process, $"Is the name taken, {label} name", () =>
                Post(http, Operations.IsDisplayNameTaken.Path, displayName, ticket)));
            rows.Add(await Row(server.Process, $"Friend by name, {label} name", () =>
                Post(http, Operations.AddFriend.Path, friend, ticket)));
        }

        var honest = 0;
        Task<int> HonestSignUp() => Post(
            http,
            Operations.SocialSignUp.Path,
            BackendJson.Write(new SocialCredentials($"Robin {++honest}", Password)),
            ticket: null);

        rows.Add(await Row(server.Process, "Honest sign-up, alone", HonestSignUp, SignUps));
        using var stop = new CancellationTokenSource();
        var attack = Attack(http, WorstName(64 * 1024), stop.Token);
        rows.Add(await Row(
            server.Process,
            $"Honest sign-up, while {Attackers} clients send 64 KB names",
            HonestSignUp,
            SignUps,
            alone: false));
        await stop.CancelAsync();
        await attack;

        return rows;
    }

    /// <summary>Sign-ups with the name, sent by each attacker every <see cref="AttackPause"/> until stopped.</summary>
    private static Task Attack(HttpClient http, string name, CancellationToken stop)
    {
        var body = BackendJson.Write(new SocialCredentials(name, Password));

        return Task.WhenAll(Enumerable.Range(0, Attackers).Select(async _ =>
        {
            while (!stop.IsCancellationRequested)
            {
                var pause = Task.Delay(AttackPause);
                await Post(http, Operations.SocialSignUp.Path, body, ticket: null);
                await pause;
            }
        }));
    }

    /// <summary>An "e", then acute accents, then dots below, of two bytes each, as many as the size holds.</summary>
    private static string WorstName(int bytes) =>
        "e" + new string('\u0301', bytes / 4) + new string('\u0323', bytes / 4);

    /// <summary>
    /// The median time to the answer, and the processor time that the server's process spent on each request, with
    /// what its relay and collector spend meanwhile. The first request, which may compile the route, is not counted.
    /// </summary>
    private static async Task<Measurement> Row(
        Process server,
        string what,
        Func<Task<int>> request,
        int samples = Refusals,
        bool alone = true)
    {
        var times = new List<double>();
        var status = await request();
        server.Refresh();
        var processorTime = server.TotalProcessorTime;
        while (times.Count < samples)
        {
            var watch = Stopwatch.StartNew();
            status = await request();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        server.Refresh();
        var spent = (server.TotalProcessorTime - processorTime).TotalMilliseconds / samples;
        var answer = alone ? $"answered {status}, {spent:0.##} ms of a core each" : $"answered {status}";

        return new Measurement(what, times.Order().ElementAt(samples / 2), "ms", answer);
    }

    private static async Task<int> Post(HttpClient http, string path, byte[] body, string? ticket)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, path) { Content = new ByteArrayContent(body) };
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");

        // The server refuses a body over the route's bound before reading it, and a client that is still sending
        // would be cut off: so the body waits for the server's go-ahead.
        message.Headers.ExpectContinue = true;
        if (ticket is not null)
        {
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
        }

        using var answer = await http.SendAsync(message);
        await answer.Content.ReadAsByteArrayAsync();

        return (int)answer.StatusCode;
    }

    private static async Task<string> GuestTicket(Uri server)
    {
        using var client = new BackendClient(Task.FromResult(server));
        var request = new LoginWithCustomIDRequest(Guid.NewGuid().ToString(), CreateAccount: true);

        return (await client.Send(Operations.LoginWithCustomID, request)).SessionTicket;
    }
}
