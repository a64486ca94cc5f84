namespace Tessmar.Host.Physics;

/// <summary>The points of contact of one pair of shapes. When there are more than it has room for, it keeps the deepest.</summary>
internal ref struct Manifold(Span<ContactPoint> room)
{
    public const int Capacity = 5;

    private readonly Span<ContactPoint> room = room;
    private int count;

    public readonly ReadOnlySpan<ContactPoint> Points => room[..count];

    /// <summary>The caller only asks whether the shapes touch.</summary>
    public readonly bool NearestOnly => room.Length == 1;

    public static bool Overlaps(Collider collider, in ConvexShape shape)
    {
        var manifold = new Manifold(stackalloc ContactPoint[1]);
        collider.Touch(shape, 0f, ref manifold);
        return manifold.count > 0;
    }

    public void Add(in ContactPoint point)
    {
        if (count < room.Length)
        {
            room[count++] = point;
            return;
        }

        var shallowest = 0;
        for (var i = 1; i < count; i++)
        {
            shallowest = room[i].Separation > room[shallowest].Separation ? i : shallowest;
        }

        if (point.Separation < room[shallowest].Separation)
        {
            room[shallowest] = point;
        }
    }
}
