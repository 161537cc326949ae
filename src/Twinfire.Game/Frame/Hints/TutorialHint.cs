namespace Twinfire.Game.Frame;

/// <summary>
/// A bubble and a hand that follow a widget or an object of the world. A blocking hint also shades off the rest of the
/// screen, and steps aside whenever its widget cannot be pressed, so that it never locks the player in.
/// </summary>
public sealed partial class TutorialHint : Component
{
    public const int SortingOrder = 20000;

    private const float FaintestTarget = 0.5f;

    /// <summary>The first of these that can be used is the target. With none given, the bubble stands alone.</summary>
    public Func<IEnumerable<SceneObject>>? candidates;
    public bool blocks;

    public SceneObject bubble = null!;
    public SceneObject hand = null!;

    /// <summary>Holds the <see cref="spotlight"/> and the four <see cref="shades"/> round it.</summary>
    public SceneObject shade = null!;
    public SceneObject spotlight = null!;
    public SceneObject[] shades = [];

    /// <summary>What it points at now.</summary>
    public SceneObject? Target { get; private set; }

    protected override void OnCreated() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        // Its own shade must not count as something that covers the target.
        shade.Element.IgnoresPointer = true;
        Target = candidates?.Invoke().FirstOrDefault(IsUsable);
        shade.Element.IgnoresPointer = false;

        // A dialog over the scene hides what the hint would point at; a widget inside the dialog is tested above.
        var isBehindDialog = Target?.Get<Element>() is null && DialogController.IsAnyOpen;

        shade.SetActive(blocks && Target?.Get<Element>() is not null);
        hand.SetActive(Target is not null);
        bubble.SetActive((Target is not null || !blocks) && !isBehindDialog);

        if (Target is null)
        {
            PlaceAlone();
        }
        else
        {
            PlaceAround(Target);
        }
    }

    private bool IsUsable(SceneObject candidate)
    {
        if (candidate.Get<Element>() is not { } widget)
        {
            return Camera.Main is not null && !DialogController.IsAnyOpen;
        }

        var centre = widget.ScreenBounds.Centre;
        var hit = World.System<UiSystem>().WidgetAt(centre);
        var isCovered = hit is null ? blocks : !hit.IsUnder(candidate) && !candidate.IsUnder(hit);

        return widget.EffectiveAlpha >= FaintestTarget
            && widget.ScreenClip.Contains(centre)
            && !isCovered
            && hit?.GetInParents<Button>() is not { IsEnabled: false };
    }
}
