namespace Tessmar.Host.Rendering;

/// <summary>The part of the world that a camera sees.</summary>
public readonly struct Frustum
{
    // Planes that face inwards.
    private readonly Vector4 left, right, bottom, top, near, far;

    internal Frustum(in Matrix4x4 worldToClip)
    {
        Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);
        (left, right) = (axes.W + axes.X, axes.W - axes.X);
        (bottom, top) = (axes.W + axes.Y, axes.W - axes.Y);
        (near, far) = (axes.W + axes.Z, axes.W - axes.Z);
    }

    /// <summary>False when the box is certainly out of sight.</summary>
    public bool Intersects(Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(Vector3.Abs(box.Extents), 0);
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top) && Reaches(near) && Reaches(far);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, Vector3.Zero));

    /// <summary>False when all the points, carried into the world, lie outside one of the planes.</summary>
    internal bool Reaches(ReadOnlySpan<Vector3> points, in Matrix4x4 toWorld)
    {
        // Carrying a plane back into the points' space costs less than carrying every point out.
        Matrix4x4 planesBack = Matrix4x4.Transpose(toWorld);
        foreach (Vector4 plane in (ReadOnlySpan<Vector4>)[left, right, bottom, top, near, far])
        {
            if (!AnyInside(points, Vector4.Transform(plane, planesBack)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>False when all the balls, each a centre and a radius, lie outside one of the planes.</summary>
    internal bool Reaches(ReadOnlySpan<Vector4> balls)
    {
        foreach (Vector4 plane in (ReadOnlySpan<Vector4>)[left, right, bottom, top, near, far])
        {
            var normal = new Vector3(plane.X, plane.Y, plane.Z);
            float scale = normal.Length();
            bool any = false;
            foreach (Vector4 ball in balls)
            {
                if (Vector3.Dot(normal, ball.AsVector3()) + plane.W + (ball.W * scale) >= 0)
                {
                    any = true;
                    break;
                }
            }

            if (!any)
            {
                return false;
            }
        }

        return true;
    }

    private static bool AnyInside(ReadOnlySpan<Vector3> points, Vector4 plane)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        foreach (Vector3 point in points)
        {
            if (Vector3.Dot(normal, point) + plane.W >= 0)
            {
                return true;
            }
        }

        return false;
    }
}
