/*
 * Runs a visit from choosing a demo tank to leaving it; VisitOverlay supplies the screen and the
 * exit, which calls RetraceSteps and then RequestEnd.
 */
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The visit to a demo tank.</summary>
public sealed class ViewDemoTank() : VisitOverlay(HudVisibilities.ViewDemoTank, UIButtonTypes.ViewDemoTankExit)
{
    public static ViewDemoTank Create() => Build(new ViewDemoTank(), "eye");

    public static void OpenSelection() => FullscreenWindowTypes.DemoAquaSelection.OpenOrBringForward();

    public void Visit(DemoAquariumBase tank)
    {
        Title = tank.GivenName;
        // The view changes before the logic answers, so the error path has to set it back to
        // AllVisible. Success only closes the windows and covers the scene change.
        UIManagerMR3.Instance.DataBinding.UpdateHudVisibility(HudVisibilities.ViewDemoTank);
        GameExchange.ToLogic.RequestPlayDemoTank(tank, new ResultCallback(Arrive, (message, type) =>
        {
            UIManagerMR3.Instance.DataBinding.UpdateHudVisibility(HudVisibilities.AllVisible);
            UIManagerMR3.ShowError(message, type);
        }));
    }

    protected override void RetraceSteps()
    {
        // The list is opened first so that the selection ends up in front of it.
        FullscreenWindowTypes.AquaList.OpenOrBringForward();
        OpenSelection();
    }

    protected override void RequestEnd(ResultCallback callback) => GameExchange.ToLogic.RequestViewDemoTankEnd(callback);
}
