namespace Twinfire.Game.Frame;

/// <summary>Stretches a viewport over its parent, with its pivot at the top left.</summary>
public sealed class ViewportScrollViewFix : Component
{
    protected override void OnCreated() => Object.Covering().Pivoted(0, 1);
}
