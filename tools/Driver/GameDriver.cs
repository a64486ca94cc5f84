using System.Diagnostics;
using Marindel.App;
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI;
using TessmarV2.UI.Window;

namespace Marindel.Driver;

/// <summary>Plays the whole game in the current world, on a stepped clock. It acts only as a player can.</summary>
public sealed partial class GameDriver
{
    private const float SettleSeconds = 0.6f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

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

    /// <summary>Runs frames until the condition holds, leaving workers time to do their part.</summary>
    public void Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain. On screen: {Describe()}");

            Frames();
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits for windows to come to rest, and for the work behind a please-wait window to end.</summary>
    public void Settle()
    {
        Wait(SettleSeconds);
        if (!IsBusy())
            return;

        Until(() => !IsBusy());
        Wait(SettleSeconds);

        // A worker decides in which frame the window after a please-wait opens, so it may still be on its way in; and one that
        // closes has left the stack at once, but takes the clicks meant for what lies below until it is gone.
        bool IsBusy() => TopWindow is PleaseWaitWindow || IsAnyWindowMoving();
    }

    private static bool IsAnyWindowMoving() =>
        UIManager.HasInstance
        && UIManager.Instance.Canvas.GetComponentsInChildren<WindowBase>().Any(window => window.CurrentWindowOperation != WindowOperations.None);

    /// <summary>Lets time go by in which the game is not looked at.</summary>
    public void Skip(TimeSpan time)
    {
        World.Current.SetPaused(true);
        clock.Advance(time);
        World.Current.SetPaused(false);
        Settle();
    }
}
