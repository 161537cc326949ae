using System.Net;
using System.Net.Http.Json;
using Microsoft.Extensions.Time.Testing;
using Twinfire.Protocol.Backend;

namespace Twinfire.Driver;

/// <summary>
/// One game's connection to the realm. Each exchange is over before the call returns, so an answer always arrives in
/// the very next step, however busy the machine is.
/// </summary>
internal sealed class RealmLine(RealmNetwork network) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public const string OutageMessage = "The network is down.";

    private static readonly TimeSpan LongestPauseBeforeRetry = TimeSpan.FromSeconds(0.3);

    private bool wasDown;
    private DateTimeOffset retriesDueBy;

    /// <summary>What the game's retries wait on. It moves with the game's steps.</summary>
    public FakeTimeProvider Clock { get; } = new();

    /// <summary>A recent attempt met an outage, so what is still outstanding may be waiting for the clock.</summary>
    public bool IsStalled => wasDown || Clock.GetUtcNow() < retriesDueBy;

    public void PassStep() => Clock.Advance(TimeSpan.FromSeconds(World.StepLength));

    /// <summary>Time passes only for the retries: a clock that raced would time out an exchange under way.</summary>
    public void WaitFor(Task task) => SpinWait.SpinUntil(() =>
    {
        while (IsStalled && !task.IsCompleted)
        {
            PassStep();
        }

        return task.IsCompleted;
    });

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken token)
    {
        var body = message.Content?.ReadAsStringAsync(token).GetAwaiter().GetResult() ?? "";
        var request = new SentRequest(message.RequestUri!.AbsolutePath, body);
        network.Requests.Add(request);

        wasDown = network.IsDown;
        if (wasDown)
        {
            retriesDueBy = Clock.GetUtcNow() + LongestPauseBeforeRetry;

            throw new HttpRequestException(OutageMessage);
        }

        var response = network.Refuses(request) ? Refusal() : Send(message, token);
        response.Content.LoadIntoBufferAsync(token).GetAwaiter().GetResult();

        if (response.StatusCode == HttpStatusCode.TooManyRequests)
        {
            network.TurnedAway.Add(request.Path);
        }

        return Task.FromResult(response);
    }

    private static HttpResponseMessage Refusal() => new(HttpStatusCode.BadRequest)
    {
        Content = JsonContent.Create(new Problem(400, ErrorCodes.InvalidRequest, "The test made this request fail.")),
    };
}
