/*
 * Ties a starfish item to its physical body, its skin and its collider for the verlet engine.
 * Initialize builds the jointed body for a tank, while InitializeForThumbnail shows only a still
 * mesh without bones. Both go through Load, which sets the look that Radius and Scales are worked
 * out from. A mesh that is not null marks resources still to be released, and the verlet collider
 * exists only between its adding and removing.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;
using VerletPhysics;

namespace Marindel3.Gfx;

/// <summary>The view of a starfish. This part builds and shows it.</summary>
public sealed partial class StarfishGfx : CrawlerGfx
{
    private const float HatchRadius = 0.78f;
    private const float DropSpeed = 50;

    private StarfishGfxData gfxData = null!;
    private StarfishVerletCollider? verletCollider;
    private Renderer? myRenderer;
    private Mesh? mesh;
    /// <summary>
    /// The state last given to the material, kept so that a recovery can be noticed.
    /// </summary>
    private bool sickActivated;

    public StarfishBoneRoot BoneRoot { get; private set; } = null!;

    public float Radius => gfxData.StarfishRadius * LastDisplayedSize;

    public override Transform CenterTransform => Transform;

    public override float CollisionRadius => Radius;

    public override float GroundRadius => Radius;

    public override Vector2? ViewportPosition => ViewportPositionIf(myRenderer is { IsVisible: true });

    /// <summary>
    /// The hatched scale makes the radius come to 0.78 whatever the adult's: for an adult radius of
    /// 2 it is 0.39.
    /// </summary>
    private protected override (float Hatched, float Adult) Scales => (HatchRadius / gfxData.StarfishRadius, 1);

    public override void Initialize(Item itemLogic)
    {
        // Any other item, or a tank of another kind, leaves the view without bones and renderer.
        if (itemLogic is not Creature { Prototype.GfxData: StarfishGfxData look, Aquarium.Gfx: RectAquariumGfx tank } creature)
            return;

        (BoneRoot, SkinnedMeshRenderer skin) = StarfishGfxGenerator.CreateAll(SceneObject, look, Load(look));
        (myRenderer, mesh) = (skin, skin.Mesh);
        // A layer belongs to a whole object, and this one's is taken by the physics, so the
        // trigger for selecting needs a child.
        var select = new SceneObject("SelectTrigger", Transform) { Layer = ResourcesGfx.LayerSelectFish };
        select.Add(new SphereCollider { Radius = look.StarfishRadius, IsTrigger = true });
        // Comes last, when the look, the bones and the renderer that the overrides of this class
        // use are all set.
        Settle(creature, tank);
    }

    public override void InitializeForThumbnail(ItemPt itemPtLogic)
    {
        base.InitializeForThumbnail(itemPtLogic);
        if (itemPtLogic is not CreaturePt { GfxData: StarfishGfxData look })
            return;

        mesh = StarfishGfxGenerator.GetMesh(look);
        SceneObject.Add(new MeshRenderer { Mesh = mesh, Material = Load(look) });
        Transform.LocalEulerAngles = new Vector3(-66, 0, 0);
    }

    public override void MakeJustPurchased()
    {
        if (!IsInitialized || IsInEgg)
            return;

        Transform.Position = AquariumGfx.GetRandomDropPosition(this);
        // As a change of velocity the push does not depend on mass, so small and large starfish
        // set off equally fast.
        BoneRoot.Body.AddForce(Vector3.Down * DropSpeed, ForceMode.VelocityChange);
    }

    public override void Replace()
    {
        if (!IsInitialized || IsInEgg)
            return;

        // Motion is stopped and the uprighter released first, or leftover forces would tip the
        // starfish again at its new place.
        StopBodies();
        BoneRoot.LayFlat();
        Transform.SetPositionAndRotation(AquariumGfx.GetRandomPosition(this), Quaternion.Euler(0, Chance.Range(0f, 360f), 0));
    }

    /// <summary>A starfish does not hear knocks.</summary>
    public override void Annoy()
    {
    }

    public override void AddVerletColliders()
    {
        if (IsInitialized && verletCollider is null)
            VerletEngine.AddCollider(verletCollider = new StarfishVerletCollider(Transform, Radius, AquariumGfx.FloorHeightAt));
    }

    public override void RemoveVerletColliders()
    {
        // Clearing the field lets AddVerletColliders register a new one later.
        if (verletCollider is not null)
            VerletEngine.RemoveCollider(verletCollider);
        verletCollider = null;
    }

    protected override void UpdateSick()
    {
        // The update after a recovery still passes, once, to switch the keyword off.
        if (!LooksSick && !sickActivated)
            return;

        sickActivated = LooksSick;
        myRenderer!.Material!.SetKeyword("M_SICK", sickActivated);
        myRenderer.Material.SetFloat("_Sickness", Sickness);
    }

    protected override void ReleaseResources()
    {
        // Keeps a second call from unloading the look twice.
        if (mesh is null)
            return;

        mesh.Destroy();
        mesh = null;
        gfxData.UnloadTexturesAndMesh();
    }

    /// <summary>
    /// At the hatching scale the egg has its full diameter, and at half that scale half of it.
    /// </summary>
    private protected override float EggDiameterAt(float scale) => EggGfx.MaxDiameter * scale / Scales.Hatched;

    private protected override void OnResized()
    {
        // Bone masses, shader and collider each hold their own copy of the size, so a change has
        // to reach all three. The collider may not be registered at the time.
        BoneRoot.SetScale(LastDisplayedSize);
        myRenderer!.Material!.SetFloat("_Scale", LastDisplayedSize);
        verletCollider?.RadiusOutside = Radius;
    }

    /// <summary>Loads a look for as long as the view lives, and makes its material.</summary>
    private Material Load(StarfishGfxData look)
    {
        gfxData = look;
        look.LoadTexturesAndMesh(persist: !IsThumbnail);
        var material = new Material("Starfish") { MainTexture = look.LoadedTexture };
        material.SetFloat("_Radius", look.StarfishRadius);
        return material;
    }
}
