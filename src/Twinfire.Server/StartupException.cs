namespace Twinfire.Server;

/// <summary>Why the server cannot start, in one sentence that is fit to show as it stands.</summary>
public sealed class StartupException : Exception
{
    public StartupException(string sentence)
        : base(sentence)
    {
    }

    public StartupException(string what, Exception why)
        : base($"{what}: {why.Message.ReplaceLineEndings(" ").TrimEnd('.')}.", why)
    {
    }
}
