namespace Twinfire.Game.Match;

/// <summary>What hangs over a character on the HUD: its name and health, status icons and an emoji.</summary>
public sealed class HeadDisplay : Component
{
    private const float DefaultEmojiSeconds = 3;

    /// <summary>Half a number's height, so that a fresh one sits on the name tag and not across it.</summary>
    private const float NumberClearance = 14;

    public SceneObject playerInfoUI = null!;
    public Text playerNameTxt = null!;
    public Image healthBar = null!;
    public SceneObject alertRoot = null!;
    public SceneObject emojiRoot = null!;

    private SceneObject? healthLostRoot;

    public void ShowAlert(string alertName, bool isShow)
    {
        alertRoot.SetActive(true);
        alertRoot.Find(alertName)?.SetActive(isShow);
    }

    public void HideAllAlerts() => HideChildren(alertRoot);

    /// <summary>Floats the damage of a hit off the top of the name tag, wherever the tag stands.</summary>
    public void ShowDamage(float damage, Color? color = null)
    {
        var tag = playerInfoUI.Element;
        healthLostRoot ??= Extension.AddChild(playerInfoUI.Parent!, DamageNumbers.RootTemplate);
        healthLostRoot.Element.AnchoredPosition =
            tag.AnchoredPosition with { Y = tag.AnchoredPosition.Y + tag.Size.Y + NumberClearance };
        DamageNumbers.Show(healthLostRoot, damage, color);
    }

    /// <param name="seconds">0 for the usual time; below 0 it stays.</param>
    public void ShowEmoji(string emojiName, float seconds)
    {
        Cancel(HideEmoji);
        HideChildren(emojiRoot);
        emojiRoot.SetActive(true);
        (emojiRoot.Find(emojiName) ?? AddBubble(emojiName)).SetActive(true);

        if (seconds >= 0)
        {
            After(seconds == 0 ? DefaultEmojiSeconds : seconds, HideEmoji);
        }
    }

    protected override void OnCreated()
    {
        HideAllAlerts();
        HideEmoji();
    }

    private static void HideChildren(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            child.SetActive(false);
        }
    }

    private void HideEmoji() => emojiRoot.SetActive(false);

    private SceneObject AddBubble(string emojiName)
    {
        var bubble = Extension.AddChild(emojiRoot, "CharacterEmoji").Named(emojiName);
        bubble.GetInChildren<Image>()!.Show(emojiName);

        return bubble;
    }
}
