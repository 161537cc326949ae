using System.Diagnostics;
using System.Net.Http.Headers;
using Twinfire.Protocol.Backend;
using Twinfire.Protocol.Names;
using Twinfire.Server;
using Twinfire.Server.Limits;
using Twinfire.Services.Backend;

namespace Twinfire.Dev.Bench;

/// <summary>
/// What a long name costs the server on each route that takes one, beside an honest sign-up: the time from sending
/// a request that is ready to its answer, over loopback. The name is the dearest to compose: one letter under a long run of accents, those drawn above typed before those drawn below, so that
/// putting them in their order moves every one.
/// </summary>
internal static class NameBench
{
    private const int Samples = 5;
    private const string Password = "correct horse";

    private static readonly (string Label, int Bytes)[] Sizes =
        [("1 KB", 1024), ("64 KB", 64 * 1024), ("1 MiB", 1024 * 1024)];

    [Benchmark]
    public static IEnumerable<Measurement> Names() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<List<Measurement>> MeasureAsync()
    {
        var folder = Directory.CreateTempSubdirectory("twinfire-bench-");
        var limits = new ServerLimits { SignUpsPerAddress = Allowance.Unlimited };
        var server = await TwinfireServer.Start(new ServerOptions { DataFolder = folder.FullName, Limits = limits });
        using var http = new HttpClient { BaseAddress = server.Address };
        var ticket = await GuestTicket(server.Address);
        var rows = new List<Measurement>();

        try
        {
            foreach (var (label, bytes) in Sizes)
            {
                var name = WorstName(bytes);
                rows.Add(new Measurement(
                    $"Composing the {label} name, which no route lets through",
                    Measurement.Milliseconds(() => NormalForms.Composed(name), Samples),
                    "ms"));
                var credentials = BackendJson.Write(new SocialCredentials(name, Password));
                var displayName = BackendJson.Write(new DisplayNameRequest(name));
                var friend = BackendJson.Write(new AddFriendRequest(FriendTitleDisplayName: name));

                rows.Add(await Row($"Sign-up, {label} name", () =>
                    Post(http, Operations.SocialSignUp.Path, credentials, ticket: null)));
                rows.Add(await Row($"Social sign-in, {label} name", () =>
                    Post(http, Operations.SocialSignIn.Path, credentials, ticket: null)));
                rows.Add(await Row($"Display name, {label} name", () =>
                    Post(http, Operations.UpdateUserTitleDisplayName.Path, displayName, ticket)));
                rows.Add(await Row($"Is the name taken, {label} name", () =>
                    Post(http, Operations.IsDisplayNameTaken.Path, displayName, ticket)));
                rows.Add(await Row($"Friend by name, {label} name", () =>
                    Post(http, Operations.AddFriend.Path, friend, ticket)));
            }

            var honest = 0;
            rows.Add(await Row("Honest sign-up beside them", () => Post(
                http,
                Operations.SocialSignUp.Path,
                BackendJson.Write(new SocialCredentials($"Robin {++honest}", Password)),
                ticket: null)));
        }
        finally
        {
            await server.DisposeAsync();
            folder.Delete(recursive: true);
        }

        return rows;
    }

    /// <summary>An "e", then acute accents, then dots below, of two bytes each, as many as the size holds.</summary>
    private static string WorstName(int bytes) =>
        "e" + new string('\u0301', bytes / 4) + new string('\u0323', bytes / 4);

    private static async Task<Measurement> Row(string what, Func<Task<int>> request)
    {
        var times = new List<double>();
        var status = 0;
        while (times.Count < Samples)
        {
            var watch = Stopwatch.StartNew();
            status = await request();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        return new Measurement($"{what} (answered {status})", times.Order().ElementAt(Samples / 2), "ms");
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
