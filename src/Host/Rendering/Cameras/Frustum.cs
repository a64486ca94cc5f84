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
}
