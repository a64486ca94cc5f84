/*
 * Runs one timed race from set-up to result. Create attaches the game to a scene object and SetUp
 * builds the camera, floor, fish, pools and course, all derived from one seed. In each frame
 * MyUpdate counts down, steers and moves the fish, lets the camera follow, refreshes the chunks
 * and the floor, and then tests for a hit before it collects loot. Win and Lose record the outcome
 * and meet in End, which reports it and calls the callback that destroys the game.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The shallow run: a fish races over an endless floor, and keeps what it collects if it hits nothing before time is up.</summary>
public sealed class RunnerGame : Game
{
    public const int SeedLimit = 10_000_000;
    public const float Speed = 10;
    public const float DegreesPerSecond = 80;

    private const float FogStart = 2;
    private const string ReflectedBackground = "Backgrounds/Lake04";

    private static readonly Color FogColor = new(0, 150 / 255f, 150 / 255f);
    private static readonly Color[] Ambients = [new(0.6f, 0.8f, 0.9f), new(0.6f, 0.85f, 0.85f)];

    private readonly Action onEnded;
    private RunnerGameCamera runnerCamera = null!;
    private RunnerGameUnderground underground = null!;
    /// <summary>
    /// Set only when fish shininess is in use, and held until DestroyGame releases it.
    /// </summary>
    private Texture2D? reflectionTexture;

    private RunnerGame(Action onEnded) => this.onEnded = onEnded;

    public bool Paused { get; set; }

    public float TimeLeftInSeconds { get; private set; } = ConstantsLogic.ShallowRunPlayTimeInSeconds;

    public FishGfxRunnerGame Fish { get; private set; } = null!;

    public RunnerCourse Course { get; private set; } = null!;

    /// <param name="creature">An ordinary fish.</param>
    /// <param name="seed">Decides the floor and all that stands on it.</param>
    /// <param name="onEnded">Called when the run has been won or lost and reported; it is to destroy the game.</param>
    public static RunnerGame Create(Creature creature, int seed, Action onEnded)
    {
        // The component is added to its object before SetUp runs, because SetUp hangs the children
        // on this game's transform.
        RunnerGame game = new SceneObject("RunnerGame").Add(new RunnerGame(onEnded));
        game.SetUp(creature.Prototype, seed);
        return game;
    }

    public override void DestroyGame()
    {
        SharedAssets.ReleaseTexture(reflectionTexture);
        base.DestroyGame();
    }

    protected override void MyUpdate()
    {
        if (Paused)
            return;

        TimeLeftInSeconds -= Time.DeltaTime;
        // Tested before any movement, so a fish that would hit a stone in this very frame has
        // already won.
        if (TimeLeftInSeconds <= 0)
        {
            Win();
            // Win has ended in the callback that destroys the game, so nothing below may touch the
            // fish or the course.
            return;
        }

        // Taken before the turn, so the fish moves along its previous heading and a turn shows in
        // its path one frame later. In a frame of 0.02 seconds it covers 0.2 units and turns by
        // 1.6 degrees at full steering of 1.
        Vector3 forward = Fish.Heading;
        Fish.Rotate(RunnerSteering.Read() * DegreesPerSecond * Time.DeltaTime);
        Fish.MovePosition(forward * (Speed * Time.DeltaTime));
        Fish.Swim();
        runnerCamera.Follow(Fish.Transform, share: 0.5f);
        RefreshSurroundings();

        // A hit takes precedence over loot: a coin touched in the same frame is not collected.
        if (HitsObstacle())
            Lose();
        else
            Course.CollectLootAt(Fish.MyCollider);
    }

    protected override void SetCamerasEnabled(bool enabled) => runnerCamera.MyCamera.Enabled = enabled;

    protected override void FitToScreen() => runnerCamera.FitToScreen();

    /// <summary>
    /// Only ever switches the pause on. Coming back to the application leaves the run paused until
    /// Paused is cleared from outside.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Paused |= paused;

    private void SetUp(CreaturePt species, int seed)
    {
        // The order follows the dependencies: the floor needs the camera, the fish and both pools
        // need the floor's terrain, and the course needs the pools.
        runnerCamera = AddChild("Runner Camera", new RunnerGameCamera(FogColor, ContentMask));
        underground = AddChild("Underground", new RunnerGameUnderground(seed, runnerCamera.MyCamera), ResourcesGfx.LayerGfxSand);
        // An even seed picks the first ambient colour and an odd one the second, so the seed must
        // not be negative.
        SetAtmosphere(Ambients[seed % 2], FogColor, FogStart, RunnerGameCamera.ViewRange);
        if (Manager.UseFishShininess)
            RefreshSkyBox();

        Fish = FishGfxRunnerGame.Create(species, underground.Terrain, Transform, runnerCamera.Transform);
        var loot = new LootPool(Transform, underground.Terrain, XPValuePerItem(species));
        Course = new RunnerCourse(seed, species, new DecorationPool(Transform, underground.Terrain), loot);
        runnerCamera.Follow(Fish.Transform, share: 1);
        // Lays out the first chunks and the floor at once, so that the first update already finds
        // a course around the fish.
        RefreshSurroundings();
    }

    private static int XPValuePerItem(CreaturePt species)
    {
        // The lower of the two levels counts, so a high species brings a low player no more than
        // the player's own level allows.
        int level = Math.Min(species.Level, Manager.Player.Level);
        // Whole-number division, with at least 1 as the result. At level 10 the divisor is 1200,
        // so 6000 experience in that level makes each item worth 5, while 1000 would give 0 and is
        // raised to 1.
        return Math.Max(1, ConstantsLogic.GetXPInLevel(level) / (20 * level + 1000));
    }

    private void RefreshSkyBox()
    {
        Material sky = ResourcesGfx.Instance.SkyBox;
        reflectionTexture = SharedAssets.GetTexture(ReflectedBackground);
        TankSky.SetSides(sky, reflectionTexture, FogColor.WithAlpha(0.5f), FogColor.WithAlpha(0.5f));
        TankSky.SetFloor(sky, underground.TextureA, Color.Clear);
        ResourcesGfx.Instance.ReflectionProbe.Render();
    }

    /// <summary>The chunks come first, since the floor is shaded around their decorations.</summary>
    private void RefreshSurroundings()
    {
        (int minX, int minZ) = underground.GetVisibleTerrainRect();
        Course.RefreshChunks(minX, minZ, underground.RenderedTerrainSize);
        underground.Show(minX, minZ, Course.Decorations.PlaceSpheres);
    }

    /// <summary>
    /// Uses HitRadius rather than the circle for loot, so a species shown at half size collides
    /// with half its collider's radius but still gathers loot with the full one.
    /// </summary>
    private bool HitsObstacle() =>
        PhysicsWorld.Current.CheckSphere(Fish.MyColliderCenter, Fish.HitRadius, ResourcesGfx.MaskDecoAndPlantPhysics, hitTriggers: false);

    private void Win()
    {
        LootPool loot = Course.Loot;
        Manager.Player.Progress.ShallowRunWon((uint)loot.CollectedCoins, (uint)loot.CollectedCowries, (uint)loot.CollectedXP);
        End(loot.CollectedCoins, loot.CollectedCowries, loot.CollectedXP, won: true);
    }

    /// <summary>
    /// Reports zeros whatever the tally says, since a lost run forfeits its loot.
    /// </summary>
    private void Lose()
    {
        Manager.Player.Progress.ShallowRunLost();
        End(0, 0, 0, won: false);
    }

    private void End(int coins, int cowries, int xp, bool won)
    {
        // Pausing first keeps MyUpdate from running on or ending the run twice. The callback comes
        // last because it destroys this game.
        Paused = true;
        DataExchangeToUI.RequestCollectGameEnd(coins, cowries, xp, won);
        Manager.PlaySound(won ? SoundName.GameWon : SoundName.GameOver);
        onEnded();
    }
}
