namespace Tessmar.Host.Physics;

/// <summary>The convex hull of some points, such as the vertices of a coarse mesh. Its cost grows with their number.</summary>
public sealed class HullCollider : ConvexCollider
{
    private Vector3[] placed = [];

    /// <summary>In the object's own space. Assign a new array to change them.</summary>
    public Vector3[] Points { get; set => Change(ref field, value); } = [];

    private protected override ConvexShape Build(Vector3 center, Vector3 scale)
    {
        if (Points.Length == 0)
        {
            return ConvexShape.Sphere(center, 0f);
        }

        if (placed.Length != Points.Length)
        {
            placed = new Vector3[Points.Length];
        }

        var toWorld = Transform.LocalToWorld;
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i] = Vector3.Transform(Points[i] + Center, toWorld);
        }

        return ConvexShape.Hull(placed);
    }
}
