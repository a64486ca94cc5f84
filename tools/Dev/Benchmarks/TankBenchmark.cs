/*
 * Builds one tank, lets it run, and measures its frames with and without dynamic shadows. The
 * order matters: the fill time needs an empty stage, and the shadows stay off once they are
 * switched off, so the later figures are all without them. Draw waits for the device, so the time
 * of a frame includes its rendering.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Benchmarks;

/// <summary>A frame of the reference tank: 30 fish, 10 decorations and 10 plants, with shiny fish.</summary>
internal sealed class TankBenchmark : IBenchmark
{
    private const int Frames = 120;

    public string Name => "frame";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        GraphicsDevice device = Graphics.Device!;
        double fill = FillBenchmark.Milliseconds(stage);
        // With no seconds to play, only the building is timed; the tank then runs for twenty
        // before its frames are.
        yield return ("frame_build_ms", Measure.Milliseconds(() => stage.Show("fresh", seconds: 0)));
        stage.Seconds(20);

        yield return ("frame_shadowed_ms", Measure.MedianMilliseconds(Draw, Frames));
        Manager.UseDynamicShadows = false;
        double frame = Measure.MedianMilliseconds(Draw, Frames);
        yield return ("frame_ms", frame);
        yield return ("frame_fills", frame / fill);

        // A mean, since only every other frame has a physics step.
        (TimeSpan driver, long triangles) = (device.DriverTime, device.Triangles);
        double total = Measure.Milliseconds(() =>
        {
            for (int i = 0; i < Frames; i++)
                Draw();
        });
        // Takes the growth of the driver time off the total: 600 ms with 240 ms in the driver give
        // 3 ms for each of the 120 frames.
        yield return ("frame_cpu_ms", (total - (device.DriverTime - driver).TotalMilliseconds) / Frames);
        yield return ("frame_triangles", (device.Triangles - triangles) / Frames);
        yield return ("frame_alloc_bytes", Measure.AllocatedBytes(Draw, Frames));

        void Draw()
        {
            stage.Step();
            device.Finish();
        }
    }
}
