namespace Twinfire.Engine.Ui;

/// <summary>
/// Keys that step a choice back or on, such as the tabs of a row, whenever a click could reach the widget or one of
/// its children: a dialog over it keeps them for its own controls.
/// </summary>
public sealed class KeySteps(Key[] back, Key[] on, Action<int> step) : Component
{
    protected override void Update()
    {
        var steps = (WasPressed(on) ? 1 : 0) - (WasPressed(back) ? 1 : 0);

        if (steps != 0 && IsWithinReach())
        {
            step(steps);
        }
    }

    internal bool Answers(Key key) => IsRunning && (back.Contains(key) || on.Contains(key)) && IsWithinReach();

    private bool WasPressed(Key[] keys) => Array.Exists(keys, World.Input.WasPressed);

    // A row's middle may fall in the gap between two of its buttons.
    private bool IsWithinReach()
    {
        var ui = World.System<UiSystem>();

        return !ui.IsTyping && (ui.CanReach(Object) || Object.Children.Any(ui.CanReach));
    }
}
