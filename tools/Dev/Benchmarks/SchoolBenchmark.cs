/*
 * Plays a new game as far as each school game and times its frames there. The fill time comes
 * first, as it needs a stage that shows nothing. Windows are closed before each entry, so that one
 * school game is left before the next is entered.
 */
using Marindel.Driver;
using TessmarV2.MR3.UI.Elements;

namespace Marindel.Dev.Benchmarks;

/// <summary>A frame of each school game.</summary>
internal sealed class SchoolBenchmark : IBenchmark
{
    public string Name => "school";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        double fill = FillBenchmark.Milliseconds(stage);
        GameDriver game = new GameDriver(stage.Clock).Start();
        game.Wait(2);
        foreach (RoundButtonTypes button in new[] { RoundButtonTypes.ReactionGame, RoundButtonTypes.MemoryGame, RoundButtonTypes.RememberOrderGame })
        {
            game.CloseWindows();
            new Pupil(game).Enter(button);
            double frame = Measure.MedianMilliseconds(stage.StepAndFinish);
            string name = button.ToString().ToLowerInvariant();
            yield return ($"{name}_frame_ms", frame);
            yield return ($"{name}_frame_fills", frame / fill);
        }
    }
}
