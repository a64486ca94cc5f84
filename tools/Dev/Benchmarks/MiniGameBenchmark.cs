/*
 * Times how long the two mini-games take to start and then to draw a frame. The fill time is taken
 * first, while the stage is still empty, and turns frame times into multiples of one full-screen
 * layer. The runner needs a pilot that steers before each frame, as its run has to outlast the
 * measurement.
 */
using Marindel.Driver;
using Marindel3.Gfx;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Dev.Benchmarks;

/// <summary>The start and a frame of the catch game and of the runner.</summary>
internal sealed class MiniGameBenchmark : IBenchmark
{
    private const int Frames = 240;

    public string Name => "minigames";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        double fill = FillBenchmark.Milliseconds(stage);
        var games = new MiniGameStage();
        yield return ("catch_start_ms", Measure.Milliseconds(() => games.Catch(CatchGameTypes.Reef, seed: 1)));
        double frame = Measure.MedianMilliseconds(stage.StepAndFinish, Frames);
        yield return ("catch_frame_ms", frame);
        yield return ("catch_frame_fills", frame / fill);
        yield return ("catch_frame_alloc_bytes", Measure.AllocatedBytes(stage.StepAndFinish, Frames));

        RunnerGame run = null!;
        yield return ("runner_start_ms", Measure.Milliseconds(() => run = games.Run("crea.fishClownfish", seed: 0)));
        var pilot = new RunnerPilot(run);
        // With 480 timed runs come 97 to warm up, so the pilot has to survive 577 frames.
        frame = Measure.MedianMilliseconds(Swim, 2 * Frames);
        if (run.IsDestroyed)
            throw new InvalidOperationException("The run ended before it had been measured.");

        yield return ("runner_frame_ms", frame);
        yield return ("runner_frame_fills", frame / fill);

        void Swim()
        {
            pilot.Steer();
            stage.StepAndFinish();
        }
    }
}
