using System.Text.Json;
using Twinfire.Protocol.Backend;

namespace Twinfire.Driver;

/// <summary>A request that a game made.</summary>
public sealed record SentRequest(string Path, string Body)
{
    public T Read<T>() => JsonSerializer.Deserialize<T>(Body, BackendJson.Options)!;
}

/// <summary>What the network between a realm's games and its server has carried, and what is wrong with it.</summary>
public sealed class RealmNetwork
{
    private readonly List<Func<SentRequest, bool>> refusals = [];

    /// <summary>Every attempt so far, by all games, in order.</summary>
    public List<SentRequest> Requests { get; } = [];

    /// <summary>The paths of the requests that met a limit of the server, in order.</summary>
    public List<string> TurnedAway { get; } = [];

    /// <summary>
    /// While true no request gets through. Games retry for ten seconds of their own time, then give up.
    /// </summary>
    public bool IsDown { get; set; }

    /// <summary>Refuses, at once and for good, the requests whose path and body contain these texts.</summary>
    /// <returns>Dispose it to let them through again.</returns>
    public IDisposable Fail(string path, string body = "")
    {
        Func<SentRequest, bool> refusal = request => request.Path.Contains(path) && request.Body.Contains(body);
        refusals.Add(refusal);

        return new Undo(() => refusals.Remove(refusal));
    }

    /// <summary>The requests made of one operation, such as <c>Operations.AddUserVirtualCurrency</c>.</summary>
    public List<TRequest> Sent<TRequest, TAnswer>(Operation<TRequest, TAnswer> operation) =>
        [.. Requests.Where(request => request.Path == operation.Path).Select(request => request.Read<TRequest>())];

    /// <summary>Every text sent for one user-data key, oldest first.</summary>
    public List<string> Saves(string key) =>
        [.. Sent(Operations.UpdateUserData).Select(request => request.Data?.GetValueOrDefault(key)).OfType<string>()];

    internal bool Refuses(SentRequest request) => refusals.Exists(refusal => refusal(request));

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
