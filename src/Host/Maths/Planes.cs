namespace Tessmar.Host.Maths;

/// <summary>What <see cref="Plane"/> lacks.</summary>
public static class Planes
{
    extension(Plane plane)
    {
        public static Plane Through(Vector3 point, Vector3 normal) => new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        /// <summary>Positive on the side that the normal points to.</summary>
        public float DistanceTo(Vector3 point) => Plane.DotCoordinate(plane, point);

        /// <summary>False when the ray runs along the plane or away from it.</summary>
        public bool Raycast(Ray ray, out float distance)
        {
            float approach = -Vector3.Dot(plane.Normal, ray.Direction);
            distance = MathF.Abs(approach) < 1e-8f ? 0 : plane.DistanceTo(ray.Origin) / approach;
            return distance > 0;
        }
    }
}
