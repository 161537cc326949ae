namespace Twinfire.Engine.Ui;

/// <summary>Keys that press the button on the same object, whenever a click could.</summary>
public sealed class Shortcut(params Key[] keys) : Component
{
    private bool WasPressed
    {
        get
        {
            foreach (var key in keys)
            {
                if (World.Input.WasPressed(key))
                {
                    return IsEnabled;
                }
            }

            return false;
        }
    }

    /// <summary>A key presses one button only: the nearest to the player of those that it could.</summary>
    internal static void PressNearest(UiSystem ui)
    {
        foreach (var shortcut in ui.World.All<Shortcut>())
        {
            if (shortcut.WasPressed)
            {
                Nearest(ui)?.Click();
                return;
            }
        }
    }

    private static Button? Nearest(UiSystem ui) => ui.BackToFront()
        .Select(element => element.Object)
        .Where(widget => widget.Components.Any(component => component is Shortcut { WasPressed: true }))
        .Select(widget => widget.Get<Button>())
        .LastOrDefault(button => button is { IsRunning: true } && ui.CanReach(button.Object));
}
