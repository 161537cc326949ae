namespace Twinfire.Game.Menu;

/// <summary>A part of the menu that slides in and out. It stays active, and its content starts hidden.</summary>
public class SlidingView : Component
{
    public SceneObject main = null!;

    /// <summary>Has the states "Show" and "Hide", which also switch <see cref="main"/> on and off.</summary>
    public Animator animator = null!;

    public bool IsShown { get; private set; }

    public void Slide(bool isShow)
    {
        if (IsShown == isShow)
        {
            return;
        }

        IsShown = isShow;
        main.Element.IgnoresPointer = !isShow;
        animator.Play(isShow ? "Show" : "Hide");

        if (isShow)
        {
            OnShown();
        }
    }

    /// <summary>Runs each time it begins to slide in.</summary>
    protected virtual void OnShown()
    {
    }
}
