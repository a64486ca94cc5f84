/*
 * Gives a seahorse its mesh and its skin and fin materials, and offers points of its rig, such as
 * the mouth, to other code. Create makes the object from the template; Initialize then stores the
 * look, finds the rig, fills its renderer, and after that builds the biology and calls Settle. A
 * thumbnail goes through InitializeForThumbnail instead and gets a plain renderer. Both ways use
 * CreateMesh and CreateMaterials, which read GfxData, so it has to be set before them.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The view of a seahorse. This part builds its body.</summary>
public sealed partial class SeahorseGfx : SwimmerGfx
{
    private const string FinShader = "SeahorseFin";
    private const float EmbryoSizeMultiplier = 0.4f;

    private static readonly Vector3 BabyHeadScale = new(1.2f, 1.8f, 1.8f);
    private static readonly Vector3 BabyTailScale = new(1, 0.5f, 1);
    private static readonly Quaternion ThumbnailPose = Quaternion.Euler(0, -14, 12);

    private SeahorseGfxPrefab rig = null!;
    private SeahorseBiology biology = null!;

    public SeahorseGfxData GfxData { get; private set; } = null!;

    public Transform MouthPoint => rig.Mouth;

    /// <summary>The tip of the tail.</summary>
    public Transform LowPoint => rig.TailEnd;

    public override Transform CenterTransform => Transform;

    public override Vector3 PositionForKnock => MouthPoint.Position;

    /// <summary>
    /// The hatched scale is 0.4 whatever the look; the adult one comes from GfxData.
    /// </summary>
    private protected override (float Hatched, float Adult) Scales => (EmbryoSizeMultiplier, GfxData.Scale);

    private protected override (Transform Center, float Radius) PlantPusher => (LowPoint, 0.3f);

    private protected override float FullEggDiameter => EggGfx.MaxDiameter;

    /// <summary>A view on a new seahorse object, still to be initialised.</summary>
    public static SeahorseGfx? Create() => Templates.Instantiate(SeahorseGfxPrefab.TemplatePath)?.AddComponent<SeahorseGfx>();

    public override void Initialize(Item itemLogic)
    {
        if (itemLogic is not Creature { Prototype.GfxData: SeahorseGfxData look, Aquarium.Gfx: RectAquariumGfx tank } creature)
            return;

        Load(GfxData = look);
        rig = GetComponent<SeahorseGfxPrefab>()!;
        (rig.SkMeshRenderer.Mesh, rig.SkMeshRenderer.Materials) = (CreateMesh(), CreateMaterials());
        biology = new SeahorseBiology(rig);
        Settle(creature, tank, rig.SkMeshRenderer);
    }

    /// <summary>
    /// The rig and biology stay null here, so members that read them, such as MouthPoint, cannot be
    /// used on a thumbnail.
    /// </summary>
    public override void InitializeForThumbnail(ItemPt itemPtLogic)
    {
        base.InitializeForThumbnail(itemPtLogic);
        if (itemPtLogic is not CreaturePt { GfxData: SeahorseGfxData look })
            return;

        Load(GfxData = look);
        SceneObject.Add(new MeshRenderer { Mesh = CreateMesh(), Materials = CreateMaterials() });
        Transform.LocalRotation = ThumbnailPose;
    }

    /// <summary>
    /// At 0 both parts have a scale of 1; at 0.5 the head has (1.1, 1.4, 1.4) and the tail (1,
    /// 0.75, 1).
    /// </summary>
    private protected override void SetBabyAmount(float amount)
    {
        rig.Head.LocalScale = Vector3.Lerp(Vector3.One, BabyHeadScale, amount);
        rig.TailRoot.LocalScale = Vector3.Lerp(Vector3.One, BabyTailScale, amount);
    }

    /// <summary>
    /// GetMesh makes a new mesh for an amount above 0, and OwnMesh records that one. Otherwise it
    /// hands out the mesh that all seahorses share, which this one does not own, so OwnMesh is
    /// null.
    /// </summary>
    private Mesh CreateMesh()
    {
        Mesh mesh = Resources.Load<SeahorseMeshData>(SeahorseMeshData.ResourcePath)!.GetMesh(GfxData.SpikeAmount);
        OwnMesh = GfxData.SpikeAmount > 0 ? mesh : null;
        return mesh;
    }

    private Material[] CreateMaterials() =>
        [new(SkinShader) { MainTexture = GfxData.LoadedTexture }, new(FinShader) { MainTexture = GfxData.LoadedTexture }];
}
