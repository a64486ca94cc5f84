/*
 * Photographs the catch game in two waters and the runner with four species. Each method sets up
 * its game through MiniGameStage, lets the stage run until something worth seeing happens, and
 * captures that moment. Fixed seeds are passed in for each game.
 */
using Marindel.Driver;
using Marindel3.Gfx;
using SkiaSharp;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Dev.Shots;

/// <summary>The scenes of the catch game and the runner.</summary>
internal sealed class MiniGameShots : IShotSource
{
    /// <summary>
    /// A name becomes part of an item key, as in "crea.fishGoldfish", and its position is the seed
    /// of its run.
    /// </summary>
    private static readonly string[] Runners = ["Clownfish", "Goldfish", "YellowTang", "NeonTetra"];

    public IEnumerable<Shot> Shots =>
    [
        new("game-catch-reef", stage => Catch(stage, CatchGameTypes.Reef, seed: 1)),
        new("game-catch-lake", stage => Catch(stage, CatchGameTypes.Lake, seed: 2)),
        new("game-runner", Run),
    ];

    private static SKBitmap Catch(Stage stage, CatchGameTypes water, int seed)
    {
        CatchFishGame game = new MiniGameStage().Catch(water, seed);
        // While no fish is at the surface the comparison with null is false, so the stage keeps
        // running.
        stage.Until(() => game.FishAtSurface?.Transform.Position.Y > 10.5f);
        return stage.Capture();
    }

    /// <summary>Four runs, each with loot just ahead.</summary>
    private static SKBitmap Run(Stage stage)
    {
        var games = new MiniGameStage();
        var sheet = new ContactSheet(2, 960, 540);
        foreach ((int seed, string species) in Runners.Index())
        {
            RunnerGame run = games.Run("crea.fish" + species, seed);
            var pilot = new RunnerPilot(run);
            stage.Until(() =>
            {
                // Steering is done inside the condition because the stage checks it again and
                // again while time passes; the run needs a pilot until the moment comes.
                pilot.Steer();
                return run.TimeLeftInSeconds < 24 && run.Course.VisibleChunks.Any(chunk => IsJustAhead(chunk.VisibleLoot, run.Fish));
            });
            sheet.Add(species, stage.Capture());
            // Ends this pilot's steering before the next run begins.
            pilot.LetGo();
        }

        return sheet.Finish();
    }

    /// <summary>
    /// Measures from a point 5 units ahead of the fish. Loot straight ahead therefore counts when
    /// it is more than 2.5 and less than 7.5 units away.
    /// </summary>
    private static bool IsJustAhead(RunnerGameLoot? loot, FishGfxRunnerGame fish) =>
        loot is not null && Vector3.Distance(loot.Transform.Position, fish.Transform.Position + fish.Heading * 5) < 2.5f;
}
