namespace Twinfire.Engine.Graphics;

/// <summary>A component that cameras see while it is running.</summary>
public abstract class Visual : Component
{
    internal abstract void Draw(SceneDrawList list);
}
