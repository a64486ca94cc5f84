/*
 * Holds the runner's floor together: the terrain mesh, the grass on it and two gravel textures.
 * The constructor sizes a square window from the camera's view and builds terrain and meadow for
 * it, and Awake puts both meshes in the scene. GetVisibleTerrainRect only works out a corner to
 * suit the camera, while Show refills the same two meshes for the corner it is given.
 */
using Marindel3.Gfx.Terrain;
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The runner's ground: a square window on the terrain that is kept ahead of the camera, with the seagrass in it.</summary>
public sealed class RunnerGameUnderground : Component
{
    private const int TerrainEnlarge = 1;

    private static readonly string[] Gravels = ["gravel.sandFine", "gravel.sandRocky"];

    private readonly Camera camera;
    private readonly Texture2D? textureB;
    private readonly SeagrassMeadow meadow;

    public RunnerGameUnderground(int seed, Camera camera)
    {
        this.camera = camera;
        // Half the horizontal angle, taken as vertical angle times aspect. The window must hold
        // both the view's depth and its width at the far end: 60 degrees at aspect 1.5 give a half
        // angle of 45, so 25 * 1.41 = 35.4 becomes 36, and 38 with the margins. The size stays
        // fixed, so the camera needs its field of view beforehand.
        float halfView = camera.FieldOfView * camera.Aspect * Scalar.Deg2Rad / 2;
        RenderedTerrainSize = Scalar.CeilToInt(RunnerGameCamera.ViewRange * MathF.Max(1, 2 * MathF.Sin(halfView))) + 2 * TerrainEnlarge;

        GravelGfxData gravel = Manager.Instance.ItemPtLibrary.GravelItemPts.ItemPrototypesById[Gravels[seed % 2]].GfxData;
        (TextureA, textureB) = (SharedAssets.GetTexture(gravel.TextureResourcePathA), SharedAssets.GetTexture(gravel.TextureResourcePathB));
        Terrain = new RunnerGameTerrain(seed, RenderedTerrainSize, gravel);
        meadow = new SeagrassMeadow(Terrain, RenderedTerrainSize);
    }

    /// <summary>The length of the window's sides.</summary>
    public int RenderedTerrainSize { get; }

    public RunnerGameTerrain Terrain { get; }

    public Texture2D? TextureA { get; }

    /// <summary>The corner of the window that has the camera on its edge, looking in.</summary>
    public (int MinX, int MinZ) GetVisibleTerrainRect()
    {
        // At yaw 0, ahead is (0, 1). With size 38 and the camera at (10, 0), the corner is (10 -
        // 18 - 0.5, -0.5), floored to (-9, -1): centred sideways, and starting just behind the
        // camera.
        float yaw = Scalar.DeltaAngle(0, camera.Transform.EulerAngles.Y);
        var ahead = new Vector2(Ramp(yaw - 90), Ramp(yaw));
        float half = RenderedTerrainSize / 2f - TerrainEnlarge;
        Vector2 corner = camera.Transform.Position.XZ + (ahead - Vector2.One) * half - new Vector2(TerrainEnlarge / 2f);
        return (Scalar.FloorToInt(corner.X), Scalar.FloorToInt(corner.Y));

        // Like a cosine, but round a square: 1 up to 45 degrees off, and -1 from 135.
        static float Ramp(float degrees) => Math.Clamp(2 - MathF.Abs(Scalar.DeltaAngle(0, degrees)) / 45, -1, 1);
    }

    /// <summary>
    /// An unchanged corner skips the grass too, and new decorations then cast no shadow. Vertices
    /// that stay in the window also keep their old shade, so a decoration must be in the list when
    /// its ground first comes in.
    /// </summary>
    public void Show(int minX, int minZ, List<HelperGfx.Sphere> decorations)
    {
        if (Terrain.RefreshMesh(minX, minZ, decorations))
            meadow.Refresh(minX, minZ);
    }

    protected override void Awake()
    {
        var material = new Material("RunnerGravel");
        material.SetTexture("_MainTex1", TextureA);
        material.SetTexture("_MainTex2", textureB);
        SceneObject.Add(new MeshRenderer { Mesh = Terrain.Mesh, Material = material });
        new SceneObject("Seagrass", Transform) { Layer = ResourcesGfx.LayerGameContent }
            .Add(new MeshRenderer { Mesh = meadow.Mesh, Material = new Material("RunnerSeagrass") });
    }

    /// <summary>
    /// Neither the terrain nor the meadow destroys its own mesh, so it is done here along with the
    /// textures.
    /// </summary>
    protected override void OnDestroy()
    {
        SharedAssets.ReleaseTexture(TextureA);
        SharedAssets.ReleaseTexture(textureB);
        Terrain.Mesh.Destroy();
        meadow.Mesh.Destroy();
    }
}
