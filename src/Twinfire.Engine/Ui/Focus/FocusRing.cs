namespace Twinfire.Engine.Ui;

/// <summary>
/// Draws the game's mark round the button that the pad has highlighted, on a layer over every other. The mark is the
/// game's template <see cref="UiSystem.FocusRingTemplate"/>, spread over the button's box.
/// </summary>
internal sealed class FocusRing(UiSystem ui)
{
    private SceneObject? frame;

    public void Show(Button? button)
    {
        if (button is null)
        {
            if (frame is { IsAlive: true, IsActive: true })
            {
                frame.SetActive(false);
            }

            return;
        }

        if (Frame() is not { } shown)
        {
            return;
        }

        var bounds = button.Object.Element.ScreenBounds;
        var scale = Canvas.ScaleFor(ui.World.Input.ScreenSize);
        shown.SetActive(true);
        shown.Element.AnchoredPosition = new Vector2(bounds.X, -bounds.Y) / scale;
        shown.Element.Size = bounds.Size / scale;
    }

    private SceneObject? Frame()
    {
        if (frame is { IsAlive: true })
        {
            return frame;
        }

        if (ui.World.Assets.Find<Template>(UiSystem.FocusRingTemplate) is not { } template)
        {
            return null;
        }

        var layer = new SceneObject("PadFocus") { SurvivesSceneChanges = true }
            .With(new Canvas { SortingOrder = int.MaxValue - 1 })
            .ClickThrough()
            .With(template.Build().Pinned(Anchor.TopLeft).As(out var built));

        ui.World.Spawn(layer);

        return frame = built;
    }
}
