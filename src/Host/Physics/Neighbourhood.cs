namespace Tessmar.Host.Physics;

/// <summary>The solid colliders around a point, gathered once so that many short rays need not each search the whole world.</summary>
public sealed class Neighbourhood
{
    private readonly List<Collider> colliders = new(64);

    /// <summary>Holds until something moves.</summary>
    public void Gather(Vector3 center, float radius, int layerMask) =>
        PhysicsWorld.Current.Gather(new WorldBox(center, center).Grown(radius), layerMask, colliders);

    /// <summary>Finds the first of them along a ray. One in which the ray starts is not hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance) =>
        PhysicsWorld.CastAmong(colliders, new Ray(origin, direction.Normalized), 0f, out hit, maxDistance, PhysicsWorld.AllLayers, false);
}
