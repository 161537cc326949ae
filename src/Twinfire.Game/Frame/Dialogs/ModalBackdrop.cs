namespace Twinfire.Game.Frame;

/// <summary>Marks the shade behind a dialog, or behind a window that opens over the menu like one.</summary>
public sealed class ModalBackdrop : Component
{
    /// <summary>Whether such a shade is seen, however faintly.</summary>
    public static bool IsAnyShown => World.Current.All<ModalBackdrop>().Any(IsSeen);

    /// <summary>The window, shade and all, that lies nearest the player, if a shade is seen.</summary>
    public static SceneObject? NearestWindow()
    {
        ModalBackdrop? nearest = null;

        foreach (var backdrop in World.Current.All<ModalBackdrop>())
        {
            // Among canvases of one order, the later is nearer.
            if (IsSeen(backdrop) && (nearest is null || OrderOf(backdrop.Object) >= OrderOf(nearest.Object)))
            {
                nearest = backdrop;
            }
        }

        return nearest?.Object.Parent;
    }

    /// <summary>Whether something lies behind a window's shade, where it can be neither read nor pressed.</summary>
    public static bool IsBehind(SceneObject thing, SceneObject window) =>
        !thing.IsUnder(window) && OrderOf(thing) <= OrderOf(window);

    private static bool IsSeen(ModalBackdrop backdrop) => backdrop.Object.Get<Element>() is { EffectiveAlpha: > 0 };

    private static int OrderOf(SceneObject thing) => thing.GetInParents<Canvas>()?.SortingOrder ?? 0;
}
