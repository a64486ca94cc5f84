/*
 * Tests the scenes, terrain, course and water of the mini games directly, without clicking through
 * windows. The constructor registers the content before it takes the manager and the goldfish from
 * the catalogue, and the tests build their objects on that. They compare two states that have to
 * be equal: after repeated starts, after moving, or after leaving a place and coming back.
 */
using Marindel.App;
using Marindel3.Content.Catalogue;
using Marindel3.Gfx;
using Marindel3.Gfx.Terrain;
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Tests.Play.MiniGames;

public sealed class SceneTests : WorldTest
{
    private readonly CreaturePt species;

    public SceneTests()
    {
        Wiring.RegisterContent();
        new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());
        species = GameCatalogue.Current.Items.FindCreature("crea.fishGoldfish")!;
    }

    [Fact]
    public void Twenty_starts_leave_nothing_behind()
    {
        var scenes = new MiniGameScenes();
        List<(int, string)> leftOver = [];
        for (int round = 0; round < 10; round++)
        {
            Play(() => scenes.StartCatchFishGame(CatchGameTypes.Lake));
            Play(() => scenes.StartRunnerGame(new Creature(species, isEgg: false, isAdult: true)));
            // Taken after the first round too, so whatever one start loads and keeps is allowed,
            // while growth from one round to the next gives a second distinct value and fails.
            leftOver.Add((Scene.FindAll<Component>(includeInactive: true).Count, SharedAssets.GetMemoryStatusString()));
        }

        Assert.Single(leftOver.Distinct());

        void Play(Action start)
        {
            start();
            Manager.RendererPaused = false;
            Frames(2);
            scenes.EndGame();
            // Objects whose removal waits for the next frame are gone before they are counted.
            Frames(2);
        }
    }

    [Fact]
    public void A_moved_window_shows_the_same_floor_as_a_new_one()
    {
        RunnerGameTerrain moved = NewTerrain();
        // The steps cover a start, a move by one, a change of direction, a far jump into negative
        // positions and a diagonal step. One terrain makes them in turn, while a fresh one goes
        // straight to each place, so remains of an earlier position would show.
        foreach ((int x, int z) in new[] { (0, 0), (1, 0), (-3, 4), (-90, 70), (-91, 69) })
        {
            RunnerGameTerrain fresh = NewTerrain();
            moved.RefreshMesh(x, z, []);
            fresh.RefreshMesh(x, z, []);
            Assert.Equal(fresh.Mesh.Vertices.ToArray(), moved.Mesh.Vertices.ToArray());
            Assert.Equal(fresh.Mesh.Colors.ToArray(), moved.Mesh.Colors.ToArray());
        }
    }

    [Fact]
    public void The_course_is_the_same_on_coming_back_but_for_the_loot_that_was_taken()
    {
        (Transform root, RunnerGameTerrain terrain) = (new SceneObject("Course").Transform, NewTerrain());
        var course = new RunnerCourse(7, species, new DecorationPool(root, terrain), new LootPool(root, terrain, xpValuePerItem: 1));
        course.RefreshChunks(-1, -1, 38);
        Assert.All(course.VisibleChunks.Where(chunk => chunk.Key.IsStartArea), chunk => Assert.Empty(chunk.VisibleDecorations));
        // Copied into an array, since the refreshes below change what the pool holds.
        HelperGfx.Sphere[] obstacles = [.. course.Decorations.PlaceSpheres];
        RunnerGameChunk looted = course.VisibleChunks.First(chunk => chunk.VisibleLoot is not null);
        course.CollectLootAt(looted.VisibleLoot!.CollisionCircle);

        // Going far away replaces the visible chunks, so the return has to build the first ones
        // again.
        course.RefreshChunks(500, 500, 38);
        course.RefreshChunks(-1, -1, 38);
        // Two empty lists would be equal as well, so there must be obstacles to compare.
        Assert.NotEmpty(obstacles);
        Assert.Equal(obstacles, course.Decorations.PlaceSpheres);
        Assert.Null(course.VisibleChunks.Single(chunk => chunk.Key == looted.Key).VisibleLoot);
    }

    [Fact]
    public void A_splash_is_shared_by_its_cell_and_the_swell_stays_gentle()
    {
        const int size = 50;
        var water = new RippleSimulator(size, size);
        water.Splash(new Vector2(24.5f), -400);
        // The point 24.5 lies between cells 24 and 25 in both directions, so four cells share -400
        // and get -100 each.
        Assert.Equal([-100, -100, -100, -100], water.Heights.ToArray().Where(height => height != 0));

        for (int frame = 0; frame < 1200; frame++)
        {
            Frames();
            water.UpdateStep();
        }

        // The lower bound catches water that has gone still, the upper one waves that build up.
        Assert.InRange(water.Heights.ToArray().Max(height => Math.Abs((int)height)), 1, 1000);
    }

    /// <summary>
    /// The seed is the same for each terrain, otherwise two of them could not be compared.
    /// </summary>
    private static RunnerGameTerrain NewTerrain() => new(seed: 7, dimension: 10, new GravelGfxData());
}
