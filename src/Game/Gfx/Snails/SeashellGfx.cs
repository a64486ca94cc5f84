/*
 * Builds the look of a snail around a SnailRig and keeps it up to date. Initialize sets the look
 * and the rig first, since the later steps read them, then fills the renderers, calls Settle, and
 * sets the first pose and colours. After that UpdateMove poses the skin on the balls that the
 * physics moves, UpdateSick greys the colours, and OnResized passes the size to the rig. A
 * thumbnail shows a shell without a rig. ReleaseResources lets go of the meshes and textures.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The view of a snail. This part builds and shows it.</summary>
public sealed partial class SeashellGfx : CrawlerGfx
{
    private const float HatchScale = 0.125f;
    private const float EggDiameterPerScale = 12;

    private SeashellGfxData gfxData = null!;
    private Mesh? shellMesh;
    private Mesh? bodyMesh;
    private Texture2D? patterns;
    private Texture2D? skin;
    /// <summary>
    /// NaN equals nothing, so the first UpdateSick sets the colours whatever the sickness is.
    /// </summary>
    private float shownSickness = float.NaN;

    public SnailRig Rig { get; private set; } = null!;

    public override Transform CenterTransform => Rig.Shell.Body.Transform;

    public override float CollisionRadius => 2 * LastDisplayedSize;

    public override float GroundRadius => 2 * LastDisplayedSize;

    /// <summary>
    /// IsInitialized is tested first because Rig is null before Initialize.
    /// </summary>
    public override Vector2? ViewportPosition =>
        ViewportPositionIf(IsInitialized && (Rig.SnailRenderer.IsVisible || Rig.ShellRenderer.IsVisible));

    /// <summary>
    /// The minimum keeps a snail from hatching larger than its adult size: an OverallScale of 0.5
    /// gives 0.125 and 0.5, one of 0.1 gives 0.1 for both.
    /// </summary>
    private protected override (float Hatched, float Adult) Scales => (MathF.Min(gfxData.OverallScale, HatchScale), gfxData.OverallScale);

    public override void Initialize(Item itemLogic)
    {
        if (itemLogic is not Creature { Prototype.GfxData: SeashellGfxData look, Aquarium.Gfx: RectAquariumGfx tank } creature)
            return;

        (gfxData, Rig) = (look, new SnailRig(SceneObject));
        Rig.ShellRenderer.Mesh = shellMesh = SeashellGfxGenerator.ComputeShellMeshAndAddColliders(look, Rig.Shell.Body.SceneObject);
        Rig.ShellRenderer.Material = CreateShellMaterial();
        Rig.SnailRenderer.Mesh = bodyMesh = SharedAssets.GetMesh(SnailSkeleton.BodyPath, isFish: false);
        Rig.SnailRenderer.Material = new Material("Snail") { MainTexture = skin = LoadTexture(SnailSkeleton.SkinPath) };
        Settle(creature, tank);
        // UpdateMove leaves the skin alone in the egg, so it gets its first pose here. PoseSkin
        // divides by LastDisplayedSize, which must not be zero by then.
        PoseSkin();
        UpdateSick();
    }

    /// <summary>Only the shell poses.</summary>
    public override void InitializeForThumbnail(ItemPt itemPtLogic)
    {
        base.InitializeForThumbnail(itemPtLogic);
        if (itemPtLogic is not CreaturePt { GfxData: SeashellGfxData look })
            return;

        (gfxData, shellMesh) = (look, SeashellGfxGenerator.ComputeShellMeshForThumbnail(look));
        SceneObject.Add(new MeshRenderer { Mesh = shellMesh, Material = CreateShellMaterial() });
    }

    protected override void UpdateMove()
    {
        if (!IsInEgg)
            PoseSkin();
    }

    protected override void UpdateSick()
    {
        if (Logic.IsSick && !IsInEgg)
            HideInHouse(addEscapeForce: false);

        // With no healthy time this is 1, fully grey; at half of StartSickSeconds it is 0.5, and
        // from StartSickSeconds on it is 0. So the colours come back gradually.
        float sickness = 1 - Scalar.Clamp01(Logic.HealthyForSeconds / StartSickSeconds);
        if (sickness == shownSickness)
            return;

        shownSickness = sickness;
        Material body = Rig.SnailRenderer.Material!;
        body.SetColor("_BaseColor", Color.Lerp(gfxData.SnailBaseColor, Color.Gray, sickness));
        body.SetColor("_PatternBrightColor", Color.Lerp(gfxData.SnailBrightColor, Color.Gray, sickness));
        body.SetColor("_PatternDarkColor", Color.Lerp(gfxData.SnailDarkColor, Color.Gray, sickness));
    }

    protected override void ReleaseResources()
    {
        // The shell's mesh is computed for this view and destroyed with it. The body's mesh and
        // the textures come from SharedAssets and have to be handed back there instead.
        shellMesh?.Destroy();
        bodyMesh = SharedAssets.ReleaseMesh(bodyMesh);
        patterns = SharedAssets.ReleaseTexture(patterns);
        skin = SharedAssets.ReleaseTexture(skin);
    }

    private protected override float EggDiameterAt(float scale) => EggDiameterPerScale * scale;

    /// <summary>
    /// The select radius is 3 at a Logic.Size of 0, 2.25 at 0.5 and 1.5 at 1.
    /// </summary>
    private protected override void OnResized()
    {
        Rig.SetScale(LastDisplayedSize);

        // A young snail is tiny, and gets a target that is larger than itself.
        Rig.SelectCollider.Radius = Scalar.Lerp(3, 1.5f, Logic.Size);
    }

    /// <summary>
    /// Null when nothing can be rendered; the materials are then made without a main texture.
    /// </summary>
    private static Texture2D? LoadTexture(string path) => TexturePass.CanRender ? SharedAssets.GetTexture(path) : null;

    /// <summary>
    /// Also keeps the texture in patterns, from where ReleaseResources gives it back.
    /// </summary>
    private Material CreateShellMaterial()
    {
        var material = new Material("Seashell") { MainTexture = patterns = LoadTexture(SeashellTexture.AtlasPath) };
        material.SetColor("_PatternColor", gfxData.ColorPattern);
        material.SetColor("_PatternChannelMult", SeashellTexture.GetChannelMultiplier(gfxData.Texture));
        return material;
    }

    /// <summary>Waves run along the body, which shrinks as it is drawn into the shell.</summary>
    private void PoseSkin()
    {
        foreach (SnailEyeStalk stalk in Rig.Stalks)
            stalk.Move(IsHidden);

        // An outAmount of 1 gives 0, 0.55 gives 0.5 and 0.1 gives 1. The square below makes half
        // of that a quarter of the way, so the body shrinks first and rises into the shell late.
        float inside = Scalar.InverseLerp(1, HiddenOutAmount, outAmount);
        // The division turns FloorClearance into a length at a scale of 1, as FootRadius is,
        // because the place is local to a ball.
        Vector3 sole = Vector3.Down * (SnailSkeleton.FootRadius - FloorClearance / 2 / LastDisplayedSize);
        Vector3 place = Vector3.Lerp(sole, SnailSkeleton.HouseDock, inside * inside);
        for (int index = 0; index < Rig.GfxBones.Length; index++)
        {
            Rig.GfxBones[index].LocalPosition = place;
            // The factor runs between 0.8 and 1, each bone one radian ahead of the one before it.
            // Twice scalePhase still makes whole turns, so the wave does not jump where Crawl
            // wraps it.
            Rig.GfxBones[index].LocalScale = new Vector3((0.9f + 0.1f * MathF.Sin(2 * scalePhase + index)) * outAmount);
        }
    }
}
