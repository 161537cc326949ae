using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Driver;

public sealed partial class GameDriver
{
    /// <summary>The point of the ground that the player's hero stands on, under a window pixel.</summary>
    public Vector3 GroundUnder(Vector2 pixel)
    {
        var ray = Camera.Main!.ScreenToRay(pixel);
        var distance = (Me.Object.Position.Y - ray.Origin.Y) / ray.Direction.Y;

        return ray.Origin + (ray.Direction * distance);
    }

    /// <summary>What the hint on screen points at now, if anything.</summary>
    public SceneObject? HintTarget => World.Find<TutorialHint>()?.Target;

    public GameDriver WaitForHint(TutorialID step) =>
        WaitUntil(() => World.Find(step.ToString()) is not null, description: $"the hint {step}");

    /// <summary>Waits for a hint to point at a widget, and clicks that.</summary>
    public GameDriver FollowHint()
    {
        WaitUntil(() => HintTarget is not null, description: "a hint that points at something");
        CheckHandPointsAtTarget();
        CheckWordsLeaveTargetInSight();
        CheckWordsHideNothingKeptClear();

        return Click("the hint's target", () => HintTarget is { } target ? [target] : []);
    }

    /// <summary>
    /// Fails when the hand is hidden, or rests on a control other than the one that the hint asks for.
    /// </summary>
    private void CheckHandPointsAtTarget()
    {
        var hint = World.Find<TutorialHint>()!;
        var target = hint.Target!;
        var handAt = hint.hand.Element.ScreenBounds.Centre;

        if (hint.bubble.IsActiveInHierarchy && hint.bubble.Element.ScreenBounds.Contains(handAt))
        {
            throw new InvalidOperationException($"The hint's words hide its hand, which points at {target.Name}.");
        }

        hint.shade.Element.IgnoresPointer = true;
        var under = World.System<UiSystem>().WidgetAt(handAt);
        hint.shade.Element.IgnoresPointer = false;

        if (under?.GetInParents<Button>() is { } control && !control.Object.IsUnder(target))
        {
            throw new InvalidOperationException($"The hint's hand rests on {control.Object.Name}, not {target.Name}.");
        }
    }

    /// <summary>
    /// Fails when the hint's words lie over its target, or over words near the target that no dialog shades: the
    /// player must be able to read both what to press and what the hint is about.
    /// </summary>
    private void CheckWordsLeaveTargetInSight()
    {
        var hint = World.Find<TutorialHint>()!;
        var target = hint.Target!;

        if (!hint.bubble.IsActiveInHierarchy || target.Get<Element>() is null)
        {
            return;
        }

        var words = hint.bubble.Element.ScreenBounds;
        var spotlight = hint.spotlight.Element.ScreenBounds;

        if (!words.Intersect(spotlight).IsEmpty)
        {
            throw new InvalidOperationException($"The hint's words lie over its target, {target.Name}.");
        }

        var reach = TutorialHint.NearbyReach * Canvas.ScaleFor(World.Input.ScreenSize);
        var near = Rect.Between(spotlight.Min - new Vector2(reach), spotlight.Max + new Vector2(reach));

        var window = ModalBackdrop.NearestWindow();
        var hidden = World.All<Text>()
            .Where(text => text.Plain.Trim().Length > 0 && !text.Object.IsUnder(hint.Object))
            .Where(text => window is null || !ModalBackdrop.IsBehind(text.Object, window))
            .Where(text => text.Element.EffectiveAlpha >= 0.5f)
            .Select(text => (Text: text, Seen: text.Element.ScreenBounds.Intersect(text.Element.ScreenClip)))
            .Where(each => !each.Seen.IsEmpty && !each.Seen.Intersect(near).IsEmpty)
            .FirstOrDefault(each => !each.Seen.Intersect(words).IsEmpty);

        if (hidden.Text is { } covered)
        {
            throw new InvalidOperationException(
                $"The hint's words hide \"{covered.Plain}\" next to its target, {target.Name}.");
        }
    }

    /// <summary>
    /// Fails when the hint's words lie over what is marked to be kept clear and not shaded by a dialog, such as the
    /// player's own hero, the map in the corner, a heading, a name or a price.
    /// </summary>
    public GameDriver CheckWordsHideNothingKeptClear()
    {
        var hint = World.Find<TutorialHint>()!;

        if (!hint.bubble.IsActiveInHierarchy)
        {
            return this;
        }

        var words = hint.bubble.Element.ScreenBounds;
        var window = ModalBackdrop.NearestWindow();
        var target = hint.Target;
        var hidden = World.All<KeptClear>()
            .SelectMany(kept => kept.Areas(piece => IsSpared(piece, target, window)))
            .FirstOrDefault(kept => !kept.Area.Intersect(words).IsEmpty);

        return hidden.Piece is null
            ? this
            : throw new InvalidOperationException($"The hint's words hide {hidden.Piece.Name}.");
    }

    /// <summary>What a hint may lie over: what it points at, and what a dialog's shade hides anyway.</summary>
    private static bool IsSpared(SceneObject piece, SceneObject? target, SceneObject? window) =>
        (target is not null && (piece.IsUnder(target) || target.IsUnder(piece)))
        || (window is not null && ModalBackdrop.IsBehind(piece, window));
}
