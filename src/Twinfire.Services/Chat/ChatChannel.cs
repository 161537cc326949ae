namespace Twinfire.Services.Chat;

/// <summary>The latest lines of a public channel, or of a private one, which is named "own name:other name".</summary>
public sealed class ChatChannel(string name, string? partner = null)
{
    private const int MaxLines = 100;

    private readonly List<(string Sender, string Text)> lines = [];

    public string Name { get; } = name;

    /// <summary>The other user of a private channel; null for a public one.</summary>
    public string? Partner { get; } = partner;

    public IReadOnlyList<(string Sender, string Text)> Lines => lines;

    public void Add(string sender, string text)
    {
        lines.Add((sender, text));

        if (lines.Count > MaxLines)
        {
            lines.RemoveAt(0);
        }
    }

    public void Clear() => lines.Clear();

    /// <summary>A line of "sender: text" for each message. Draw it literally: people have typed it.</summary>
    public override string ToString() => string.Join('\n', lines.Select(line => $"{line.Sender}: {line.Text}"));
}
