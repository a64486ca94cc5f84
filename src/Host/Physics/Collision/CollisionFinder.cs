/*
 * Sweeps the world along X once per step. Run refreshes and sorts the clusters, TestClusters
 * narrows a close pair down to colliders, and TestColliders puts a convex one second because its
 * Shape is what the other is tested against. Test then sends trigger overlaps to the events and
 * contact points to the solver. The candidate list is shared scratch, refilled for each pair of
 * clusters.
 */
namespace Tessmar.Host.Physics;

/// <summary>Finds what touches in a step: first pairs of clusters, then pairs of their colliders, then points.</summary>
internal sealed class CollisionFinder(LayerMatrix matrix, ContactSolver solver, ContactEvents events)
{
    private readonly List<Collider> candidates = [];

    public void Run(List<Cluster> clusters, float step)
    {
        foreach (var cluster in clusters)
        {
            cluster.Refresh(matrix, step);
        }

        // Clusters with nothing active keep an empty Reach, whose Min.X is float.MaxValue, so they
        // sink to the end.
        SortAlongX(clusters);
        for (var i = 0; i < clusters.Count; i++)
        {
            var first = clusters[i];
            // The order lets this loop stop at the first cluster that starts beyond the right
            // edge: if first spans 0 to 2 and the next ones start at 1 and 3, only the one at 1 is
            // looked at.
            for (var j = i + 1; j < clusters.Count && clusters[j].Reach.Min.X <= first.Reach.Max.X; j++)
            {
                if (first.MayTouch(clusters[j]))
                {
                    TestClusters(first, clusters[j], step);
                }
            }
        }
    }

    /// <summary>An insertion sort, because the order hardly changes from step to step.</summary>
    private static void SortAlongX(List<Cluster> clusters)
    {
        for (var i = 1; i < clusters.Count; i++)
        {
            for (var j = i; j > 0 && clusters[j].Reach.Min.X < clusters[j - 1].Reach.Min.X; j--)
            {
                (clusters[j], clusters[j - 1]) = (clusters[j - 1], clusters[j]);
            }
        }
    }

    private void TestClusters(Cluster first, Cluster second, float step)
    {
        // Filtering the longer list against the other cluster's whole reach first keeps the
        // pairwise loop short.
        var (few, many) = first.Active.Count <= second.Active.Count ? (first, second) : (second, first);
        candidates.Clear();
        foreach (var collider in many.Active)
        {
            if (collider.Reach.Overlaps(few.Reach))
            {
                candidates.Add(collider);
            }
        }

        foreach (var a in few.Active)
        {
            foreach (var b in candidates)
            {
                if (a.Reach.Overlaps(b.Reach) && matrix.Collide(a.SceneObject.Layer, b.SceneObject.Layer))
                {
                    TestColliders(a, b, step);
                }
            }
        }
    }

    private void TestColliders(Collider a, Collider b, float step)
    {
        // Two colliders that are both not convex produce nothing.
        if (b is ConvexCollider convexB)
        {
            Test(a, convexB, step);
        }
        else if (a is ConvexCollider convexA)
        {
            Test(b, convexA, step);
        }
    }

    private void Test(Collider a, ConvexCollider b, float step)
    {
        // One trigger is enough to keep a pair away from the solver. Solid pairs need at least one
        // body that is not kinematic.
        if (a.IsTrigger || b.IsTrigger)
        {
            if (Manifold.Overlaps(a, b.Shape))
            {
                events.Report(a, b);
            }
        }
        else if (a.Body is { IsKinematic: false } || b.Body is { IsKinematic: false })
        {
            // Points that are still apart go to the solver too: it lets them close their gap and no more, so nothing tunnels.
            var manifold = new Manifold(stackalloc ContactPoint[Manifold.Capacity]);
            // The margin equals what both reaches were grown by in Cluster.Refresh: travels of 0.1
            // and 0.05 give 0.17, just as 0.11 and 0.06 do there.
            a.Touch(b.Shape, Cluster.Travel(a, step) + Cluster.Travel(b, step) + Cluster.Skin, ref manifold);
            foreach (var point in manifold.Points)
            {
                solver.Add(a, b, point, step);
            }
        }
    }
}
