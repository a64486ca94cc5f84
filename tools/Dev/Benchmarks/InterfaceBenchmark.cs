/*
 * Times a canvas that holds one sample window, first standing still and then scrolling. Draw steps
 * the stage and waits for the device, while Scroll moves the view and rebuilds without that wait.
 * Both share the canvas and the view, so the resting figures are taken before the first scroll.
 */
using Marindel.Dev.Shots;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using Tessmar.Kit;

namespace Marindel.Dev.Benchmarks;

/// <summary>What a window full of cards costs, at rest and while it scrolls.</summary>
internal sealed class InterfaceBenchmark : IBenchmark
{
    private const float ScrollSpeed = 4;

    public string Name => "interface";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        Canvas canvas = Canvas.Create();
        ScrollRect view = SampleWindows.Screen().AddTo(canvas).GetComponentInChildren<ScrollRect>()!;
        stage.Seconds(1);

        void Draw()
        {
            stage.Step();
            Graphics.Device!.Finish();
        }

        void Scroll()
        {
            // Wraps round at the end so that long measurements keep moving: with a range of 100,
            // an offset of 98 goes to 2.
            view.Offset = (view.Offset + ScrollSpeed) % view.Range;
            stage.Frames(1);
            canvas.GetGeometry();
        }

        yield return ("window_frame_ms", Measure.MedianMilliseconds(Draw));
        yield return ("window_rest_bytes", Measure.AllocatedBytes(Draw));
        yield return ("window_batches", canvas.GetGeometry().Batches.Length);
        yield return ("window_scroll_cpu_ms", Measure.MedianMilliseconds(Scroll));
        yield return ("window_scroll_bytes", Measure.AllocatedBytes(Scroll));
    }
}
