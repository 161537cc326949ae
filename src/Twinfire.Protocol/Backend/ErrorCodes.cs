namespace Twinfire.Protocol.Backend;

/// <summary>The values of <see cref="Problem.Code"/>.</summary>
public static class ErrorCodes
{
    public const string InvalidRequest = nameof(InvalidRequest);
    public const string TooLarge = nameof(TooLarge);
    public const string NotAuthenticated = nameof(NotAuthenticated);
    public const string Forbidden = nameof(Forbidden);
    public const string NotFound = nameof(NotFound);
    public const string KeyReused = nameof(KeyReused);
    public const string InsufficientFunds = nameof(InsufficientFunds);
    public const string InvalidName = nameof(InvalidName);
    public const string NameTaken = nameof(NameTaken);
    public const string InvalidPassword = nameof(InvalidPassword);
    public const string WrongCredentials = nameof(WrongCredentials);
    public const string TooManyAttempts = nameof(TooManyAttempts);

    /// <summary>A limit of the caller's address or account, which waiting cures.</summary>
    public const string TooManyRequests = nameof(TooManyRequests);
    public const string AlreadyLinked = nameof(AlreadyLinked);
    public const string InvalidReceipt = nameof(InvalidReceipt);
    public const string AlreadyUsed = nameof(AlreadyUsed);

    /// <summary>The player's records would be more than the server keeps for one player.</summary>
    public const string StorageFull = nameof(StorageFull);

    /// <summary>No verdict: the server or its database could not be reached, or its answer made no sense.</summary>
    public const string Unavailable = nameof(Unavailable);
}
