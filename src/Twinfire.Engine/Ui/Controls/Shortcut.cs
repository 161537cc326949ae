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

    internal bool Answers(Key key) => keys.Contains(key);

    /// <summary>A key presses one button only: the nearest to the player of those that it could.</summary>
    /// <param name="taken">A key that has already pressed something else in this step.</param>
    internal static void PressNearest(UiSystem ui, Key? taken)
    {
        foreach (var shortcut in ui.World.All<Shortcut>())
        {
            if (shortcut.WasPressed)
            {
                Nearest(ui, each => each.WasPressed && !(taken is { } key && each.Answers(key)))?.Click();
                return;
            }
        }
    }

    /// <summary>Of the buttons that a click could reach, the nearest with a shortcut of that kind.</summary>
    internal static Button? Nearest(UiSystem ui, Func<Shortcut, bool> which)
    {
        if (!ui.World.All<Shortcut>().Any(which))
        {
            return null;
        }

        return ui.BackToFront()
            .Select(element => element.Object)
            .Where(widget => widget.Components.Any(component => component is Shortcut shortcut && which(shortcut)))
            .Select(widget => widget.Get<Button>())
            .LastOrDefault(button => button is { IsRunning: true } && ui.CanReach(button.Object));
    }
}
