namespace Tessmar.Host.Physics;

/// <summary>Ground that reaches from its object's position towards +x and +z. It follows position and scale, but never turns.</summary>
public sealed class HeightFieldCollider : Collider
{
    /// <summary>The ground is solid this far below its lowest point, so that whatever sinks in comes back up.</summary>
    private const float Thickness = 5f;

    private const int Bisections = 16;

    private Vector3 origin;
    private Vector3 stretch;

    public HeightField Field { get; set => Change(ref field, value); } = new(new float[2, 2], Vector3.One);

    internal override bool Cast(in Ray ray, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = Vector3.Zero;
        if (!Box.Grown(radius + 0.01f).Clip(ray, maxDistance, out distance, out var end) || Gap(ray.GetPoint(distance), out _) < radius)
        {
            return false;
        }

        // Half a cell sideways at a time, so that no ridge is stepped over.
        var sideways = new Vector2(ray.Direction.X / (Field.Cell.X * stretch.X), ray.Direction.Z / (Field.Cell.Y * stretch.Z)).Length();
        var strides = Math.Max(1, (int)MathF.Ceiling((end - distance) * sideways * 2f));
        var stride = (end - distance) / strides;
        for (var i = 0; i < strides; i++, distance += stride)
        {
            if (Gap(ray.GetPoint(distance + stride), out _) <= radius)
            {
                distance = FindSurface(ray, radius, distance, distance + stride);
                Gap(ray.GetPoint(distance), out normal);
                return true;
            }
        }

        return false;
    }

    internal override void Touch(in ConvexShape other, float margin, ref Manifold manifold)
    {
        for (var i = 0; i < other.CornerCount; i++)
        {
            var corner = other.Corner(i);
            var separation = Gap(corner, out var normal) - other.Radius;
            if (separation < margin && Covers(corner, other.Radius))
            {
                manifold.Add(new ContactPoint(corner - normal * other.Radius, normal, separation));
            }
        }
    }

    private protected override WorldBox Place(Vector3 scale)
    {
        origin = Transform.Position;
        stretch = scale;
        var far = new Vector3(Field.Size.X, Field.Top, Field.Size.Z) * scale;
        return new WorldBox(origin + Vector3.UnitY * (Field.Bottom * scale.Y - Thickness), origin + far);
    }

    private bool Covers(Vector3 point, float radius) =>
        point.X >= Box.Min.X - radius && point.X <= Box.Max.X + radius && point.Z >= Box.Min.Z - radius && point.Z <= Box.Max.Z + radius;

    /// <summary>The distance from the plane that touches the ground straight below the point; negative under ground.</summary>
    private float Gap(Vector3 point, out Vector3 normal)
    {
        var local = (point - origin) / stretch;
        var (u, v) = (local.X / Field.Size.X, local.Z / Field.Size.Z);
        normal = (Field.GetInterpolatedNormal(u, v) / stretch).Normalized;
        return (local.Y - Field.GetInterpolatedHeight(u, v)) * stretch.Y * normal.Y;
    }

    private float FindSurface(in Ray ray, float radius, float above, float below)
    {
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (above + below) / 2f;
            (above, below) = Gap(ray.GetPoint(middle), out _) > radius ? (middle, below) : (above, middle);
        }

        return (above + below) / 2f;
    }
}
