namespace Tessmar.Host.Physics;

// Queries read the transforms as they are at the moment of the call, so they see what was moved or made since the last step.
public sealed partial class PhysicsWorld
{
    public const int AllLayers = ~0;

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask = AllLayers, bool hitTriggers = true) =>
        SphereCast(origin, 0f, direction, out _, maxDistance, layerMask, hitTriggers);

    /// <summary>Finds the first collider along a ray. One in which the ray starts is not hit, and a zero direction hits nothing.</summary>
    public bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask = AllLayers, bool hitTriggers = true) =>
        SphereCast(origin, 0f, direction, out hit, maxDistance, layerMask, hitTriggers);

    /// <summary>Finds the first collider that a moving ball meets. One that the ball overlaps at its start is not hit.</summary>
    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance,
        int layerMask = AllLayers,
        bool hitTriggers = true) =>
        CastAmong(Registry.Colliders, new Ray(origin, direction.Normalized), radius, out hit, maxDistance, layerMask, hitTriggers);

    /// <summary>Whether any collider overlaps a ball.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers, bool hitTriggers = true)
    {
        Collider first = null!;
        return OverlapSphere(center, radius, new Span<Collider>(ref first), layerMask, hitTriggers) > 0;
    }

    /// <summary>
    /// Fills <paramref name="found"/> with colliders that overlap a ball, as far as it has room, and returns their number.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, Span<Collider> found, int layerMask = AllLayers, bool hitTriggers = true)
    {
        var ball = ConvexShape.Sphere(center, radius);
        var box = ball.Box();
        var count = 0;
        for (var i = 0; i < Registry.Colliders.Count && count < found.Length; i++)
        {
            var collider = Registry.Colliders[i];
            if (IsNear(collider, box, layerMask, hitTriggers) && Manifold.Overlaps(collider, ball))
            {
                found[count++] = collider;
            }
        }

        return count;
    }

    internal static bool CastAmong(
        List<Collider> colliders, in Ray ray, float radius, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers)
    {
        const float farthest = 1e6f;
        hit = default;
        if (ray.Direction == Vector3.Zero)
        {
            return false;
        }

        var end = ray.GetPoint(MathF.Min(maxDistance, farthest));
        var path = new WorldBox(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end)).Grown(radius);
        foreach (var collider in colliders)
        {
            if (IsNear(collider, path, layerMask, hitTriggers)
                && collider.Box.Grown(radius).Clip(ray, maxDistance, out _, out _)
                && collider.Cast(ray, radius, maxDistance, out var distance, out var normal))
            {
                hit = new RaycastHit(collider, ray.GetPoint(distance) - normal * radius, normal, distance);
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }

    internal void Gather(in WorldBox box, int layerMask, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Registry.Colliders)
        {
            if (IsNear(collider, box, layerMask, hitTriggers: false))
            {
                found.Add(collider);
            }
        }
    }

    private static bool IsNear(Collider collider, in WorldBox box, int layerMask, bool hitTriggers)
    {
        if ((layerMask & 1 << collider.SceneObject.Layer) == 0 || (collider.IsTrigger && !hitTriggers))
        {
            return false;
        }

        collider.Refresh();
        return !collider.IsCollapsed && collider.Box.Overlaps(box);
    }
}
