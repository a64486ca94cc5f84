namespace Marindel3.Gfx;

/// <summary>The geometry that decides where a decoration may stand.</summary>
public static partial class HelperGfx
{
    /// <summary>Turns a point about the vertical axis by an angle in degrees.</summary>
    public static Vector3 RotateAroundY(Vector3 input, float yAngle)
    {
        var (sin, cos) = MathF.SinCos(yAngle * Scalar.Deg2Rad);
        return new Vector3(input.X * cos + input.Z * sin, input.Y, input.Z * cos - input.X * sin);
    }

    public static float DistanceXZ(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>The patch of floor (x, z, width, depth) that the spheres cover when turned by an angle in degrees.</summary>
    public static Rect Footprint(IReadOnlyList<Sphere> spheres, float yAngle)
    {
        if (spheres.Count == 0)
            return new Rect(-0.5f, -0.5f, 1, 1);

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var sphere in spheres)
        {
            var turned = RotateAroundY(sphere.Position, yAngle);
            var centre = new Vector2(turned.X, turned.Z);
            min = Vector2.Min(min, centre - new Vector2(sphere.Radius));
            max = Vector2.Max(max, centre + new Vector2(sphere.Radius));
        }

        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>A ball that stands for a piece of something's volume.</summary>
    public readonly record struct Sphere(Vector3 Position, float Radius)
    {
        public static Sphere Create(Vector3 position, float radius) => new(position, radius);

        public static Sphere RotateAroundOriginY(Sphere input, float angle) => new(RotateAroundY(input.Position, angle), input.Radius);

        public static Sphere RotateAroundOriginYAndTranslate(Sphere input, float angle, Vector3 translation) =>
            new(RotateAroundY(input.Position, angle) + translation, input.Radius);

        /// <summary>Spheres that only touch do not collide.</summary>
        public bool HasCollision(Sphere other) => Vector3.Distance(Position, other.Position) < Radius + other.Radius;

        public bool IsInside(Sphere other) => other.Radius >= Vector3.Distance(Position, other.Position) + Radius;
    }
}
