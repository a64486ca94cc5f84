/*
 * Asks a yes-or-no question about one consent purpose and passes the answer on together with the
 * texts that were on display. The field type steers everything: Keys picks the wording and Info
 * the consent record that belong to it. Open passes the type in, and SetParameters stores it
 * before filling the texts. Yes is recorded at once, whereas No goes through a second question and
 * is recorded in Refuse.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Asks for consent to one purpose, and records the answer with the words that were shown.</summary>
public sealed class ConsentWindow : MR3WindowPartialScreen
{
    /// <summary>
    /// The order is header, question, text and the question asked again before a refusal, as in
    /// Wordings.
    /// </summary>
    private static readonly Wordings ForAds = new(
        "button.personalisedads", "privacy.ads.question", "privacy.ads.text", "privacy.ads.really");

    private static readonly Wordings ForInsights = new(
        "button.statisticsandcrashreports", "privacy.insights.question", "privacy.insights.text", "privacy.insights.really");

    private PopupWindowCommons commons = null!;
    private Text question = null!;
    private Text explanation = null!;
    private Text current = null!;
    private ConsentTypes type;

    /// <summary>
    /// A type other than PersonalizedAds falls through to the insights, here and in Info alike. A
    /// further purpose has to be added in both, or the words shown would belong to another record.
    /// </summary>
    private Wordings Keys => type == ConsentTypes.PersonalizedAds ? ForAds : ForInsights;

    private ConsentInfo Info =>
        type == ConsentTypes.PersonalizedAds
            ? GameExchange.ToServices.Consent.PersonalizedAds
            : GameExchange.ToServices.Consent.PlayerInsightsAndCrashes;

    public static ConsentWindow Build()
    {
        var window = new ConsentWindow();
        return PopupWindowCommons.Frame(
            PopupWindowTypes.Consent,
            Theme.Size.Dialog + 100,
            Row(Icon("shield", 132).Ink(Theme.Aqua), Column(Heading().As(out window.question), Body().As(out window.explanation)).Wide())
                .Gap(Theme.Space.Large),
            Caption().Centered().As(out window.current),
            Actions(
                QuietButton(Key("button.privacypolicy"), "document").OnTopClick(UIManagerMR3.OpenPrivacyPolicy),
                SecondaryButton(Key("messagewindow.no.text")).MinWidth(240).OnTopClick(window.OnClickNo),
                SecondaryButton(Key("messagewindow.yes.text")).MinWidth(240).OnTopClick(window.OnClickYes)))
            .As(out window.commons).Build(window);
    }

    public static void Open(ConsentTypes type) => PopupWindowTypes.Consent.OpenOrBringForward(new Parameter(type));

    public override void SetParameters(object?[]? parameters)
    {
        // Opened without a parameter, the window keeps the type it had. This has to come first,
        // because Keys and Info below depend on it.
        type = ParameterOf<Parameter>(parameters)?.ConsentType ?? type;
        commons.SetHeader(new LocalizedString(Keys.Header));
        question.Value = Texts.Get(Keys.Question);
        explanation.Value = Texts.Get(Keys.Text);
        // A state other than OptedIn reads as opted out.
        string state = Info.State == ConsentAnswers.OptedIn ? "privacy.center.consent.optedin" : "privacy.center.consent.optedout";
        current.Value = Texts.Get("privacy.consent.change", Texts.Get(state));
    }

    /// <summary>
    /// Joins header, question, text and the label of the privacy button with slashes, using the
    /// keys that Build and SetParameters show. If a displayed text changes its key there, this list
    /// must follow, or the record no longer matches the screen.
    /// </summary>
    private string ConcatConsentText() =>
        string.Join('/', new[] { Keys.Header, Keys.Question, Keys.Text, "button.privacypolicy" }.Select(key => Texts.Get(key)));

    private void OnClickYes()
    {
        CloseSelf();
        Info.OptingIn(ConcatConsentText());
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.ConsentYes);
    }

    private void OnClickNo()
    {
        // Nothing is recorded yet: the refusal takes effect in Refuse. The click on No is reported
        // either way, even if the player then cancels.
        MessageWindow.Open(
            MessageWindow.YesNo(new LocalizedString("general.confirm.title"), Texts.Get(Keys.Really), Refuse) with { CanCancel = true });
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.ConsentNo);
    }

    private void Refuse()
    {
        Info.OptingOut(ConcatConsentText());
        CloseSelf();
    }

    public sealed record Parameter(ConsentTypes ConsentType);

    private sealed record Wordings(string Header, string Question, string Text, string Really);
}
