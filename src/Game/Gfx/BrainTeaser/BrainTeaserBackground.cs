/*
 * Lays a flat square with a randomly placed window of one picture behind the puzzle's fish.
 * Initialize builds the mesh and material, and OnDestroy hands back the shared texture and
 * destroys the mesh.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>A random square cut from one of the painted lakes or reefs.</summary>
internal sealed class BrainTeaserBackground : Component
{
    private const int PicturesPerWater = 5;
    private const float MostZoom = 2;

    private Texture2D? texture;
    private Mesh? mesh;

    public void Initialize(float size, float camDistance, WaterType waterType)
    {
        string place = waterType == WaterType.Salt ? "Reef" : "Lake";
        texture = SharedAssets.GetTexture($"Backgrounds/{place}0{Chance.Range(1, PicturesPerWater + 1)}");
        mesh = GetMesh(size, camDistance);
        SceneObject.Add(new MeshRenderer { Mesh = mesh, Material = new Material("BackgroundTexture") { MainTexture = texture } });
    }

    protected override void OnDestroy()
    {
        SharedAssets.ReleaseTexture(texture);
        mesh?.DestroyImmediate();
    }

    private static Mesh GetMesh(float size, float z)
    {
        // The pictures are twice as wide as tall.
        Vector2 window = new Vector2(0.5f, 1) / Chance.Range(1, MostZoom);
        // Scaling by one minus the window keeps max within 1. At zoom 1 the window is 0.5 by 1, so
        // only the horizontal place varies.
        Vector2 min = new Vector2(Chance.Value, Chance.Value) * (Vector2.One - window);
        Vector2 max = min + window;
        // Seen along -z, +x lies on the left, so those corners take min.X and the picture is not
        // mirrored.
        return new Mesh("Brain teaser background")
        {
            Vertices = [new(size, size, z), new(size, -size, z), new(-size, -size, z), new(-size, size, z)],
            Uv = [new(min.X, max.Y), min, new(max.X, min.Y), max],
            Triangles = [2, 1, 0, 0, 3, 2],
        };
    }
}
