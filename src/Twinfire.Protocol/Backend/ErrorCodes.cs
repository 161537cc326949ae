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
    public const string AlreadyLinked = nameof(AlreadyLinked);
    public const string InvalidReceipt = nameof(InvalidReceipt);
    public const string AlreadyUsed = nameof(AlreadyUsed);

    /// <summary>No verdict: the server or its database could not be reached, or its answer made no sense.</summary>
    public const string Unavailable = nameof(Unavailable);
}
