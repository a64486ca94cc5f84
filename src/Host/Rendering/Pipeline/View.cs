namespace Tessmar.Host.Rendering;

/// <summary>One picture to be drawn: from where, of what and into what.</summary>
internal readonly record struct View(Vector3 Position, Matrix4x4 WorldToView, Matrix4x4 Projection)
{
    public Matrix4x4 WorldToClip { get; } = WorldToView * Projection;

    public int CullingMask { get; init; }

    public Predicate<Bounds>? CullingFilter { get; init; }

    public bool Fog { get; init; }

    public ClearMode ClearMode { get; init; }

    public Color BackgroundColor { get; init; }

    /// <summary>None for the screen.</summary>
    public Texture? Target { get; init; }

    /// <summary>Which face of a cube target.</summary>
    public int Face { get; init; }

    public ShaderReplacement? Replacement { get; init; }

    public bool IsOrthographic => Projection.M34 == 0;

    public bool IsMirrored => Projection.M11 * Projection.M22 < 0;

    /// <summary>The measure by which things are sorted: larger is further away.</summary>
    public float DistanceTo(Vector3 point) => IsOrthographic ? Vector3.Transform(point, WorldToView).Z : Vector3.Distance(point, Position);

    /// <summary>The fraction of the picture's height that something of a size covers.</summary>
    public float ScreenHeightOf(Vector3 center, float size) =>
        size * MathF.Abs(Projection.M22) / 2 / (IsOrthographic ? 1 : DistanceTo(center));
}
