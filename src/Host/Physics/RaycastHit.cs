namespace Tessmar.Host.Physics;

/// <summary>What a cast met first.</summary>
/// <param name="Collider">The collider that was hit.</param>
/// <param name="Point">On its surface.</param>
/// <param name="Normal">Out of that surface.</param>
/// <param name="Distance">How far the ray, or the centre of the sphere, travelled.</param>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
