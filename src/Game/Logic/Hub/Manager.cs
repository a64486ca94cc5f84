/*
 * Ties the game to the engine's callbacks and gives the rest of the code static access to the
 * current player and manager. What must outlast one component lives in a HubState, while the
 * libraries and bundled games belong to the instance. Awake registers the manager and bars saving,
 * a load installs a player, and FixedUpdate then advances that player once the intro is over.
 * Pausing or quitting saves; resuming asks for the server's time anew.
 */
namespace Marindel3.Logic;

/// <summary>The hub of the game: it holds the catalogue and the current player, and drives the simulation from the fixed step.</summary>
public sealed partial class Manager : Component
{
    private static readonly WorldLocal<HubState> Local = new(() => new HubState());

    /// <summary>
    /// Searches the scene only while no manager is registered, and throws if there is none.
    /// </summary>
    public static Manager Instance =>
        State.Instance ??= Scene.Find<Manager>() ?? throw new InvalidOperationException("The scene has no game manager.");

    /// <summary>The stand-by player until a game has loaded.</summary>
    public static Player Player => State.Player ?? Player.DummyFriendPlayer;

    public static IExchangeRecords? ExchangeRecords
    {
        get => State.ExchangeRecords;
        set => State.ExchangeRecords = value;
    }

    public static long StepCounter => State.StepCounter;

    /// <summary>Lets views spread their work over two steps.</summary>
    public static bool IsAt2ndStep => StepCounter % 2 == 0;

    /// <summary>Shows tanks without taking input or saving.</summary>
    public bool IsWallpaper { get; init; }

    public required ItemPrototypeLibrary ItemPtLibrary { get; init; }
    public required SkillLibrary SkillLibrary { get; init; }
    public required AchievementLibrary AchievementLibrary { get; init; }
    public required CollectionLibrary CollectionLibrary { get; init; }
    public required CreatureNames CreatureNames { get; init; }

    public ByteArrayP? DefaultGame { get; set; }
    public ByteArrayP? IntroAquariumDefault { get; set; }
    public ByteArrayP? IntroAquariumSnow { get; set; }
    public IReadOnlyList<ByteArrayP> DemoAquariums { get; set; } = [];

    public bool IsCatchGameRunning { get; internal set; }

    public bool IsShallowGameRunning { get; internal set; }

    /// <summary>
    /// Reads the state rather than Instance, so that without a manager the answer is false instead
    /// of an exception.
    /// </summary>
    public static bool IsMiniGameRunning => State.Instance is { IsCatchGameRunning: true } or { IsShallowGameRunning: true };

    private static HubState State => Local.Value;

    /// <summary>
    /// The old player's views have to go first, since its current tank is out of reach through the
    /// state afterwards.
    /// </summary>
    public static void SetPlayer(Player player)
    {
        State.Player?.CurrentAquarium?.DestroyGfx();
        State.Player = player;
    }

    public string GetRandomCreatureName() => CreatureNames.Next(Player);

    protected override void Awake()
    {
        State.Instance = this;
        GameLoadFinished = false;
        Clock.ForgetServerTime();
        Views?.PrepareScene();
    }

    protected override void Start()
    {
        if (!IsWallpaper)
            DataExchangeToUI.RegisterInput(new TankGestures());
        Helper.ResetRandom();
    }

    protected override void FixedUpdate()
    {
        // Counts even while the simulation stands still, so views that go by IsAt2ndStep keep
        // alternating during the intro.
        State.StepCounter++;
        if (!Player.IsDummy && IntroShowFinished)
            Player.Calculate();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (IsWallpaper)
            return;

        if (paused)
        {
            // Does nothing during a load, where calling SaveLocal directly would report a failure
            // to the player.
            SaveIfLoaded();
            return;
        }

        // Must come before the refresh, which returns at once while a server time is still held.
        Clock.ForgetServerTime();
        RefreshServerTimeIfNeccessary();
        UnpauseAllSounds(force: true);
    }

    /// <summary>
    /// Quitting counts as a pause, which saves the game.
    /// </summary>
    protected override void OnApplicationQuit() => OnApplicationPause(true);

    protected override void OnLowMemory()
    {
        Thumbnails?.ClearSpriteCache();
        Helper.FreeUnusedMemory();
    }

    protected override void OnDestroy()
    {
        // Another manager may have registered itself in Awake by now, and its entry must stay.
        if (State.Instance == this)
            State.Instance = null;
    }
}
