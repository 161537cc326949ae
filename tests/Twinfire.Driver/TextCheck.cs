/*
 * Collects the visible, non-empty texts with the boxes their ink fills, then reports the ones cut
 * short, outside the window or overlapping. Faults drives the lazy Uncovered, which drops texts
 * hidden behind something, and it goes through the result in drawing order.
 */
namespace Twinfire.Driver;

/// <summary>Finds the texts on show that a player could not read whole.</summary>
internal static class TextCheck
{
    /// <summary>A line's box is taller than its letters, so boxes may touch by this many pixels.</summary>
    private static readonly Insets Leeway = new(1, 4);

    public static IEnumerable<string> Faults(World world)
    {
        var window = Rect.Between(Vector2.Zero, world.Input.ScreenSize);
        // The list is built once because the loop below goes through it again for each text.
        var texts = Uncovered(world.System<UiSystem>().BackToFront()).ToList();

        foreach (var (index, (text, box)) in texts.Index())
        {
            if (text.IsCutShort)
            {
                yield return $"\"{text.Plain}\" does not fit in \"{text.Object}\".";
            }

            // Sizes may differ by one pixel, so a box that sticks out by half a pixel passes.
            if (Vector2.Distance(box.Intersect(window).Size, box.Size) > 1)
            {
                yield return $"\"{text.Plain}\" in \"{text.Object}\" leaves the window.";
            }

            // Only later texts are compared, so an overlapping pair is reported once.
            foreach (var (other, _) in texts.Skip(index + 1).Where(other => !box.Intersect(other.Box).IsEmpty))
            {
                yield return $"\"{text.Plain}\" ({text.Object}) runs into \"{other.Plain}\" ({other.Object}).";
            }
        }
    }

    private static IEnumerable<(Text Text, Rect Box)> Uncovered(List<Element> backToFront)
    {
        foreach (var (index, element) in backToFront.Index())
        {
            if (element.Object.Get<Text>() is not { Plain.Length: > 0, IsEnabled: true } text
                || element.EffectiveAlpha <= 0)
            {
                continue;
            }

            var box = Leeway.Shrink(text.InkBounds);
            // Inside a clipping ancestor only the visible part counts, so a row scrolled out of a
            // list becomes empty and is dropped.
            box = IsMasked(element) ? box.Intersect(element.ScreenClip) : box;

            var covers = backToFront.Skip(index).Where(front => front.BlocksPointer);

            if (!box.IsEmpty && !covers.Any(cover => cover.ScreenBounds.Contains(box.Centre)))
            {
                yield return (text, box);
            }
        }
    }

    private static bool IsMasked(Element element) => element.Parent is { } parent && (parent.Clips || IsMasked(parent));
}
