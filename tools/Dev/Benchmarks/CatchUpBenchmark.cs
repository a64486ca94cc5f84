using Marindel3.Logic;

namespace Marindel.Dev.Benchmarks;

/// <summary>How long the largest game takes to live through a month's absence. It happens once, so it is measured cold.</summary>
internal sealed class CatchUpBenchmark : IBenchmark
{
    public string Name => "catchup";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        var player = FullGame.Start();
        stage.Clock.Advance(TimeSpan.FromDays(30));
        long now = Manager.GetCurrentTimeInTicksNeverGoBack();
        double milliseconds = Measure.Milliseconds(() =>
        {
            foreach (var tank in player.Aquariums)
                tank.Calculate(now);
        });
        return [("catchup_ms", milliseconds), ("catchup_creatures", player.Aquariums.Sum(tank => tank.CreatureCount))];
    }
}
