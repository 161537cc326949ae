namespace Twinfire.Protocol.Backend;

/// <summary>What an operation needs of its caller, and what it does to the server.</summary>
public enum OperationKind
{
    /// <summary>Needs no ticket: a way to get one.</summary>
    SignIn,

    /// <summary>Needs a ticket and changes nothing.</summary>
    Read,

    /// <summary>Needs a ticket, and is applied at most once for each idempotency key.</summary>
    Change,
}

/// <summary>One backend operation: a POST of a <typeparamref name="TRequest"/> to its own path.</summary>
public sealed record Operation<TRequest, TAnswer>(string Path, OperationKind Kind);

/// <summary>The request or answer of an operation that has nothing to say.</summary>
public sealed record Empty
{
    public static readonly Empty Value = new();
}

/// <summary>The body of every refusal: problem details, with a <see cref="Code"/> for programs to act on.</summary>
public sealed record Problem(int Status, string Code, string Detail);
