using Jitter2.Collision;

namespace Twinfire.Engine.Collision;

/// <summary>Keeps a world's running colliders in a query tree.</summary>
internal sealed partial class CollisionSystem : WorldSystem
{
    // The tree only answers queries, so it is told to keep no pairs.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> movable = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<Hit> hits = [];

    public override StepPhase Phase => StepPhase.Collision;

    public void Add(ColliderProxy proxy)
    {
        proxy.Hull = proxy.Collider.Hull;
        proxy.LastCentre = proxy.Hull.Centre;
        proxy.Use++;
        tree.AddProxy(proxy, active: false);

        if (!proxy.Collider.IsStatic)
        {
            movable.Add(proxy);
        }
    }

    public void Remove(ColliderProxy proxy)
    {
        tree.RemoveProxy(proxy);
        movable.Remove(proxy);
        proxy.Touching.Clear();

        // The last cast's lists would otherwise keep the scene that has gone alive until the next cast.
        if (tree.Proxies.Count == 0)
        {
            candidates.Clear();
            hits.Clear();
        }
    }

    public void FollowPoses()
    {
        foreach (var proxy in movable)
        {
            var hull = proxy.Collider.Hull;
            if (hull != proxy.Hull)
            {
                proxy.Hull = hull;
                tree.Update(proxy);
            }
        }
    }

    /// <summary>The hits, nearest first, in a list that the next cast reuses.</summary>
    public List<Hit> Cast(in Hull hull, Vector3 motion, Filter filter)
    {
        candidates.Clear();
        hits.Clear();
        tree.Query(candidates, hull.BoundsAlong(motion));

        foreach (ColliderProxy proxy in candidates)
        {
            if (filter.Accepts(proxy.Collider) && hull.Meets(proxy.Hull, motion, out var point, out var share))
            {
                hits.Add(new Hit(proxy.Collider, point, share * motion.Length()));
            }
        }

        // Scenery wins a tie: a shot that starts in a wall must not reach someone behind it.
        hits.Sort(static (a, b) => (a.Distance, b.Collider.IsStatic).CompareTo((b.Distance, a.Collider.IsStatic)));

        return hits;
    }
}
