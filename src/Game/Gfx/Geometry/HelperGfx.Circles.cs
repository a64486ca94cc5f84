/*
 * Turns and moves points on the floor plane, and tests circles there for overlap and containment,
 * with z held in Y.
 */
namespace Marindel3.Gfx;

public static partial class HelperGfx
{
    public static Vector2 RotateAroundY(Vector2 input, float degrees)
    {
        // A positive angle turns +z towards +x: (0, 1) by 90 degrees gives (1, 0).
        var (sin, cos) = MathF.SinCos(degrees * Scalar.Deg2Rad);
        return new Vector2(input.X * cos + input.Y * sin, input.Y * cos - input.X * sin);
    }

    public static Vector2 RotateAndTranslate(Vector2 input, float degrees, Vector2 translation) =>
        RotateAroundY(input, degrees) + translation;

    /// <summary>A circle on the floor; its y is the world's z.</summary>
    public readonly record struct Circle2(Vector2 Position, float Radius)
    {
        public static Circle2 Create(Vector2 position, float radius) => new(position, radius);

        /// <summary>
        /// The centre swings around the origin, not around itself, and the radius stays.
        /// </summary>
        public static Circle2 RotateAroundOriginY(Circle2 input, float degrees) =>
            input with { Position = RotateAroundY(input.Position, degrees) };

        public static Circle2 RotateAroundOriginYAndTranslate(Circle2 input, float degrees, Vector2 translation) =>
            input with { Position = RotateAndTranslate(input.Position, degrees, translation) };

        /// <summary>Circles that only touch do not collide.</summary>
        public bool HasCollision(Circle2 other) => Vector2.Distance(Position, other.Position) < Radius + other.Radius;

        /// <summary>
        /// Asks whether this circle lies wholly within the other, touching allowed: radius 1 at
        /// distance 2 fits in radius 3, but not the reverse.
        /// </summary>
        public bool IsInside(Circle2 other) => other.Radius >= Vector2.Distance(Position, other.Position) + Radius;
    }
}
