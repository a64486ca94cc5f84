/*
 * Starts both mini-games again and again and compares what is still alive afterwards. The first
 * PlayBoth sets the baseline, so what is loaded once and kept does not count as growth. Only the
 * last round is compared with it.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Dev.Benchmarks;

/// <summary>What twenty starts of the catch game and the runner leave behind, beyond what the first two load.</summary>
internal sealed class MiniGameLeakBenchmark : IBenchmark
{
    private const int Rounds = 10;

    public string Name => "restarts";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        var games = new MiniGameStage();
        (int objects, long bytes) first = PlayBoth();
        (int objects, long bytes) last = first;
        for (int round = 0; round < Rounds; round++)
            last = PlayBoth();

        yield return ("restarts_gpu_objects_grown", last.objects - first.objects);
        // Whole kilobytes, rounded towards zero: 1500 bytes more give 1, and a heap that shrank
        // gives a negative figure.
        yield return ("restarts_heap_kb_grown", (last.bytes - first.bytes) / 1024);

        (int, long) PlayBoth()
        {
            games.Catch(CatchGameTypes.Lake, seed: 1);
            stage.Step();
            games.Run("crea.fishGoldfish", seed: 1);
            stage.Step();
            // Frees what is unused before counting, so that garbage is not taken for growth.
            Helper.FreeUnusedMemory();
            return (Graphics.Device!.LiveObjects, GC.GetTotalMemory(forceFullCollection: true));
        }
    }
}
