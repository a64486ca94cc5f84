/*
 * Plays one seeded random game for a given stretch of game time and throws at the first broken
 * rule. Play begins a game, calls Move until enough frames have passed, and ends with a restart,
 * so that the last stretch is checked too. Move compares possessions around each action and at
 * intervals checks transforms, open windows and restarts. Restart measures memory while the world
 * is empty, then loads the game and compares what the player owns. The frame count, fed by the
 * driver's callback, serves as the clock of the run.
 */
using Marindel.Driver;
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Soak;

/// <summary>One run of random play, with restarts, and the checks between its moves.</summary>
internal sealed class SoakRun
{
    private const int FramesPerSecond = 60;
    private const int MovesBetweenPictures = 25;
    private const int MovesBetweenWaysOut = 60;
    private const int MovesBetweenRestarts = 400;
    private const int RichLevel = 50;
    private const long AllowedGrowthBytes = 150 << 20;
    private const long AllowedResidentGrowthBytes = 200 << 20;
    /// <summary>
    /// Growth is judged from the tenth restart on, when the first five readings and the last five
    /// no longer overlap.
    /// </summary>
    private const int RestartsInAFloor = 5;

    private readonly Stage stage;
    private readonly int seed;
    private readonly GameDriver game;
    private readonly RandomPlayer player;
    private readonly SortedSet<string> windowsSeen = [];
    private readonly List<long> residentAtRestarts = [];
    private readonly List<long> residentInPlay = [];
    private long frames;
    /// <summary>
    /// Set by the first restart, which therefore always passes its own check of the heap.
    /// </summary>
    private long? memoryOfFirstRestart;
    private int restarts;

    /// <summary>The most that the process held while playing, between the loads that free what they can.</summary>
    public long MostResidentInPlay { get; private set; }

    public SoakRun(Stage stage, int seed)
    {
        (this.stage, this.seed) = (stage, seed);
        game = new GameDriver(stage.Clock) { AfterFrame = () => frames++, ShowsTutorial = true };
        player = new RandomPlayer(game, stage.Clock, new RandomGenerator(seed));
    }

    /// <returns>A line on what the run has met.</returns>
    public string Play(TimeSpan length)
    {
        // The event outlives the run, so the handler has to come off again in the finally block.
        Log.Written += ShowLastMoves;
        try
        {
            Begin();
            int moves = 0;
            // The length is game time, not real time: ten minutes are 36,000 frames, however fast
            // they run.
            while (frames < length.TotalSeconds * FramesPerSecond)
                Move(++moves);
            Restart();
            return $"seed {seed}: {moves} moves, {restarts} restarts, level {Manager.Player.Level}, {windowsSeen.Count} windows: {string.Join(' ', windowsSeen)}; resident in play up to {MostResidentInPlay >> 20} MB";
        }
        finally
        {
            Log.Written -= ShowLastMoves;
        }
    }

    /// <summary>
    /// Goes down the whole tree, and refuses infinities as well as NaN.
    /// </summary>
    private static bool HasNaN(Transform transform) =>
        !transform.LocalPosition.AllFinite || !transform.LocalScale.AllFinite || !IsFinite(transform.LocalRotation) || transform.Children.Any(HasNaN);

    private static bool IsFinite(Quaternion rotation) =>
        float.IsFinite(rotation.X) && float.IsFinite(rotation.Y) && float.IsFinite(rotation.Z) && float.IsFinite(rotation.W);

    private void Begin()
    {
        // Seeded before the start, so that the new game's own chance follows the seed as well.
        Chance.Seed(seed);
        game.Start();
        frames = 0;
        // Even seeds play a poor beginner; odd ones go on to get money and level 50, which opens
        // other parts of the game.
        if (seed % 2 == 0)
            return;

        Manager.Player.BankAccount.ReceiveMoney(new Price(500_000, 20_000), false);
        Manager.Player.AddXP(ConstantsLogic.GetXPForLevel(RichLevel), false);
    }

    private void Move(int number)
    {
        // Taken anew for each move, so a loss is pinned to the move that caused it.
        var before = Possessions.Take();
        player.Move();
        if (game.TopWindow is { } window)
            windowsSeen.Add(window.GetType().Name.Replace("Window", "", StringComparison.Ordinal));
        Require(!Possessions.Take().HasLostAnItemSince(before), "an item has gone without being sold");

        if (number % MovesBetweenPictures == 0)
        {
            stage.Step();
            residentInPlay.Add(Environment.WorkingSet);
            Require(!Scene.Roots.Any(HasNaN), "something has a position or a size that is not a number");
        }

        // Comes before the restart check, because leaving the windows may request a quit. On move
        // 1,200 the picture, the way out and the restart all fall due, in this order.
        if (number % MovesBetweenWaysOut == 0)
            Require(player.LeaveAllWindows(), $"{game.TopWindow?.GetType().Name} cannot be left");
        if (number % MovesBetweenRestarts == 0 || World.Current.QuitRequested)
            Restart();
    }

    private void Restart()
    {
        // Must be read before the world goes, as the comparison at the end needs the old game's
        // items.
        var before = Possessions.Take();
        stage.Restart();
        // Unused graphics and garbage go first, so the readings show what is still held.
        Graphics.FreeUnused();
        long memory = GC.GetTotalMemory(forceFullCollection: true);
        // With 80 MB at the first restart, a later one fails from 230 MB on.
        Require(memory - (memoryOfFirstRestart ??= memory) < AllowedGrowthBytes, $"an empty world now holds {memory >> 20} MB");

        long resident = Environment.WorkingSet;
        residentAtRestarts.Add(resident);
        Console.WriteLine($"restart {restarts + 1} after {frames / FramesPerSecond} s: heap {memory >> 20} MB, resident {resident >> 20} MB");
        Console.WriteLine($"  {MemoryBreakdown.Take()}");
        // A restart can come before any picture was taken, and Min, Max and Average throw on an
        // empty list.
        if (residentInPlay.Count > 0)
        {
            Console.WriteLine($"  in play before: resident {residentInPlay.Min() >> 20} to {residentInPlay.Max() >> 20} MB, mean {(long)residentInPlay.Average() >> 20} MB");
            MostResidentInPlay = Math.Max(MostResidentInPlay, residentInPlay.Max());
            residentInPlay.Clear();
        }

        Require(ResidentGrowth() < AllowedResidentGrowthBytes, $"the process has grown by {ResidentGrowth() >> 20} MB");

        // Starting the game runs frames too; putting the old count back keeps them out of the time
        // played.
        long played = frames;
        game.Start();
        frames = played;
        restarts++;
        // Items are sorted by id, so an item may change its place but not vanish, appear or turn
        // into another.
        Require(Possessions.Take().Items.SequenceEqual(before.Items), "the possessions are not the same after a restart");
    }

    /// <summary>
    /// How far the least the process has lately taken at a restart lies above the least it took early on. The native side (driver,
    /// fonts, pictures) leaks where the collector cannot see, but single readings swing with whatever the last game was doing.
    /// </summary>
    private long ResidentGrowth() => residentAtRestarts.Count < 2 * RestartsInAFloor
        ? 0
        : residentAtRestarts.TakeLast(RestartsInAFloor).Min() - residentAtRestarts.Take(RestartsInAFloor).Min();

    private void Require(bool condition, string problem)
    {
        if (!condition)
            throw new InvalidOperationException($"After {frames / FramesPerSecond} s {problem}. Last moves: {player.LastMoves}");
    }

    private void ShowLastMoves(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine($"Last moves: {player.LastMoves}");
    }
}
