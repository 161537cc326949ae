namespace Twinfire.Game.Frame;

/// <summary>Marks the shade behind a dialog, or behind a window that opens over the menu like one.</summary>
public sealed class ModalBackdrop : Component
{
    /// <summary>Whether such a shade is seen, however faintly.</summary>
    public static bool IsAnyShown => World.Current.All<ModalBackdrop>()
        .Any(backdrop => backdrop.Object.Get<Element>() is { EffectiveAlpha: > 0 });
}
