namespace Tessmar.Host.Rendering;

/// <summary>Draws a mesh bent by bones and blend shapes. Its vertices follow the bones alone, not the renderer's own transform.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private readonly Morph morph = new();
    private Bounds? localBounds;
    private (int Generation, int FirstBone) posed = (-1, 0);
    private BoneSpheres? spheres;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>The transform that <see cref="LocalBounds"/> moves with; none for the renderer's own.</summary>
    public Transform? RootBone { get; set; }

    /// <summary>A box that holds the mesh in every pose. It is the mesh's own until it is set.</summary>
    public Bounds LocalBounds
    {
        get => localBounds ?? MeshBoundsAtRoot();
        set => localBounds = value;
    }

    /// <summary>
    /// Whether its vertices go only where its bones and blend shapes carry them, with no shader moving them further, so that
    /// culling may follow the bones rather than the box, which has to hold every pose.
    /// </summary>
    public bool CullsByBones { get; set; }

    public override Bounds Bounds => LocalBounds.Transformed((RootBone ?? Transform).LocalToWorld);

    internal override Mesh? SourceMesh => Mesh;

    public float GetBlendShapeWeight(int index) => morph.GetWeight(index);

    /// <summary>Sets how far a blend shape is applied, on the scale of its frames' weights (usually 0 to 100).</summary>
    public void SetBlendShapeWeight(int index, float weight) => morph.SetWeight(index, weight);

    internal override bool Reaches(in Frustum frustum)
    {
        if (!CullsByBones || Mesh is not { } mesh || Bones.Length == 0 || mesh.BindPoses.IsEmpty || mesh.BoneWeights.IsEmpty)
        {
            return true;
        }

        spheres = BoneSpheres.For(mesh, spheres);
        return !spheres.IsSound || spheres.Reaches(frustum, Bones, morph);
    }

    internal override Pose CreatePose(Mesh mesh, BonePalette palette)
    {
        Mesh shaped = morph.Apply(mesh);
        if (Bones.Length == 0 || mesh.BindPoses.IsEmpty || mesh.BoneWeights.IsEmpty)
        {
            return base.CreatePose(shaped, palette);
        }

        if (posed.Generation != palette.Generation)
        {
            posed = (palette.Generation, palette.Add(Bones, mesh.BindPoses));
        }

        return new Pose(shaped, Transform.LocalToWorld, posed.FirstBone);
    }

    protected override void OnDestroy() => morph.Release();

    private Bounds MeshBoundsAtRoot()
    {
        if (Mesh is null)
        {
            return default;
        }

        int root = RootBone is null ? -1 : Array.IndexOf(Bones, RootBone);
        return (uint)root < Mesh.BindPoses.Length ? Mesh.Bounds.Transformed(Mesh.BindPoses[root]) : Mesh.Bounds;
    }
}
