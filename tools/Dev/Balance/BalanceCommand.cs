/*
 * Lets a simulated player play for a number of days on the stage's clock, then prints a table of
 * standings, the sources of cowries and the day each kind of tank first appeared. The exit code
 * comes from the job runner.
 */
using Marindel.Driver.Balance;

namespace Marindel.Dev.Balance;

/// <summary>Prints how the simulated player gets on.</summary>
internal static class BalanceCommand
{
    private const int DaysPerWeek = 7;

    public static int Run(int days)
    {
        using var runner = new JobRunner(withGraphics: false);
        runner.Run("balance", stage =>
        {
            var player = new SimulatedPlayer(new BareGame(stage.Clock));
            Print(player.Play(days));
            foreach (var (source, cowries) in player.CowriesEarned)
                Console.WriteLine($"Cowries from {source}: {cowries}");
        });
        return runner.ExitCode;
    }

    /// <summary>The first visit, every evening of the first week, and then one evening a week.</summary>
    private static void Print(List<Standing> visits)
    {
        Console.WriteLine(" day level    coins cowries tanks creatures sick crosses");
        // Keeps the last visit of each day. With visits daily for 30 days, that prints days 1 to
        // 7, then 14, 21, 28 and the final day 30.
        var evenings = visits.GroupBy(visit => visit.Day, (_, day) => day.Last())
            .Where(evening => evening.Day <= DaysPerWeek || evening.Day % DaysPerWeek == 0 || evening.Day == visits[^1].Day);
        foreach (var (day, level, coins, cowries, tanks, creatures, sick, crosses) in visits.Take(1).Concat(evenings))
            Console.WriteLine($"{day,4} {level,5} {coins,8} {cowries,7} {tanks.Length,5} {creatures,9} {sick,4} {crosses,7}");

        // DistinctBy keeps the first match, and the visits are in order of play, so each water is
        // listed with its earliest day.
        foreach (var first in visits.SelectMany(visit => visit.Tanks, (visit, water) => (visit.Day, Water: water)).DistinctBy(t => t.Water))
            Console.WriteLine($"First {first.Water} tank: day {first.Day}");
    }
}
