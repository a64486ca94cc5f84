/*
 * Blocks the screen while a long operation runs, and lets the player cancel if the operation
 * permits. Open picks one of two registered templates and passes the details; SetParameters keeps
 * them, ShownEnded starts the work, and OnCancelClick asks it to stop. Start and Cancel both go
 * through the ThreadingHandler, so neither may count on running on the main thread.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.DataExchange.Details;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.Threading;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Covers the game during a long operation, which it starts on a worker thread once it is fully shown.</summary>
public sealed class PleaseWaitWindow : MR3WindowBase
{
    public const string OpaqueName = "PleaseWait";
    public const string TransparentName = "PleaseWaitTransparent";

    private Button cancel = null!;
    private LongOperationDetails? details;
    private bool isCancelled;

    protected override bool SendOpenCloseToLogic => false;

    protected override bool Fades => true;

    /// <summary>
    /// Asks the operation anew each time, and is false without details or after a first cancel.
    /// </summary>
    private bool CanCancel => !isCancelled && details?.CanCancel() == true;

    public static void Register()
    {
        // Both names lead to the same Build and differ in the background alone.
        Templates.Register(GameWindows.TemplatePath(OpaqueName), () => Build(Backdrop()));
        Templates.Register(GameWindows.TemplatePath(TransparentName), () => Build(Scrim()));
    }

    public static WindowBase Open(LongOperationDetails details, bool transparent) =>
        WindowManager.Instance.OpenWindow(transparent ? TransparentName : OpaqueName, [details]);

    public override void SetParameters(object?[]? parameters)
    {
        details = ParameterOf<LongOperationDetails>(parameters);
        cancel.SceneObject.SetActive(CanCancel);
    }

    protected override void ShownEnded()
    {
        base.ShownEnded();
        // Waiting until the window is shown keeps the work from competing with the opening.
        if (details is not null)
            ThreadingHandler.Instance.ExecuteAsync(details.Start);
    }

    protected override void OnBackPressed()
    {
        if (!CanCancel)
            return;

        // The key is reported first, then OnCancelClick reports the cancel button as well, as if
        // it had been clicked.
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.BackKey);
        OnCancelClick();
    }

    private static PleaseWaitWindow Build(Component background)
    {
        var window = new PleaseWaitWindow();
        // During start-up the background is hidden, and the column copies that state. The
        // background therefore has to be settled first, as the argument order ensures. The window
        // itself still opens and starts its operation.
        return Layer(
            // The start-up screen says the same, and shall not flicker.
            UIManagerMR3.Instance.DataBinding.HudVisibility == HudVisibilities.Startup ? background.Hidden() : background,
            Column(
                RisingBubbles.Create().At(Anchor.Center),
                Heading(Key("pleasewait.text")).Centered().OverWater(),
                QuietButton(Key("pleasewait.cancel")).OnClick(window.OnCancelClick).As(out window.cancel).At(Anchor.Center))
                .Width(Theme.Size.NarrowDialog).Pin(Anchor.Center).Hidden(!background.SceneObject.ActiveSelf))
            .Add(new ManualWindowTypeProvider(WindowTypes.PleaseWait)).Build(window);
    }

    /// <summary>The window stays until the operation's owner reports the end.</summary>
    private void OnCancelClick()
    {
        if (!CanCancel)
            return;

        // Set before the request goes out, so that a second click or the back key finds CanCancel
        // false and the operation is cancelled once.
        isCancelled = true;
        cancel.Interactable = false;
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.PleaseWaitWindowCancel);
        ThreadingHandler.Instance.ExecuteAsync(details!.Cancel);
    }
}
