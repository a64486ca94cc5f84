namespace Finwork3;

/// <summary>
/// Something set into or onto the body. For each level of detail it is initialised, asked where the body's grid needs columns and a
/// hole, and then fills the hole. What it keeps between those steps belongs to that one build.
/// </summary>
public abstract class BodyEnhancementData
{
    /// <summary>The rim of its hole, which the grid fills in.</summary>
    public Seam Seam { get; private set; } = new();

    public abstract float StartX { get; }

    public abstract float EndX { get; }

    protected FishMeshBuilderConfig Config { get; private set; } = null!;

    protected FishData FishData => Config.FishData;

    protected FishConstructor Constructor => Config.Constructor;

    /// <summary>Repairs the part and works out what depends on the fish alone.</summary>
    public abstract void PrepareAfterLoad(FishData fish);

    public virtual void Init(FishMeshBuilderConfig config) => (Config, Seam) = (config, new Seam());

    /// <summary>Where the grid must have columns.</summary>
    public abstract IEnumerable<float> GetAllXPositions();

    public virtual bool AffectsXPosition(float x) =>
        (x >= StartX || Scalar.Approximately(x, StartX)) && (x <= EndX || Scalar.Approximately(x, EndX));

    /// <summary>The stretch that it covers of a column it affects. An end outside 0..1 leaves the hole open on that side.</summary>
    public abstract (float Start, float End)? GetTPositions(float x);

    public abstract void AddVerticesAndTriangles(MeshCreationData mesh, FishBoneBuilder bones);
}
