using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.DataExchange.Details;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>All that is on screen while the player looks at somebody else's tank: its title, and the way back.</summary>
public abstract class VisitOverlay(HudVisibilities view, UIButtonTypes exitReport) : HudOverlay(view)
{
    private const float SceneChangeSeconds = 0.5f;

    private Text title = null!;

    protected string Title
    {
        set => title.Value = value;
    }

    protected static TOverlay Build<TOverlay>(TOverlay overlay, string icon)
        where TOverlay : VisitOverlay =>
        Layer(
            Chip(icon, Label().OneLine().As(out overlay.title)).On(Theme.Surface.HudChip).Pin(Anchor.Top, 0, Hud.Margin),
            SecondaryButton(Key("visit.leave"), "back").OnClick(overlay.OnClickExit).Pin(Anchor.BottomLeft, Hud.Margin, Hud.Margin))
            .Attach(overlay);

    /// <summary>Gets the windows out of the way, and covers the change of scene.</summary>
    public static void Arrive()
    {
        WindowManager.Instance.CloseAllWindows();
        GameExchange.ToUI.RequestLongOperation(
            new LongOperationDetails(() => Later.After(SceneChangeSeconds, GameExchange.ToUI.LongOperationFinished)), transparent: true);
    }

    /// <summary>Opens the windows that the player came through.</summary>
    protected abstract void RetraceSteps();

    protected abstract void RequestEnd(ResultCallback callback);

    protected override void OnBackPressed() => OnClickExit();

    private void OnClickExit()
    {
        if (!IsShown)
            return;

        GameExchange.ToUI.OnUIButtonClicked(exitReport);
        RetraceSteps();
        UIManagerMR3.Instance.DataBinding.UpdateHudVisibility(HudVisibilities.AllVisible);
        RequestEnd(new ResultCallback(onError: UIManagerMR3.ShowError));
    }
}
