/*
 * Turns the flat lists of enabled objects into the structure a step works on. Adding or removing
 * only marks the result as stale; Refresh then rebuilds all of it, first the joints, then the two
 * link orders, then the clusters of colliders. The later stages follow the joints set by the
 * first, so the order is fixed. Callers must run Refresh before they read the links, clusters or
 * body assignments.
 */
namespace Tessmar.Host.Physics;

/// <summary>The enabled bodies, joints and colliders of a world, and how they hang together, worked out again after any change.</summary>
internal sealed class PhysicsRegistry
{
    private readonly List<Joint> joints = [];
    /// <summary>
    /// The same bodies as in Bodies, for quick lookup while rebuilding.
    /// </summary>
    private readonly HashSet<Rigidbody> enabled = [];
    /// <summary>
    /// Marks bodies already visited for LinksByJoint, as placed does for LinksByScene.
    /// </summary>
    private readonly HashSet<Rigidbody> linked = [];
    private readonly HashSet<Rigidbody> placed = [];
    private readonly Dictionary<Rigidbody, Cluster> clusterOfRoot = [];
    private readonly Stack<Cluster> spareClusters = [];
    private int lastColliderId;
    private bool isStale;

    public List<Rigidbody> Bodies { get; } = [];

    public List<Collider> Colliders { get; } = [];

    /// <summary>The moving bodies, each after the one it is jointed to.</summary>
    public List<Link> LinksByJoint { get; } = [];

    /// <summary>The moving bodies, each after those above it in the scene.</summary>
    public List<Link> LinksByScene { get; } = [];

    public List<Cluster> Clusters { get; } = [];

    public void Add(Rigidbody body) => Add(Bodies, body);

    public void Add(Joint joint) => Add(joints, joint);

    public void Add(Collider collider)
    {
        // Ids start at 1 and are not reused, so a collider that is removed and added again makes
        // new pairs in ContactEvents.
        collider.Id = ++lastColliderId;
        Add(Colliders, collider);
    }

    /// <summary>
    /// The removal runs even if the registry is already stale, because |= does not short-circuit.
    /// Removing something unknown changes nothing.
    /// </summary>
    public void Remove(Rigidbody body) => isStale |= Bodies.Remove(body);

    public void Remove(Joint joint) => isStale |= joints.Remove(joint);

    public void Remove(Collider collider)
    {
        // The body loses a collider, so its distribution must be worked out again. This has to
        // happen before the reference is dropped.
        collider.Body?.Distribution.Invalidate();
        collider.Body = null;
        isStale |= Colliders.Remove(collider);
    }

    public void Invalidate() => isStale = true;

    public void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        // Cleared first, so that a change made during the rebuild is picked up by the next
        // Refresh.
        isStale = false;
        enabled.Clear();
        foreach (var body in Bodies)
        {
            enabled.Add(body);
            // Old joints must go before AttachJoints, which takes a joint it finds here as proof
            // that the body already has one.
            body.Joint = null;
            body.Colliders.Clear();
        }

        AttachJoints();
        OrderLinks();
        GroupColliders();
    }

    /// <summary>
    /// Follows joints to the body at the end of the chain. It ends because AttachJoints refuses
    /// rings.
    /// </summary>
    private static Rigidbody RootOf(Rigidbody body) => body.Joint?.ConnectedBody is { } connected ? RootOf(connected) : body;

    private void Add<T>(List<T> list, T item)
    {
        list.Add(item);
        isStale = true;
    }

    private void AttachJoints()
    {
        foreach (var joint in joints)
        {
            var body = joint.SceneObject.GetComponent<Rigidbody>();
            // A joint waits silently while either of its bodies is missing or disabled; one
            // without a connected body passes.
            if (body is null || !enabled.Contains(body) || (joint.ConnectedBody is { } other && !enabled.Contains(other)))
            {
                continue;
            }

            // The earlier joint in the list wins. With A jointed to B and B to C, a joint from C
            // to A is refused because RootOf(A) is already C. A joint from a body to itself fails
            // the same way.
            if (body.Joint is not null || (joint.ConnectedBody is { } connected && RootOf(connected) == body))
            {
                Log.Error($"A joint of '{joint.SceneObject.Name}' is ignored: a body has one joint at most, and joints form no ring.");
                continue;
            }

            body.Joint = joint;
        }
    }

    private void OrderLinks()
    {
        LinksByJoint.Clear();
        LinksByScene.Clear();
        linked.Clear();
        placed.Clear();
        foreach (var body in Bodies)
        {
            AddAfterConnected(body);
            AddAfterAncestors(body);
        }
    }

    /// <summary>
    /// Returns null for a kinematic body, so whatever is jointed to one has no parent link and
    /// starts a tree of its own.
    /// </summary>
    private Link? AddAfterConnected(Rigidbody? body)
    {
        if (body is null || body.IsKinematic)
        {
            return null;
        }

        if (linked.Add(body))
        {
            // The recursion adds the connected body first: with C jointed to B and B to A, the
            // list becomes A, B, C whatever the order of Bodies.
            body.Link.Parent = AddAfterConnected(body.Joint?.ConnectedBody);
            LinksByJoint.Add(body.Link);
        }

        return body.Link;
    }

    private void AddAfterAncestors(Rigidbody? body)
    {
        if (body is not null && placed.Add(body))
        {
            // Kinematic bodies are walked through though not listed, so moving bodies above them
            // still come first.
            AddAfterAncestors(BodyAt(body.Transform.Parent));
            if (!body.IsKinematic)
            {
                LinksByScene.Add(body.Link);
            }
        }
    }

    /// <summary>
    /// The nearest enabled body on this object or above it; disabled ones are passed over.
    /// </summary>
    private Rigidbody? BodyAt(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.GetComponent<Rigidbody>() is { } body && enabled.Contains(body))
            {
                return body;
            }
        }

        return null;
    }

    private void GroupColliders()
    {
        foreach (var cluster in Clusters)
        {
            // Emptied before reuse, so spare clusters do not hold on to removed colliders.
            cluster.Colliders.Clear();
            cluster.Active.Clear();
            spareClusters.Push(cluster);
        }

        Clusters.Clear();
        clusterOfRoot.Clear();
        foreach (var collider in Colliders)
        {
            var body = BodyAt(collider.Transform);
            // Only a real change of body invalidates the distributions, on both the old side and
            // the new.
            if (body != collider.Body)
            {
                collider.Body?.Distribution.Invalidate();
                body?.Distribution.Invalidate();
                collider.Body = body;
            }

            // Colliders of jointed bodies share the cluster of their root and so never meet each
            // other, while one without a body gets its own. Cluster.MayTouch relies on this when
            // it judges a cluster by its first collider.
            body?.Colliders.Add(collider);
            (body is null ? NewCluster() : ClusterOf(RootOf(body))).Colliders.Add(collider);
        }
    }

    private Cluster ClusterOf(Rigidbody root) =>
        clusterOfRoot.TryGetValue(root, out var known) ? known : clusterOfRoot[root] = NewCluster();

    /// <summary>
    /// The caller must add a collider at once, since MayTouch reads the first one without checking.
    /// </summary>
    private Cluster NewCluster()
    {
        Clusters.Add(spareClusters.TryPop(out var spare) ? spare : new Cluster());
        return Clusters[^1];
    }
}
