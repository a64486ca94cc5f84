/*
 * Checks that saved games survive a process being killed at a random moment. Run starts one victim
 * after another on the same temporary folder; each runs KeepSaving, which loads, saves once,
 * prints its coins and goes on saving. StartAndKill reads that line, waits a little and kills the
 * process. The printed coins link the rounds: a victim that prints none, or fewer than the one
 * before, fails the run.
 */
using System.Diagnostics;
using Marindel3.Content.Catalogue;
using Marindel3.Logic;
using Tessmar.Host.Storage;
using TessmarV2.Localisation;

namespace Marindel.Dev.Soak;

/// <summary>Proves the save against a real kill: a second process does nothing but save, and each one must load what the last has left.</summary>
internal static class KillCommand
{
    public const string VictimCommand = "keep-saving";

    private const int LongestLifeMilliseconds = 60;

    public static int Run(int count)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("marindel-kill-");
        try
        {
            var chance = new RandomGenerator(count);
            ulong lastCoins = 0;
            // Runs count + 1 victims, as a kill is only checked by the next load: with a count of
            // 3, the fourth victim proves the third kill.
            for (int round = 0; round <= count; round++)
            {
                if (StartAndKill(folder.FullName, chance.Range(0, LongestLifeMilliseconds)) is not { } coins || coins < lastCoins)
                {
                    Console.Error.WriteLine($"After {round} kills the game did not load, or had lost what was saved.");
                    return 1;
                }

                lastCoins = coins;
            }

            Console.WriteLine($"{count} kills, {folder.GetFiles("*.tmp").Length} of them in the middle of writing; the game loaded every time");
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Loads, saves once, prints the coins that are now safe, and then earns one with every save until it is killed.</summary>
    public static int KeepSaving(string folder)
    {
        using var world = new World(TimeProvider.System);
        UserFolders.Current = UserFolders.Inside(folder);
        new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English).Init(force: false);
        Manager manager = new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());
        // Leaving before anything is printed ends the output, which StartAndKill reads as a failed
        // load.
        if (!manager.Load(out _) || !Earn())
            return 1;

        // Printed only after a finished save, so the next process can be held to this figure.
        Console.WriteLine(Manager.Player.BankAccount.Balance.Coins);
        while (Earn())
        {
        }

        return 1;

        bool Earn()
        {
            Manager.Player.BankAccount.ReceiveMoney(new Price(1, 0), false);
            return manager.SaveLocal();
        }
    }

    private static ulong? StartAndKill(string folder, int lifeMilliseconds)
    {
        string tool = typeof(KillCommand).Assembly.Location;
        using Process victim = Process.Start(new ProcessStartInfo("dotnet", [tool, VictimCommand, folder]) { RedirectStandardOutput = true })!;
        // Blocks until the victim has printed or ended, so its lifetime counts from the first save
        // and not from a slow start.
        bool loaded = ulong.TryParse(victim.StandardOutput.ReadLine(), out ulong coins);
        Thread.Sleep(lifeMilliseconds);
        victim.Kill();
        // Kill does not wait for the end, and two processes must not share the folder.
        victim.WaitForExit();
        return loaded ? coins : null;
    }
}
