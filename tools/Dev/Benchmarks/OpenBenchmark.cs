using System.Globalization;
using Marindel3.Content;
using Marindel3.Content.Tanks;
using Marindel3.Logic;

namespace Marindel.Dev.Benchmarks;

/// <summary>
/// The frame in which the player opens another tank: the old one's views go, the new one's are built, and it is drawn once.
/// As in a later start of the game, what an earlier one painted and stored is on the disk. Each tank is then opened twice, the
/// second time after all the others, as a player goes back and forth.
/// </summary>
internal sealed class OpenBenchmark : IBenchmark
{
    // Furnished, visited, crawling, swimming, floating and open water: every kind of view is built by one of them.
    private static readonly string[] Tanks = ["fresh", "reef", "snow", "amazon", "moonlight", "crawlers", "swimmers", "jelly", "ocean"];

    public string Name => "open";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        PictureCache.Open();
        TankStage.Start();
        TankPlan[] plans = [.. Tanks.Select(TankPlan.Load)];
        Array.ForEach(plans, plan => Open(stage, plan));

        stage.Restart();
        PictureCache.Open();
        TankStage.Start();
        plans = [.. Tanks.Select(TankPlan.Load)];

        // The very first tank also compiles the shaders, which no later visit does.
        Open(stage, new TankPlan { Tank = KnownIds.FirstTank });
        Opening[] first = [.. plans.Select(plan => Open(stage, plan))];
        Opening[] again = [.. plans.Select(plan => Open(stage, plan))];
        foreach ((string tank, Opening opening) in Tanks.Zip(first))
            yield return ($"open_{tank}_first_ms", opening.Milliseconds);
        foreach ((string tank, Opening opening) in Tanks.Zip(again))
            yield return ($"open_{tank}_again_ms", opening.Milliseconds);
        yield return ("open_first_median_ms", Median(first.Select(opening => opening.Milliseconds)));
        yield return ("open_again_median_ms", Median(again.Select(opening => opening.Milliseconds)));

        // What the main thread itself works, without the waits for the workers and the device; a busy machine blurs it less.
        if (first[0].MainThreadMilliseconds is not null)
        {
            yield return ("open_first_main_thread_median_ms", Median(first.Select(opening => opening.MainThreadMilliseconds!.Value)));
            yield return ("open_again_main_thread_median_ms", Median(again.Select(opening => opening.MainThreadMilliseconds!.Value)));
        }
    }

    private static Opening Open(Stage stage, TankPlan plan)
    {
        Chance.Seed(plan.Seed);
        var record = plan.ToRecord();
        double? cpuBefore = MainThreadCpuMilliseconds();
        double milliseconds = Measure.Milliseconds(() =>
        {
            Manager.Instance.ShowFriendAquarium(record);
            stage.StepAndFinish();
        });
        double? cpu = MainThreadCpuMilliseconds() - cpuBefore;

        // Long enough for the workers that a tank sets going, such as its thumbnail, to be done before the next one.
        stage.Seconds(2);
        return new Opening(milliseconds, cpu);
    }

    /// <summary>The time that this thread has run on a core, where the system tells it in nanoseconds.</summary>
    private static double? MainThreadCpuMilliseconds()
    {
        const string Counter = "/proc/thread-self/schedstat";
        return File.Exists(Counter) ? long.Parse(File.ReadAllText(Counter).Split(' ')[0], CultureInfo.InvariantCulture) / 1e6 : null;
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    private readonly record struct Opening(double Milliseconds, double? MainThreadMilliseconds);
}
