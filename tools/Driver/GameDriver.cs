using System.Diagnostics;
using System.Runtime.CompilerServices;
using Marindel.App;
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Threading;
using TessmarV2.UI;
using TessmarV2.UI.Window;

namespace Marindel.Driver;

/// <summary>Plays the whole game in the current world, on a stepped clock. It acts only as a player can.</summary>
public sealed partial class GameDriver
{
    private const float SettleSeconds = 0.6f;

    /// <summary>
    /// How long the game may take to show what a wait is for, unless the wait says otherwise: half an hour of play, since frames
    /// go by quickly while a slow machine's workers make the game's pictures.
    /// </summary>
    private const float LongestWaitSeconds = 1800;

    /// <summary>How long a window that a player has set off may take to come up, however slowly workers go.</summary>
    private const float WindowSeconds = 10;

    /// <summary>A wait that lasts longer than this in real time has hung, however little time has passed in the game.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>How long the clock is held for workers; one that takes longer may be waiting for the game, so the game goes on.</summary>
    private static readonly TimeSpan WorkerPatience = TimeSpan.FromSeconds(10);

    private readonly ManualClock clock;

    public GameDriver(ManualClock clock)
    {
        this.clock = clock;
        Input = new SimulatedInput(() => Frames());
    }

    public SimulatedInput Input { get; }

    /// <summary>Runs after every frame; a test stops here at the first logged error.</summary>
    public Action? AfterFrame { get; init; }

    /// <summary>For playing with other outside services than the stand-ins.</summary>
    public Func<OutsideServices, OutsideServices>? ReplaceOutside { get; set; }

    /// <summary>Unless set before the start, the player has seen every step, so that none gets in a script's way.</summary>
    public bool ShowsTutorial { get; set; }

    /// <summary>What the HUD's readings show.</summary>
    public DataBindingManagerMR3 Readings => UIManagerMR3.Instance.DataBinding;

    public AquariumBase Tank => GameExchange.ToLogic.CurrentTank ?? throw new InvalidOperationException("No tank is shown.");

    public WindowBase? TopWindow => WindowManager.Instance.GetTopMost();

    /// <summary>Starts the game, sits through the intro, and enters the player's own tank. The content must be registered.</summary>
    public GameDriver Start()
    {
        Launch();
        PassIntro();
        return this;
    }

    public void PassIntro()
    {
        Until(() => SeesKey("intro.play"));
        Wait(SettleSeconds);
        ClickKey("intro.play");
        Until(() => Readings.HudVisibility == HudVisibilities.AllVisible);
    }

    /// <summary>Starts the game, and returns as soon as the intro shows.</summary>
    public void Launch()
    {
        Wiring.StartGame(replaceOutside: ReplaceOutside);
        Until(() => UIManagerMR3.HasInstance && Readings.ShowsIntro);
        if (!ShowsTutorial)
            GameExchange.ToServices.Tutorial.SetFinishedSteps([.. Enum.GetValues<TutorialTypes>()]);
    }

    /// <summary>Runs frames without drawing them, which is many times faster.</summary>
    public void Frames(int count = 1)
    {
        Graphics.Suspended = true;
        for (int frame = 0; frame < count; frame++)
        {
            clock.AdvanceFrame();
            World.Current.Step();
            AfterFrame?.Invoke();
        }

        Graphics.Suspended = false;
    }

    public void Wait(float seconds) => Frames(Scalar.CeilToInt(seconds * 60));

    /// <summary>
    /// Runs frames until the condition holds, leaving workers time to do their part, for at most so many seconds of play.
    /// The failure names what was waited for, in the caller's words unless it gives others.
    /// </summary>
    public void Until(
        Func<bool> condition,
        float withinSeconds = LongestWaitSeconds,
        [CallerArgumentExpression(nameof(condition))] string waitedFor = "")
    {
        var waited = Stopwatch.StartNew();
        int mostFrames = Scalar.CeilToInt(withinSeconds * 60);
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= mostFrames || waited.Elapsed > Patience)
            {
                string waitedHow = FormattableString.Invariant($"{frame / 60f:0.#} s of play ({waited.Elapsed.TotalSeconds:0.#} s)");
                throw new TimeoutException($"Waited {waitedHow} in vain for {waitedFor}. On screen: {Describe()}");
            }

            Frames();
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits for a window of this kind to be on top and at rest, as a player waits for what a tap brings up.</summary>
    public T WaitForWindow<T>(float withinSeconds = WindowSeconds) where T : WindowBase
    {
        Until(() => TopWindow is T && !IsAnyWindowMoving(), withinSeconds, $"a {typeof(T).Name} to open");
        return (T)TopWindow!;
    }

    /// <summary>
    /// Waits for what workers are doing to reach the game, for windows to come to rest, and for the work behind a please-wait
    /// window to end.
    /// </summary>
    public void Settle()
    {
        Wait(SettleSeconds);
        if (AwaitWorkers())
            Frames();
        if (!IsBusy())
            return;

        Until(() => !IsBusy(), waitedFor: "the windows to come to rest");
        Wait(SettleSeconds);

        // A worker decides in which frame the window after a please-wait opens, so it may still be on its way in; and one that
        // closes has left the stack at once, but takes the clicks meant for what lies below until it is gone.
        bool IsBusy() => TopWindow is PleaseWaitWindow || IsAnyWindowMoving();
    }

    /// <summary>
    /// Holds the game's clock while workers finish what they are doing, so that they take no time in the game however slow
    /// the machine is, and what they set off comes in the frame after. Answers whether there was anything to wait for.
    /// </summary>
    private static bool AwaitWorkers()
    {
        var waited = Stopwatch.StartNew();
        bool waits = false;
        while (IsAnyWorkerBusy() && waited.Elapsed < WorkerPatience)
        {
            waits = true;
            Thread.Sleep(1);
        }

        return waits;
    }

    private static bool IsAnyWorkerBusy() =>
        (ThreadingHandler.HasInstance && ThreadingHandler.Instance.IsWorking) || BackgroundWork.IsWorking;

    /// <summary>Also a window that has been opened but has not yet begun to move in, which it does a few frames later.</summary>
    private static bool IsAnyWindowMoving() =>
        UIManager.HasInstance
        && UIManager.Instance.Canvas.GetComponentsInChildren<WindowBase>()
            .Any(window => window.CurrentWindowOperation != WindowOperations.None || window.CurrentWindowState == WindowStates.None);

    /// <summary>Lets time go by in which the game is not looked at.</summary>
    public void Skip(TimeSpan time)
    {
        World.Current.SetPaused(true);
        clock.Advance(time);
        World.Current.SetPaused(false);
        Settle();
    }
}
