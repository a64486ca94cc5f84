/*
 * Answers how far apart two convex shapes are, where they touch and where a ray meets one. Touch
 * takes the closest pair of points from Nearest, which picks a closed form or the library's
 * search, and then adds corners for stability. Everything works on cores first and accounts for
 * the radii afterwards, so balls and capsules share one formula. Normals run from the first shape
 * to the second, and swapped arguments must be flipped back.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tessmar.Host.Physics;

/// <summary>
/// Distances, contacts and casts between convex shapes: closed forms for the common pairs, the library's searches for the rest.
/// </summary>
internal static class ConvexGeometry
{
    /// <summary>
    /// Serves both as a length too short to give a direction and as a relative bound for nearly
    /// parallel segments.
    /// </summary>
    private const float Tiny = 1e-5f;

    /// <summary>Corners count as points of contact where their normal is this close to that of the nearest point (a cosine).</summary>
    private const float SameFace = 0.95f;

    public static bool Cast(in ConvexShape shape, in Ray ray, float radius, out float distance, out Vector3 normal)
    {
        // Moving a ball against a shape is the same as moving a point against that shape padded by
        // the ball's radius.
        var padded = shape with { Radius = shape.Radius + radius };
        var hit = NarrowPhase.RayCast(padded, ray.Origin, ray.Direction, out distance, out var outward);
        normal = outward;
        // A hit at distance 0 counts as a miss. The outputs are only meaningful when this returns
        // true.
        return hit && distance > 0f;
    }

    /// <summary>Adds the points where two shapes are within a margin of each other. Normals point from a to b.</summary>
    public static void Touch(in ConvexShape a, in ConvexShape b, float margin, ref Manifold manifold)
    {
        var nearest = Nearest(a, b);
        // Written as a negation so that NaN is turned away too, along with the infinite separation
        // of a failed Search.
        if (!(nearest.Separation < margin))
        {
            return;
        }

        manifold.Add(nearest);
        // With room for one point, corners could not change the answer to whether the shapes
        // touch.
        if (!manifold.NearestOnly)
        {
            AddCorners(a, b, nearest, margin, flip: false, ref manifold);
            AddCorners(b, a, nearest, margin, flip: true, ref manifold);
        }
    }

    /// <summary>A shape that lies flat on another would rock on a single point; its corners steady it.</summary>
    private static void AddCorners(
        in ConvexShape surface, in ConvexShape lying, in ContactPoint nearest, float margin, bool flip, ref Manifold manifold)
    {
        // Capsules offer two ends to any surface, and boxes eight corners to another box. A ball's
        // single corner is already the nearest point, and hulls are left out.
        var hasCheapCorners = lying.IsRound ? lying.CornerCount == 2 : lying.IsBox && surface.IsBox;
        for (var i = 0; hasCheapCorners && i < lying.CornerCount; i++)
        {
            // Each corner is tested as a ball with the lying shape's radius. The normal comes out
            // pointing away from the surface, so it is flipped when the surface is b.
            var point = Nearest(surface, ConvexShape.Sphere(lying.Corner(i), lying.Radius));
            point = flip ? point.Flipped : point;
            // A cosine of 0.95 allows about 18 degrees, which drops corners that meet a different
            // face.
            if (point.Separation < margin && Vector3.Dot(point.Normal, nearest.Normal) > SameFace)
            {
                manifold.Add(point);
            }
        }
    }

    /// <summary>
    /// Position lies on the surface of a, or on the box b when the arguments were swapped, because
    /// Flipped only turns the normal.
    /// </summary>
    private static ContactPoint Nearest(in ConvexShape a, in ConvexShape b)
    {
        if (a.IsRound && b.IsRound)
        {
            return BetweenSegments(a, b);
        }

        if (a.IsBox && b.CornerCount == 1)
        {
            return BoxToBall(a, b);
        }

        return b.IsBox && a.CornerCount == 1 ? BoxToBall(b, a).Flipped : Search(a, b);
    }

    private static ContactPoint BetweenSegments(in ConvexShape a, in ConvexShape b)
    {
        // Points on the segments are Center + HalfSegment * s with s from -1 to 1, and a ball is a
        // segment of length zero.
        var (u, v, offset) = (a.HalfSegment, b.HalfSegment, b.Center - a.Center);
        var (uu, uv, vv) = (u.LengthSquared(), Vector3.Dot(u, v), v.LengthSquared());
        var (alongU, alongV) = (Vector3.Dot(u, offset), Vector3.Dot(v, offset));
        var skew = uu * vv - uv * uv;

        // Skew is near zero for parallel segments and zero if either is a ball; the search then
        // starts from the middle of a.
        var s = skew > Tiny * uu * vv ? OnSegment(alongU * vv - alongV * uv, skew) : 0f;
        var t = OnSegment(s * uv - alongV, vv);
        // Clamping t moves the best s, so it is solved again. Half segments (1,0,0) with offset
        // (1.5,1,0) start at s = 0, get t = -1 and end at s = 0.5, a distance of 1.
        s = OnSegment(alongU + t * uv, uu);

        var onA = a.Center + u * s;
        var between = b.Center + v * t - onA;
        var distance = between.Length();
        // Where the axes meet there is no direction to derive, so up is used instead of dividing
        // by almost zero.
        var normal = distance > Tiny ? between / distance : Vector3.UnitY;
        return new ContactPoint(onA + normal * a.Radius, normal, distance - a.Radius - b.Radius);
    }

    /// <summary>
    /// Returns 0 for a segment without length, where the division would give NaN.
    /// </summary>
    private static float OnSegment(float along, float lengthSquared) =>
        lengthSquared > 0f ? Math.Clamp(along / lengthSquared, -1f, 1f) : 0f;

    private static ContactPoint BoxToBall(in ConvexShape box, in ConvexShape ball)
    {
        // In the box's own frame, clamping gives the nearest point of the box, and what remains is
        // zero when the ball's centre is inside.
        var local = Quaternion.Conjugate(box.Rotation) * (ball.Center - box.Center);
        var outside = local - Vector3.Clamp(local, -box.HalfSize, box.HalfSize);
        var distance = outside.Length();
        Vector3 normal;
        if (distance > Tiny)
        {
            normal = outside / distance;
        }
        else
        {
            // From inside, the way out is through the nearest face. Half size 1 and local (0.2,
            // 0.7, 0) give depths (0.8, 0.3, 1), hence normal +Y and distance -0.3.
            var depth = box.HalfSize - Vector3.Abs(local);
            var axis = depth.X <= depth.Y && depth.X <= depth.Z ? Vector3.UnitX : depth.Y <= depth.Z ? Vector3.UnitY : Vector3.UnitZ;
            distance = -Vector3.Dot(depth, axis);
            normal = Vector3.CopySign(axis, local);
        }

        normal = box.Rotation * normal;
        return new ContactPoint(ball.Center - normal * distance, normal, distance - ball.Radius);
    }

    /// <summary>Measures between the cores, which converges in a few rounds where curved surfaces would take many.</summary>
    private static ContactPoint Search(in ConvexShape a, in ConvexShape b)
    {
        var (coreA, coreB) = (a with { Radius = 0f }, b with { Radius = 0f });
        // Both shapes are already in world space, so the relative placement is the identity.
        if (NarrowPhase.Distance(coreA, coreB, JQuaternion.Identity, JVector.Zero, out var onA, out _, out var normal, out var distance))
        {
            return new ContactPoint(onA + normal * a.Radius, normal, distance - a.Radius - b.Radius);
        }

        // Reached when no distance between the cores was found, as when they overlap; the full
        // shapes then give a depth, which becomes a negative separation.
        return NarrowPhase.MprEpa(a, b, JQuaternion.Identity, JVector.Zero, out onA, out _, out normal, out var depth)
            ? new ContactPoint(onA, normal, -depth)
            : new ContactPoint(a.Center, Vector3.UnitY, float.PositiveInfinity);
    }
}
