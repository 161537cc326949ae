namespace Twinfire.Game.Menu;

/// <summary>The screen that belongs to one of the stands. The hub opens and closes it.</summary>
public abstract class MenuPanel : SlidingView
{
    /// <summary>Runs once the panel has slid in.</summary>
    public abstract void CheckTutorial();

    /// <summary>Runs when the player is home again: the selection goes back to what is equipped.</summary>
    public abstract void SelectEquipped();
}
