/*
 * Turns a CollectGameResult into a header, a comment and up to three cards of winnings. Build
 * creates the empty window and keeps its changing parts in fields; SetParameters then logs the
 * result, adds the cards through AddWinnings and picks the texts last, because they depend on how
 * many cards were added. The same count staggers the pop animations. Playing again leads back to
 * the start window, where a fish is chosen, and not straight into a run.
 */
using Tessmar.Host.Animation;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Shows how a shallow run went. The winnings, which have been paid already, pop up one after the other.</summary>
public sealed class CollectGameEndWindow : MR3WindowFullscreen
{
    private const float DelayWonEntryInSec = 0.5f;
    private const float PopSeconds = 0.3f;
    private const float PanelWidth = 1300;
    private const float EntryWidth = 380;
    private const float EntryIconSize = 170;

    private Text header = null!;
    private Text comment = null!;
    private LayoutGroup entries = null!;
    /// <summary>
    /// Cards added so far. It sets the delay of the next card and, once all are added, tells
    /// whether there was anything to show.
    /// </summary>
    private int entryCount;

    public static CollectGameEndWindow Build()
    {
        var window = new CollectGameEndWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.CollectGameEnd,
            Stack(
                Poster.Of("Run").Fill(),
                Column(
                    Display().As(out window.header),
                    Row().Gap(Theme.Space.Medium).Align(Anchor.Center).As(out window.entries),
                    Body().Centered().As(out window.comment),
                    Actions(PrimaryButton(Key("run.again"), "refresh").OnClick(window.OnPlayAgain)))
                    .Gap(Theme.Space.Large).Pad(Theme.Space.Huge).On(Theme.Surface.Dialog).Width(PanelWidth).At(Anchor.Center)).Tall())
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // Without a result nothing is logged and the window keeps its empty texts.
        if (ParameterOf<CollectGameResult>(parameters) is not { } result)
            return;

        AnalyticsHelper.LogEvent(
            result.Won ? AnalyticsEvents.CollectGameWon : AnalyticsEvents.CollectGameLost,
            AnalyticsHelper.EventDataFromInt("coins", result.CoinsCollected),
            AnalyticsHelper.EventDataFromInt("cowries", result.CowriesCollected),
            AnalyticsHelper.EventDataFromInt("xp", result.XPCollected));

        if (result.CoinsCollected > 0)
            AddWinnings("coin", Texts.Get("general.integerorlong", result.CoinsCollected));
        if (result.XPCollected > 0)
            AddWinnings("star-gold", XPExtensions.AsStringWithAmount(result.XPCollected));
        if (result.CowriesCollected > 0)
            AddWinnings("cowry", Texts.Get("general.integerorlong", result.CowriesCollected));

        header.Value = Texts.Get(result.Won ? "coinscollect.success.text" : "coinscollect.nosuccess.text");
        header.Ink(result.Won ? Theme.Gold : Theme.Foam);
        // Losing takes precedence: a lost run with 20 coins shows its card but still reads
        // "run.lost". Only a won run looks at entryCount, so this has to stay below the
        // AddWinnings calls.
        comment.Value = Texts.Get(!result.Won ? "run.lost" : entryCount == 0 ? "run.wonnothing" : "run.won");
        if (entryCount == 0)
            Icon(result.Won ? "trophy" : "coral", EntryIconSize).Ink(Theme.Aqua).AddTo(entries);
    }

    private void AddWinnings(string icon, string amount)
    {
        // The increment comes after the value is used, so the first card waits 0 seconds, the
        // second 0.5 and the third 1.
        float delay = DelayWonEntryInSec * entryCount++;
        float end = delay + PopSeconds;
        // The state spans the waiting time as well as the pop, so progress * end is the time
        // elapsed. For the third card delay is 1 and end 1.3; after 1.15 seconds InverseLerp gives
        // 0.5, the middle of its pop.
        var pop = new AnimatorState("Pop", end, (animator, progress) =>
            animator.Transform.LocalScale = new Vector3(Ease.Out(Scalar.InverseLerp(delay, end, progress * end))));
        Card(Icon(icon, EntryIconSize).At(Anchor.Center), Title(Texts.Get("coinscollect.collected.text", amount)).Centered())
            .Pad(Theme.Space.Large).Width(EntryWidth).AddTo(entries)
            .SceneObject.Add(new Animator { Controller = new AnimatorController([pop], []) });
    }

    private void OnPlayAgain()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.CollectGamePlayAgain);
        // The click is reported in any case, but with another window on top this one stays open.
        if (!IsTopMost)
            return;

        CloseSelf();
        FullscreenWindowTypes.CollectGameStart.Open();
    }
}
