using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Twinfire.Engine.Collision;

/// <summary>A collider's entry in the query tree, and a trigger's memory.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public Hull Hull { get; set; }

    public Vector3 LastCentre { get; set; }

    public List<Collider> Touching { get; } = [];

    /// <summary>Counts the times it was switched on, so that a contact from an earlier use is not delivered.</summary>
    public int Use { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => Hull.BoundsAlong(Vector3.Zero);
}
