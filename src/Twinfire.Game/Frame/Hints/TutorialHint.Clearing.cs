namespace Twinfire.Game.Frame;

// Where the bubble goes when its usual place would hide what the hint is about. In canvas units, like the rest.
public sealed partial class TutorialHint
{
    /// <summary>Words this close to the spotlight belong with the target, and the bubble keeps off them.</summary>
    public const float NearbyReach = 64;

    /// <summary>What each word near the target that the bubble hides weighs against a place.</summary>
    private const float NearWordsCost = 4000;

    private readonly List<(Rect Area, float Cost)> keptOff = [];

    /// <summary>The seen part of every word on screen but the hint's own, gathered once a frame.</summary>
    private readonly List<Rect> words = [];

    /// <summary>The window whose shade lies over the rest of the screen, gathered with the words.</summary>
    private SceneObject? nearestWindow;

    private ClearPlace? clearPlace;

    private ClearPlace Clearing => clearPlace ??= new ClearPlace(Object);

    private void GatherWords()
    {
        nearestWindow = ModalBackdrop.NearestWindow();
        words.Clear();
        words.AddRange(Clearing.Words(IsBehindShade));
    }

    /// <summary>
    /// The bubble's place: where it was put, if that hides nothing but the shade; else the place nearest the hand
    /// that hides neither the target nor the hand, weighing each word or control that it would hide, and most of all
    /// the words next to the target and what is marked to be kept clear, such as the player's own hero.
    /// </summary>
    private Vector2 ClearPlaceFor(Vector2 bubbleAt, Vector2 handAt, Rect spotlightArea)
    {
        // The bubble's usual place just touches the hand's room, which is no hiding.
        var handArea = ClearPlace.Around(handAt, new Vector2(HandRoom / 2 - 1));
        var reach = new Vector2(NearbyReach);
        var near = Rect.Between(spotlightArea.Min - reach, spotlightArea.Max + reach);

        keptOff.Clear();

        foreach (var word in words)
        {
            var isNear = !word.Intersect(near).IsEmpty;
            keptOff.Add((word, ClearPlace.ThingCost + (isNear ? NearWordsCost : 0)));
        }

        foreach (var control in Clearing.Controls(each => IsTargetOrAround(each) || IsBehindShade(each)))
        {
            keptOff.Add((control, ClearPlace.ThingCost));
        }

        foreach (var kept in Clearing.KeptAreas(IsBehindShade))
        {
            keptOff.Add((kept, ClearPlace.KeptClearCost));
        }

        var half = bubble.Element.Size / 2;

        return Clearing.Find(bubbleAt, handAt, half, ScreenMargin, [spotlightArea, handArea], keptOff);
    }

    /// <summary>What lies behind a dialog's shade can be neither read nor pressed, and may be hidden.</summary>
    private bool IsBehindShade(SceneObject thing) =>
        nearestWindow is { } window && ModalBackdrop.IsBehind(thing, window);

    private bool IsTargetOrAround(SceneObject control) =>
        Target is { } target && (target.IsUnder(control) || control.IsUnder(target));
}
