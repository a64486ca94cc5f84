/*
 * Shows how far the preparation has come and, once it is done, swaps the progress panel for a play
 * button. UpdateInternal polls the game logic for the state while the overlay is shown. The button
 * and the back key both end in OnClickExit, which asks the logic to end the intro and changes the
 * view only when that succeeds.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Lies over the show tank while the pictures of the game are made, and then lets the player in.</summary>
public sealed class Intro() : HudOverlay(HudVisibilities.IntroVisible)
{
    /// <summary>What the log says when the intro has been drawn, and when it can be left.</summary>
    public const string ShownEntry = "The intro is on screen.", ReadyEntry = "The game is ready to play.";

    private const float ProgressWidth = 640;

    private SceneObject progress = null!;
    private SceneObject play = null!;
    private Slider meter = null!;
    private Text task = null!;
    private Text percent = null!;
    private int framesShown;
    /// <summary>
    /// True from an accepted exit until the request fails or the intro is shown again; it keeps a
    /// second click from sending another request.
    /// </summary>
    private bool isEnding;

    public static Intro Create()
    {
        var intro = new Intro();
        return Layer(
            Panel(Row(Label().As(out intro.task).Wide(), Label().Ink(Theme.Aqua).As(out intro.percent)),
                Meter(Theme.Aqua).As(out intro.meter))
                .Width(ProgressWidth).Pin(Anchor.Bottom, 0, 64).AsObject(out intro.progress),
            PrimaryButton(Key("intro.play"), "play").OnClick(intro.OnClickExit).Size(420, 108).Pin(Anchor.Bottom, 0, 84)
                .AsObject(out intro.play).Hidden())
            .Attach(intro);
    }

    protected override void UpdateInternal()
    {
        if (!IsShown)
            return;

        IntroProgress state = GameExchange.ToLogic.GetIntroProgress();
        // By the second update a frame with the intro has gone by. The count is not reset, so the
        // entry is written once.
        if (++framesShown == 2)
            Log.Info(ShownEntry);
        // The play button still has its state from the previous update here, so the entry marks
        // the change to ready. This must stay ahead of the SetActive calls below.
        if (state.IsReadyToPlay && !play.ActiveSelf)
            Log.Info(ReadyEntry);

        meter.Value = state.RelativeProgress;
        task.Value = state.Text.ResolvedValue;
        percent.Value = state.ProgressText.ResolvedValue;
        progress.SetActive(!state.IsReadyToPlay);
        play.SetActive(state.IsReadyToPlay);
    }

    protected override void OnShown() => isEnding = false;

    protected override void OnBackPressed() => OnClickExit();

    private void OnClickExit()
    {
        // The back key gets here even while the play button is hidden, so readiness is checked
        // again.
        if (!IsShown || isEnding || !GameExchange.ToLogic.GetIntroProgress().IsReadyToPlay)
            return;

        isEnding = true;
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.IntroExit);
        GameExchange.ToLogic.RequestIntroEnd(new ResultCallback(
            () => UIManagerMR3.Instance.DataBinding.UpdateHudVisibility(HudVisibilities.AllVisible),
            (message, type) =>
            {
                // Lets the player try again after a failure.
                isEnding = false;
                UIManagerMR3.ShowError(message, type);
            }));
    }
}
