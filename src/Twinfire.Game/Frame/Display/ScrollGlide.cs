namespace Twinfire.Game.Frame;

/// <summary>Moves the list that it is on, at an even pace, until an entry is in view.</summary>
public sealed class ScrollGlide : Component
{
    private const float UnitsPerSecond = 1000;

    private float? target;

    private ScrollView View => Object.AllInChildren<ScrollView>().First();

    public void To(SceneObject entry)
    {
        var start = View.Offset;

        View.Reveal(entry.Element);
        target = View.Offset;
        View.Offset = start;
    }

    protected override void Update()
    {
        if (target is not { } goal)
        {
            return;
        }

        var (before, reach) = (View.Offset, UnitsPerSecond * Time.RealDelta);
        View.Offset = Math.Clamp(goal, before - reach, before + reach);

        if (View.Offset == goal || View.Offset == before)
        {
            target = null;
        }
    }
}
