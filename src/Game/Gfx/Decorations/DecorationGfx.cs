/*
 * Builds a decoration's objects under a view and finds its renderers, moving part and rigid bodies
 * among the children. In a tank, Initialize stores Logic, calls the overridable Build, gathers
 * materials and bounds from the result, and then seats the decoration. The thumbnail paths go
 * through BuildForThumbnail instead, which poses the moving part and does not set IsInitialized,
 * so RefreshGroundSmooth does nothing there. Methods that read the gravel reach it through Logic,
 * and fall back to a height or colour of 0 when the tank is not rectangular.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The view of a decoration in a rectangular tank. It seats the decoration, and carries out the player's editing.</summary>
public partial class DecorationGfx : ItemGfx, ITankDecoration
{
    /// <summary>
    /// Divides the number of normals into a stride, so it is a rough measure and not an exact
    /// limit: 299 normals give a stride of 2 and 150 samples.
    /// </summary>
    private const int MostNibbleSamples = 100;

    /// <summary>A thumbnail shows the front, from a little above.</summary>
    private static readonly Quaternion ThumbnailTurn = Quaternion.Euler(-14f, 0f, 0f) * Quaternion.Euler(0f, 180f, 0f);

    private readonly List<GfxNibbleTarget> possibleNibbles = [];
    private List<Material> materials = [];
    private DynamicDecorationGfx? dynamicComponent;
    private Vector3 centerOffset;
    private bool rigidsFrozen;

    /// <summary>Not set in a prototype's thumbnail.</summary>
    public Decoration Logic { get; private set; } = null!;

    public DecorationGfxData GfxData { get; private set; } = new();

    public IReadOnlyList<GfxNibbleTarget> PossibleNibbles => possibleNibbles;

    public bool IsAnemone => dynamicComponent is GfxAnemoneVerlet;

    /// <summary>Where its middle is seen; none while no tank is shown.</summary>
    public Vector2? ViewportPosition =>
        (Manager.CurrentAquariumCamera as AquariumCamera)?.MyCamera.WorldToViewportPoint(Transform.Position + centerOffset).AsVector2();

    protected GravelGfx? Gravel => Tank?.Gravel.Gfx as GravelGfx;

    private RectAquarium? Tank => Logic.Aquarium as RectAquarium;

    public override void Initialize(Item itemLogic)
    {
        if (itemLogic is not Decoration decoration)
        {
            return;
        }

        Logic = decoration;
        GfxData = Build(decoration.Prototype, decoration);
        dynamicComponent = GetComponentInChildren<DynamicDecorationGfx>();

        var renderers = GetComponentsInChildren<Renderer>();
        materials = [.. renderers.Where(renderer => renderer is not ParticleSystem).SelectMany(renderer => renderer.Materials)
            .OfType<Material>()];
        // The seed is a box of no size at the origin, where the view stands while it is built, so
        // the height takes in that point. Particle systems count here, though their materials are
        // left out above.
        var height = renderers.Aggregate(default(Bounds), (all, renderer) => all.Including(renderer.Bounds)).Size.Y;
        // Low pieces get a point above themselves: a height of 1 gives 2.5, while a height of 4
        // gives its middle, 2.
        centerOffset = Vector3.UnitY * (height < 2f ? height / 2f + 2f : height / 2f);

        // Must be set before RefreshGroundSmooth, which returns early without it.
        IsInitialized = true;
        if (Tank is not null)
        {
            SetPosition(decoration.Position, forceFirstPosition: true, isSelected: false);
            RefreshGroundSmooth();
        }
    }

    public override void InitializeForThumbnail(ItemPt itemPtLogic)
    {
        if (itemPtLogic is DecorationPt prototype)
        {
            BuildForThumbnail(prototype, null);
            Transform.LocalRotation = ThumbnailTurn;
        }
    }

    public void InitializeForAquaThumbnail(Decoration decoration, Color lightColor)
    {
        Logic = decoration;
        BuildForThumbnail(decoration.Prototype, decoration);
        (Transform.LocalPosition, Transform.LocalEulerAngles) = (decoration.Position, decoration.Rotation);
    }

    public Vector3 GetRandomAnemonePosition() => (dynamicComponent as GfxAnemoneVerlet)?.GetRandomPointInTarget() ?? Vector3.Zero;

    public void FreezeRigids(bool freeze)
    {
        if (rigidsFrozen == freeze)
        {
            return;
        }

        rigidsFrozen = freeze;
        foreach (var body in GetComponentsInChildren<Rigidbody>())
        {
            body.Constraints = freeze ? RigidbodyConstraints.FreezeAll : RigidbodyConstraints.None;
        }
    }

    /// <summary>Blends the decoration's foot into the gravel that it stands in.</summary>
    public void RefreshGroundSmooth()
    {
        if (!GfxData.UseSandSmooth || !IsInitialized)
        {
            return;
        }

        // No sand texture, and so no blend, where basementDecoration is set or there is no gravel.
        var sand = basementDecoration is not null ? null : GetGravelType() > 0.5f ? Gravel?.TextureSmoothA : Gravel?.TextureSmoothB;
        foreach (var material in materials)
        {
            if (material.Shader == ResourcesGfx.Instance.ShaderDefaultDeco)
            {
                material.SetKeyword("M_SAND", sand is not null);
                material.SetTexture("_SandTex", sand);
                // With MinSize.Y 0, a position of 3 and the default sink of 1, the blend starts at
                // 3.5.
                material.SetFloat("_SandStart", Logic.MinSize.Y + Logic.Position.Y + GfxData.SinkInGravel / 2f);
                material.SetFloat("_SandRange", GfxData.SandSmoothHeight);
            }
        }
    }

    public void CalculateNibbles()
    {
        // Clearing first keeps repeated calls from piling up targets, and leaves none for a kind
        // without nibbles.
        ResetNibbles();
        if (!GfxData.UseNibbles)
        {
            return;
        }

        var floor = GravelHeightAt(Transform.Position);
        foreach (var renderer in GetComponentsInChildren<MeshRenderer>())
        {
            var mesh = renderer.Mesh;
            // 1000 normals give a stride of 10, and 50 give the least stride, 2. The points are
            // stored in world space, so they hold only for the present pose.
            for (var i = 0; mesh is not null && i < mesh.Normals.Length; i += Math.Max(mesh.Normals.Length / MostNibbleSamples, 2))
            {
                var (position, normal) =
                    (renderer.Transform.TransformPoint(mesh.Vertices[i]), renderer.Transform.TransformDirection(mesh.Normals[i]));

                // Clear of the floor, on a slope, and not in the gap at the back wall.
                if (position.Y > floor + 1f && normal.Y is > 0.2f and < 0.8f && (position.Z > 4f || normal.Z > 0.1f))
                {
                    possibleNibbles.Add(new GfxNibbleTarget(position, normal.Normalized));
                }
            }
        }
    }

    public void ResetNibbles() => possibleNibbles.Clear();

    /// <summary>Builds the decoration's objects under the view, which stands at the origin, and returns how it stands.</summary>
    /// <param name="prototype">Its kind.</param>
    /// <param name="specimen">None in a prototype's thumbnail.</param>
    protected virtual DecorationGfxData Build(DecorationPt prototype, Decoration? specimen)
    {
        // A kind without data gets the defaults, whose InstancePrefab is null, so Instantiate adds
        // nothing.
        var data = prototype.GfxDataWrapper.GetGfxData() ?? new DecorationGfxData();
        data.Instantiate(Transform);
        return data;
    }

    protected float GravelHeightAt(Vector3 position) => Gravel?.GetHeightAtPosition(position) ?? 0f;

    protected override void Update()
    {
        if (IsLive)
        {
            RotateWhileHeld();
        }
    }

    /// <summary>Above a half where the decoration stands mostly on the gravel's first texture.</summary>
    private float GetGravelType()
    {
        var sum = 0f;
        foreach (var sphere in Logic.PlaceSpheres)
        {
            sum += Gravel?.GetColorAtPosition(sphere.Position) ?? 0f;
        }

        // The divisor is at least 1, so no spheres give 0 and the second texture, not NaN. Colours
        // 1, 1 and 0 give 0.67, and the first.
        return sum / Math.Max(Logic.PlaceSpheres.Length, 1);
    }

    private void BuildForThumbnail(DecorationPt prototype, Decoration? specimen)
    {
        // Set before Build, because PlantGfx reads it there to draw the plant at full size.
        IsThumbnail = true;
        GfxData = Build(prototype, specimen);
        GetComponentInChildren<DynamicDecorationGfx>()?.PoseForThumbnail();
        GetComponentsInChildren<ParticleSystem>().ForEach(particles => particles.Enabled = false);
        // Comes last so that it reaches the objects that Build has just added.
        SceneObject.SetLayerRecursively(ResourcesGfx.LayerThumbnail);
    }
}
