namespace Twinfire.Game.Frame;

/// <summary>
/// A button with the game's press feedback and click sound. In the UI it clicks on release; on an object with a
/// collider it is told of touches, and clicks on press.
/// </summary>
public class ButtonController : Button, ITouchReceiver
{
    /// <summary>A hover grows it by this share of what a press shrinks it.</summary>
    private const float HoverShare = 0.4f;

    /// <summary>The picture that gives the feedback.</summary>
    public SceneObject? targetGraphic;
    public ClickEffect clickEffect = ClickEffect.Scale;
    public float scaleIndex = 0.9f;
    public Color clickColor = new(0.5f, 0.5f, 0.5f);
    public bool clickSound = true;
    public Action? onClick;

    private Vector3 firstScale;
    private bool looksPressed;

    /// <summary>Whatever is not <see cref="Scale"/> tints.</summary>
    public enum ClickEffect
    {
        None,
        Scale,
        Color,
    }

    private bool TakesTouches => IsRunning && !World.System<UiSystem>().IsPointerOverWidget;

    public void Enable(bool isEnabled) => IsEnabled = isEnabled;

    public override void Click()
    {
        if (clickSound)
        {
            AudioController.Instance.PlaySound("snd_click", 1);
        }

        base.Click();
        onClick?.Invoke();
    }

    public void OnTouchIn()
    {
        if (TakesTouches)
        {
            Click();
        }
    }

    public void OnTouching() => ShowFeedback(TakesTouches);

    public void OnTouchUp() => ShowFeedback(isPressed: false);

    protected override void OnCreated() => firstScale = targetGraphic?.LocalScale ?? Vector3.One;

    protected override void OnStateChanged() => ShowFeedback(IsPressed);

    private void ShowFeedback(bool isPressed)
    {
        var hasChanged = isPressed != looksPressed;
        looksPressed = isPressed;

        if (clickEffect == ClickEffect.Scale && targetGraphic?.Get<Element>() is { } element)
        {
            element.Zoom = isPressed ? scaleIndex : IsHovered ? 1 + (1 - scaleIndex) * HoverShare : 1;
        }
        else if (hasChanged && clickEffect == ClickEffect.Scale)
        {
            targetGraphic?.LocalScale = isPressed ? firstScale * scaleIndex : firstScale;
        }
        else if (hasChanged)
        {
            var tint = isPressed ? clickColor : Color.White;
            targetGraphic?.Get<SpriteRenderer>()?.Color = tint;
            targetGraphic?.Get<Image>()?.Color = tint;
        }
    }
}
