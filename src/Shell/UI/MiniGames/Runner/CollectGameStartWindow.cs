/*
 * Holds the choice of a runner and hands it to the CollectGame overlay. Every change of the choice
 * passes through Show, whether it comes from the opening parameter, the selection list or the
 * remove button, and Show keeps the field, the tile and the start button in step. OnClickStart
 * relies on that, as it starts the run with whatever was chosen last.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Explains the shallow run, and lets the player pick a fish of the tank. It may be opened with one picked.</summary>
public sealed class CollectGameStartWindow : MR3WindowFullscreen
{
    private CreatureItem tile = null!;
    private Button startButton = null!;
    /// <summary>
    /// Null while no fish is picked. Only Show writes it.
    /// </summary>
    private CreatureInTank? runner;

    public static CollectGameStartWindow Build()
    {
        var window = new CollectGameStartWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.CollectGameStart,
            Row(
                Card(
                    Poster.Of("Run").Tall(),
                    Rule("move", "run.rule.steer"),
                    Rule("sparkle", "run.rule.collect"),
                    Rule("warning", "run.rule.avoid")).Gap(Theme.Space.Medium).Wide(),
                Panel(
                    Heading(Key("run.runner")).Centered(),
                    CreatureItem.Create(CreatureItemTypes.CollectGameChoose, window.OpenSelection, window.OnClickRemove)
                        .As(out window.tile),
                    Spacer(),
                    PrimaryButton(Key("run.start"), "play").OnClick(window.OnClickStart).As(out window.startButton))
                    .Gap(Theme.Space.Medium).Pad(Theme.Space.Large).Width(CreatureItem.Width + 2 * Theme.Space.Large))
                .Gap(Theme.Space.Large).Stretched().Tall())
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // Opened without a fish, the window starts with an empty tile and a disabled start button.
        Show(ParameterOf<CreatureInTank>(parameters));
        AnalyticsHelper.LogEvent(AnalyticsEvents.CollectGameOpen);
    }

    private static LayoutGroup Rule(string icon, string textKey) =>
        Row(Icon(icon).Ink(Theme.Aqua), Body(Key(textKey)).Wide()).Gap(Theme.Space.Medium).Pad(Theme.Space.Medium, 0);

    private void Show(CreatureInTank? choice)
    {
        runner = choice;
        tile.SetItem(choice is null ? CreatureItemModel.Empty : CreatureItemModel.Of(choice));
        // This is what guards OnClickStart, which uses runner without a null check. Setting runner
        // elsewhere without updating the button would break that.
        startButton.Interactable = choice is not null;
    }

    private void OpenSelection()
    {
        // Does nothing under another window or without a current tank. Show is passed along as the
        // callback for the pick, together with the present runner.
        if (IsTopMost && GameExchange.ToLogic.CurrentTank is { } tank)
            CreaturesInTankListWindow.Choose(tank, CreatureListUseCases.CollectGame_ExcludeIsCurrentParent, Show, runner, runner?.Creature);
    }

    private void OnClickRemove()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.RecolorParentRemove);
        Show(null);
    }

    private void OnClickStart()
    {
        UIManagerMR3.Instance.Hud.Overlay<CollectGame>().StartGame(runner!.Creature);
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.CollectGameStart);
    }
}
