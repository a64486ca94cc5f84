using Marindel.Driver;

namespace Marindel.Dev.Benchmarks;

/// <summary>A frame of the whole running game: a new player's tank, with the HUD over it.</summary>
internal sealed class HudBenchmark : IBenchmark
{
    private const int Frames = 120;

    public string Name => "hud";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        double fill = FillBenchmark.Milliseconds(stage);
        GameDriver game = new GameDriver(stage.Clock).Start();
        game.Wait(2);
        game.CloseWindows();
        game.Wait(10);

        double frame = Measure.MedianMilliseconds(stage.StepAndFinish, Frames);
        yield return ("hud_frame_ms", frame);
        yield return ("hud_frame_fills", frame / fill);
        yield return ("hud_frame_alloc_bytes", Measure.AllocatedBytes(stage.StepAndFinish, Frames));
    }
}
