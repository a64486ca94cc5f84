/*
 * Collects meshes with their materials and paints them into a render target. Add only stores a
 * stroke; Render joins them into one mesh with a sub-mesh for each, whose index picks the
 * material, and shows it to a temporary camera. Without strokes the target just gets the clear
 * colour.
 */
using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>Strokes of paint in the unit square, in the order in which they are laid on.</summary>
internal sealed class SceneData(Color clearColor)
{
    private readonly List<(FlatMesh Mesh, Material Material)> strokes = [];

    public void Add(FlatMesh mesh, Material material) => strokes.Add((mesh, material));

    /// <summary>Fills a target with the square, through a camera that sees nothing but the given layer.</summary>
    public void Render(RenderTexture target, int layer)
    {
        var easel = new SceneObject("Fish paint") { Layer = layer };
        Mesh mesh = Combine();
        easel.Add(new MeshRenderer { Mesh = mesh, Materials = [.. strokes.Select(stroke => stroke.Material)] });
        // The camera looks at the middle of the square and sees half a unit each way, so exactly 0
        // to 1. The fixed aspect fits the whole square even into a target that is not square.
        Camera camera = new SceneObject("Camera", easel.Transform).Add(new Camera
        {
            Enabled = false,
            Orthographic = true,
            OrthographicSize = 0.5f,
            Aspect = 1,
            CullingMask = 1 << layer,
            ClearMode = ClearMode.SolidColor,
            BackgroundColor = clearColor,
            TargetTexture = target,
        });
        camera.Transform.Position = new Vector3(0.5f, 0.5f, -1);
        try
        {
            camera.Render();
        }
        finally
        {
            easel.DestroyImmediate();
            mesh.DestroyImmediate();
        }
    }

    private Mesh Combine()
    {
        var vertices = strokes.SelectMany(stroke => stroke.Mesh.Vertices).ToList();
        var mesh = new Mesh
        {
            Vertices = [.. vertices.Select(vertex => new Vector3(vertex.Position, 0))],
            Uv = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => vertex.Color)],
            SubMeshCount = Math.Max(1, strokes.Count),
        };

        int first = 0;
        foreach ((int subMesh, (FlatMesh stroke, _)) in strokes.Index())
        {
            // Indices count from their own stroke's first vertex, so they are shifted: after a
            // quad of four vertices, the next stroke's 0, 1, 2 become 4, 5, 6.
            mesh.SetTriangles([.. stroke.Triangles.Select(index => first + index)], subMesh);
            first += stroke.Vertices.Count;
        }

        return mesh;
    }
}
