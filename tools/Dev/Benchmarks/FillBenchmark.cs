using Tessmar.Host.Rendering;

namespace Marindel.Dev.Benchmarks;

/// <summary>A 1280x720 frame of one textured layer: the yardstick that makes figures from different machines comparable.</summary>
internal sealed class FillBenchmark : IBenchmark
{
    public string Name => "fill";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        Camera camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.Orthographic, camera.OrthographicSize) = (true, 0.5f);
        MeshRenderer layer = new SceneObject("Layer") { Transform = { Position = Vector3.Forward } }.AddComponent<MeshRenderer>();
        layer.Mesh = Primitives.Quad(Screen.Aspect);
        layer.Material = new Material("Unlit") { MainTexture = Texture2D.Generate(512, 512, uv => new Color(uv.X, uv.Y, 0.5f, 1)) };

        yield return ("fill_ms", Measure.MedianMilliseconds(stage.StepAndFinish));
    }
}
