using Tessmar.Host.Rendering;

namespace Marindel.Dev.Benchmarks;

/// <summary>The yardstick for every other frame time: one textured layer over the whole screen, with no anti-aliasing.</summary>
internal sealed class FillBenchmark : IBenchmark
{
    private const int TextureSize = 1024;

    public string Name => "fill";

    public IEnumerable<(string Name, double Value)> Run(Stage stage) => [("fill_ms", Milliseconds(stage))];

    /// <summary>Measures on a stage that shows nothing yet, and leaves it so.</summary>
    public static double Milliseconds(Stage stage)
    {
        GraphicsDevice device = Graphics.Device!;
        var holder = new SceneObject("Fill");
        holder.Add(new Camera { Orthographic = true, OrthographicSize = 1, NearClipPlane = -1 });
        Texture2D picture = Texture2D.Generate(TextureSize, TextureSize, uv => new Color(uv.X, uv.Y, 0));
        holder.Add(
            new MeshRenderer { Mesh = Primitives.Quad(2 * Screen.Aspect, 2), Material = new Material("Unlit") { MainTexture = picture } });

        AntiAliasing usual = device.AntiAliasing;
        device.AntiAliasing = AntiAliasing.None;
        double milliseconds = Measure.MedianMilliseconds(() =>
        {
            stage.Step();
            device.Finish();
        });
        device.AntiAliasing = usual;
        holder.DestroyImmediate();
        return milliseconds;
    }
}
