/*
 * Builds a tank's floor from a seed: FloorShape makes the heights, FloorMeshes the visible bands
 * and the fringe, StoneScatter the stones, and each mesh gets a scene object and material of its
 * own. Initialize does this for a tank and adds a collider, while InitializeForAquaThumbnail does
 * it for a picture, with the light colour set once. One of them must have built the floor before
 * heights, normals or ground kinds are asked for, since Build sets the shape that they read.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>
/// The floor of a rectangular tank, the same for the same seed. Everything that stands or lies in the tank asks it for heights.
/// </summary>
public sealed class GravelGfx : ItemGfx, IGravelView
{
    private readonly List<MeshRenderer> parts = [];
    private FloorShape shape = null!;
    /// <summary>
    /// Stays null for a thumbnail, which keeps LateUpdate from replacing its light colour and
    /// UpdateLightMap from computing shadows.
    /// </summary>
    private AquariumGfx? tank;

    public Texture2D? TextureA { get; private set; }

    public Texture2D? TextureB { get; private set; }

    /// <summary>The sand that the foot of a decoration blends into, where the ground is of the first kind.</summary>
    public Texture2D? TextureSmoothA { get; private set; }

    public Texture2D? TextureSmoothB { get; private set; }

    public override void Initialize(Item itemLogic)
    {
        if (itemLogic is not Gravel { Aquarium: RectAquarium aquarium } gravel)
            return;

        tank = aquarium.Gfx as AquariumGfx;
        Build(gravel.Prototype.GfxData, aquarium.Dimension, gravel.Seed, ResourcesGfx.LayerGfxSand);
        var ground = new SceneObject("Collider", Transform) { Layer = ResourcesGfx.LayerGravelPhys };
        // The field stores heights raised by FieldOffset, so the collider is lowered by as much to
        // meet the visible floor. At the front glass the field holds 2 - 2.15 + 1 = 0.85, which is
        // -0.15 in the tank.
        ground.Transform.Position = Vector3.Down * FloorShape.FieldOffset;
        ground.Add(new HeightFieldCollider { Field = shape.Field, Material = ResourcesGfx.Instance.PhysMatAquaBorder });
        IsInitialized = true;
    }

    public void InitializeForAquaThumbnail(GravelPt prototype, Vector3 tankSize, int seed, Color lightColor)
    {
        InitializeForThumbnail(prototype);
        Build(prototype.GfxData, tankSize, seed, ResourcesGfx.LayerThumbnail);
        SetLight(lightColor);
    }

    public float GetHeightAtPosition(Vector3 position) => shape.HeightAt(position.X, position.Z);

    public Vector3 GetNormalAtPosition(Vector3 position) => shape.NormalAt(position.X, position.Z);

    /// <summary>Above a half the ground is of the first kind, below of the second.</summary>
    public float GetColorAtPosition(Vector3 position) =>
        shape.BlendAt(Math.Clamp(position.X, 0, shape.Columns), Math.Clamp(position.Z, 0, shape.Rows));

    public void UpdateLightMap()
    {
        if (tank is not null)
            ResourcesGfx.Instance.ShadowMaps.ComputeStaticShadowMap();
    }

    protected override void LateUpdate()
    {
        if (IsLive && tank is not null)
            SetLight(tank.LightColor);
    }

    protected override void ReleaseResources()
    {
        // Textures are shared and only handed back, whereas the meshes were made for this floor
        // and are destroyed with it.
        foreach (Texture2D? texture in (ReadOnlySpan<Texture2D?>)[TextureA, TextureB, TextureSmoothA, TextureSmoothB])
            SharedAssets.ReleaseTexture(texture);
        TextureA = TextureB = TextureSmoothA = TextureSmoothB = null;
        parts.ForEach(part => part.Mesh?.DestroyImmediate());
    }

    private void SetLight(Color color)
    {
        foreach (MeshRenderer part in parts)
            part.Material?.SetColor("_LightColor", color);
    }

    private void Build(GravelGfxData data, Vector3 tankSize, int seed, int layer)
    {
        TextureA = SharedAssets.GetTexture(data.TextureResourcePathA);
        TextureB = SharedAssets.GetTexture(data.TextureResourcePathB);
        TextureSmoothA = SharedAssets.GetTexture(data.TextureResourcePathSmoothA);
        TextureSmoothB = SharedAssets.GetTexture(data.TextureResourcePathSmoothB);

        // One generator serves the shape, then the fringe, then the stones. An extra draw or a
        // change of order here would alter the floors of existing seeds.
        var random = new RandomGenerator(seed);
        shape = new FloorShape(tankSize, random);
        var meshes = new FloorMeshes(shape, data);
        // The loop must run to its end, because FloorBands destroys the uncut mesh only after
        // handing out the last band.
        foreach (Mesh band in meshes.FloorBands())
            AddPart("Floor", band, "Gravel", layer);
        AddPart("BGSmoother", meshes.Fringe(random.Value), "GravelFringe", layer);
        foreach (Mesh stones in new StoneScatter(shape, data, random).Build(Resources.LoadAll<Mesh>(ResourcesGfx.SmallRocksFolder)))
            AddPart("Stones", stones, "SmallRocks", layer);
    }

    private void AddPart(string name, Mesh mesh, string shader, int layer)
    {
        var material = new Material(shader);
        material.SetTexture("_MainTex1", TextureA);
        material.SetTexture("_MainTex2", TextureB);
        parts.Add(new SceneObject(name, Transform) { Layer = layer }.Add(new MeshRenderer { Mesh = mesh, Material = material }));
    }
}
