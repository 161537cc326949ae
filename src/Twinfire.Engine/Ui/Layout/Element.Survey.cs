namespace Twinfire.Engine.Ui;

// What is on and below the object, looked up once after each change instead of on every walk of the tree.
public sealed partial class Element
{
    private readonly List<Element> children = [];
    private readonly List<Element> flow = [];
    private Layout? layout;
    private Graphic? graphic;
    private Canvas? canvas;
    private bool takesPointer;
    private bool holdsPointerTargets;
    private bool isSurveyed;

    /// <summary>The active children, back to front.</summary>
    internal List<Element> Children => Surveyed().children;

    internal Graphic? Graphic => Surveyed().graphic;

    internal Canvas? Canvas => Surveyed().canvas;

    internal bool TakesPointer => Surveyed().takesPointer;

    /// <summary>Whether a search for what is under the pointer can find anything on or below it.</summary>
    internal bool HoldsPointerTargets => Surveyed().holdsPointerTargets;

    private Layout Layout => Surveyed().layout ?? Layout.Pile;

    private Element Surveyed()
    {
        if (isSurveyed)
        {
            return this;
        }

        isSurveyed = true;
        layout = Object.Get<Layout>();
        graphic = Object.Get<Graphic>();
        canvas = Object.Get<Canvas>();
        holdsPointerTargets = takesPointer = BlocksPointer || Object.Get<IPointerTarget>() is not null;
        children.Clear();
        flow.Clear();

        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].IsActive && Object.Children[i].Get<Element>() is { } child)
            {
                children.Add(child);
                holdsPointerTargets |= child.HoldsPointerTargets;

                if (child.Anchor is null)
                {
                    flow.Add(child);
                }
            }
        }

        return this;
    }
}
