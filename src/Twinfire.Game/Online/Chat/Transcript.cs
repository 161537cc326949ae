namespace Twinfire.Game.Online;

/// <summary>The latest lines of a chat as speech bubbles, on the content of a scroll view.</summary>
public sealed class Transcript : Component
{
    private const int MostLines = 50;
    private const float PastTheEnd = 1e6f;

    /// <summary>A bubble has the texts "Sender" and "Words", both drawn literally.</summary>
    public Template ownBubble = null!;

    public Template otherBubble = null!;

    /// <summary>Has the text "Words", which reads colour tags.</summary>
    public Template notice = null!;

    public void Clear() => Object.DestroyChildren();

    public void Show(IEnumerable<(string Sender, string Text)> lines, string ownName)
    {
        Clear();

        foreach (var (sender, text) in lines.TakeLast(MostLines))
        {
            Add(sender, text, sender == ownName);
        }
    }

    public void Add(string sender, string text, bool isOwn)
    {
        var bubble = AddLine(isOwn ? ownBubble : otherBubble, text.ReplaceLineEndings(" "));
        bubble.Child("Sender").Require<Text>().Value = sender;
    }

    /// <summary>A word from the game itself, which lasts until the lines are next replaced.</summary>
    public void AddNotice(string text) => AddLine(notice, text);

    private SceneObject AddLine(Template template, string words)
    {
        if (Object.Children.Count >= MostLines)
        {
            Object.Children[0].Destroy();
        }

        var line = Extension.AddChild(Object, template);
        line.Child("Words").Require<Text>().Value = words;

        // The line has no height yet. The next layout pulls this back to the very end.
        Object.Element.AnchoredPosition = new Vector2(0, PastTheEnd);

        return line;
    }
}
