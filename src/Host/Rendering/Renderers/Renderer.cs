namespace Tessmar.Host.Rendering;

/// <summary>Something that cameras draw. Its materials are shared, never copied: copy one yourself before changing it.</summary>
public abstract class Renderer : Component
{
    private int seenInFrame = -1;

    private protected Renderer()
    {
    }

    /// <summary>One per sub-mesh. Materials beyond the last sub-mesh draw that one again.</summary>
    public Material?[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set
        {
            if (value != Material)
            {
                Materials = [value, .. Materials.Skip(1)];
            }
        }
    }

    /// <summary>Among transparent things of one queue, a higher order is drawn later whatever its distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>What is drawn in place of the mesh's sub-meshes while the renderer looks small; none to draw them at any size.</summary>
    public CoarseDetail? Coarse { get; set; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public virtual Bounds Bounds => (SourceMesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>Whether any camera saw it when the cameras last drew, or since.</summary>
    public bool IsVisible => seenInFrame == RenderWorld.Current.Frame;

    internal LodGroup? LodGroup { get; set; }

    /// <summary>The mesh before any deformation.</summary>
    internal abstract Mesh? SourceMesh { get; }

    /// <summary>Whether what it draws may reach into a frustum that its <see cref="Bounds"/> reach into.</summary>
    internal virtual bool Reaches(in Frustum frustum) => true;

    internal void MarkSeen(int frame) => seenInFrame = frame;

    /// <summary>Does whatever work has to be done before a mesh can be drawn; asked only of what is seen.</summary>
    internal virtual Pose CreatePose(Mesh mesh, BonePalette palette) => new(mesh, Transform.LocalToWorld);

    protected override void OnEnable() => RenderWorld.Current.Renderers.Add(this);

    protected override void OnDisable()
    {
        RenderWorld.Current.Renderers.Remove(this);
        seenInFrame = -1;
    }
}
