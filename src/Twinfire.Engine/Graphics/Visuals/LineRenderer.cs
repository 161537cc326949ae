using System.Runtime.InteropServices;

namespace Twinfire.Engine.Graphics;

/// <summary>A line through points in the world, or a beam from its object to another.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector3> Points { get; } = [];

    /// <summary>When set, the points are ignored.</summary>
    public SceneObject? Target { get; set; }

    internal override void Draw(SceneDrawList list) =>
        Draw(list, Target is null ? CollectionsMarshal.AsSpan(Points) : [Object.Position, Target.Position]);
}
