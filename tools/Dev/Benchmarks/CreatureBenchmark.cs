/*
 * Measures three tank plans in turn: the time to build, the median frame, the processor's share of
 * a frame and the memory allocated per frame. The figures are yielded as they are measured, so the
 * work happens while the caller enumerates them.
 */
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Benchmarks;

/// <summary>Building and drawing a full jelly tank, a reef with turtles and seahorses, and one with starfish and snails.</summary>
internal sealed class CreatureBenchmark : IBenchmark
{
    private const int Frames = 120;

    public string Name => "creatures";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        GraphicsDevice device = Graphics.Device!;
        foreach (string plan in new[] { "jelly", "swimmers", "crawlers" })
        {
            yield return ($"{plan}_build_ms", Measure.Milliseconds(() => stage.Show(plan, seconds: 0)));
            stage.Seconds(20);
            yield return ($"{plan}_frame_ms", Measure.MedianMilliseconds(Draw, Frames));

            // DriverTime is a running total, so only its growth during the loop is subtracted. If
            // 120 frames take 600 ms and 120 ms of that is the driver's, the result is 4 ms a
            // frame.
            TimeSpan driver = device.DriverTime;
            double total = Measure.Milliseconds(() =>
            {
                for (int i = 0; i < Frames; i++)
                    Draw();
            });
            yield return ($"{plan}_frame_cpu_ms", (total - (device.DriverTime - driver).TotalMilliseconds) / Frames);
            yield return ($"{plan}_frame_alloc_bytes", Measure.AllocatedBytes(Draw, Frames));
        }

        void Draw()
        {
            stage.Step();
            // Waits for the queued drawing to complete, so that its cost falls within the measured
            // frame.
            device.Finish();
        }
    }
}
