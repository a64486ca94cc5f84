/*
 * Shows the current tank's advice with buttons to explain or dismiss it. A poll every two seconds
 * and a change of tank both lead to ShowOrHideIfRequired, which reads the advice, compares it with
 * what the player closed, and fades the strip in or out. The click handlers act on the type stored
 * by that last check.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.General;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Shows the one piece of advice for the current tank. A click carries it out.</summary>
public sealed class AquariumToDoStrip : HostBehaviourExtensionBase
{
    private const float PollSeconds = 2;
    private const float ButtonSize = 48;

    /// <summary>
    /// Holds one closed advice per tank. It hides that advice until a different one is shown for
    /// the tank; then the entry is removed, and the first may return later.
    /// </summary>
    private readonly Dictionary<string, AquariumToDoTypes> closedInTank = [];
    private SmoothEnabler enabler = null!;
    private TextBinding text = null!;
    private SceneObject info = null!;
    private AquariumToDoTypes? shown;

    public static AquariumToDoStrip Create()
    {
        var strip = new AquariumToDoStrip();
        LayoutGroup content = Row(
            Icon("sparkle", Theme.Size.SmallIcon).Ink(Theme.Gold),
            SmallLabel().Bound(out strip.text).Wide(),
            IconButton("help", Key("hud.advice.info"), ButtonSize, Theme.Control.Quiet).OnClick(strip.OnClickInfo).AsObject(out strip.info),
            IconButton("close", Key("hud.advice.close"), ButtonSize, Theme.Control.Quiet).OnClick(strip.OnClickClose))
            .Gap(Theme.Space.Small).Pad(new Insets(Left: Theme.Space.Medium, Right: 8, Top: 0, Bottom: 0));
        Button button = Pressable(ControlStyle.Flat(Theme.Surface.HudChip), content).OnClick(strip.OnClick).Height(64).Named("Advice");
        return Row(button.Fading(out strip.enabler)).Align(Anchor.Center).Attach(strip);
    }

    public void ShowOrHideIfRequired()
    {
        bool isWanted = ToggleTypes.ShowAquariumToDo.GetBoundValue() && !GameExchange.ToUI.IsLoadingGame();
        AquariumBase? tank = isWanted ? GameExchange.ToLogic.CurrentTank : null;
        AquariumToDo? advice = tank?.ToDo;
        // Stored even when the strip is about to hide, and null when there is no tank or advice.
        shown = advice?.Type;
        // If ChangeWater was closed, it stays hidden while it is the advice. A spell without
        // advice keeps the entry, since this branch returns before the removal.
        if (tank is null || advice is null
            || (closedInTank.TryGetValue(tank.InternalIdentifier, out AquariumToDoTypes closed) && closed == shown))
        {
            enabler.SetEnabled(false);
            return;
        }

        closedInTank.Remove(tank.InternalIdentifier);
        text.UpdateBinding(advice.Value.Text.AsTextBindingInspector);
        // The info button is offered just where a tutorial step explains the advice.
        info.SetActive(advice.Value.Type.GetDetailTutorialType() is not null);
        enabler.SetEnabled(true);
    }

    protected override void AwakeInternal()
    {
        UIManagerMR3.Instance.DataBinding.CurrentTankUpdated += _ => ShowOrHideIfRequired();
        Poll();
    }

    private void Poll()
    {
        // Ends the chain of polls once the strip is gone.
        if (IsDestroyed)
            return;

        // The next poll is booked before the check, so an exception in the check does not stop the
        // polling.
        Later.After(PollSeconds, Poll);
        ShowOrHideIfRequired();
    }

    private void OnClick() => shown?.OnClick();

    private void OnClickInfo()
    {
        if (shown?.GetDetailTutorialType() is { } step)
            GameExchange.ToServices.Tutorial.ShowManually(step);
    }

    private void OnClickClose()
    {
        // Remembered under the current tank, so the same advice can still appear for another one.
        if (GameExchange.ToLogic.CurrentTank is { } tank && shown is { } type)
            closedInTank[tank.InternalIdentifier] = type;
        enabler.SetEnabled(false);
    }
}
