/*
 * Wraps the consent SDK in two small state machines, one for the consent information and one for
 * the form. Each goes from Missing to Requested to Ready, and falls back to Missing on failure. A
 * form is loaded only once the information is ready, so ShowConsentForm and NeedsExplicitConsent
 * can both set the chain going. Answers end up in the two purposes of the hub's consent services:
 * presumed ones only fill gaps, while those from a shown form replace earlier ones.
 */
using TessmarV2.Ads.Consent;
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.Services.Consent;

/// <summary>Talks to the consent service: updates its information once a run, keeps a form ready, and records the answers.</summary>
public sealed class ConsentAdmob(IConsentSdk sdk)
{
    private const string AnswerText = "admobUMP";
    private const float UpdateDelaySeconds = 0.5f;

    private Progress information;
    private Progress form;
    /// <summary>
    /// Remembers a request to show that came before a form was ready; the load callback acts on it.
    /// </summary>
    private bool showOnLoad;

    private enum Progress
    {
        Missing,
        Requested,
        Ready,
    }

    public static ConsentAdmob Current => ((ConsentServices)GameExchange.ToServices.Consent).Sdk;

    /// <summary>Shows the form now, or as soon as one has loaded.</summary>
    public static void ShowConsentForm() => Current.Show();

    /// <summary>None while the service does not know.</summary>
    public bool? NeedsExplicitConsent()
    {
        // Asking also schedules the update. Obtained counts as needing consent, since only
        // NotRequired gives false.
        Later.After(UpdateDelaySeconds, UpdateInformationIfNeeded);
        return sdk.Status == ConsentStatus.Unknown ? null : sdk.Status != ConsentStatus.NotRequired;
    }

    /// <summary>
    /// The handlers run on the main thread in a later frame, so they never run inside the SDK call
    /// that they were passed to.
    /// </summary>
    private static Action<bool> OnMainThread(Action<bool> handle) => succeeded => Later.NextFrame(() => handle(succeeded));

    private static void Answer(ConsentChoice choice, bool overrideEarlierAnswers)
    {
        var consent = GameExchange.ToServices.Consent;
        Record(consent.PersonalizedAds, choice.PersonalizedAds);
        Record(consent.PlayerInsightsAndCrashes, choice.Insights);

        void Record(ConsentInfo purpose, bool agreed)
        {
            if (purpose.State != ConsentAnswers.Default && !overrideEarlierAnswers)
                return;

            if (agreed)
                purpose.OptingIn(AnswerText);
            else
                purpose.OptingOut(AnswerText);
        }
    }

    /// <summary>What holds for a purpose that the player has never answered for.</summary>
    private ConsentChoice? PresumedChoice() => sdk.Status switch
    {
        ConsentStatus.NotRequired => new ConsentChoice(PersonalizedAds: true, Insights: true),
        ConsentStatus.Required => new ConsentChoice(PersonalizedAds: false, Insights: false),
        _ => sdk.Choice,
    };

    private void UpdateInformationIfNeeded()
    {
        if (information != Progress.Missing)
            return;

        // Requested keeps a second call from overlapping the first, and a failure returns to
        // Missing so that the next call tries again.
        information = Progress.Requested;
        sdk.UpdateInformation(OnMainThread(succeeded =>
        {
            information = succeeded ? Progress.Ready : Progress.Missing;
            if (!succeeded)
                return;

            if (PresumedChoice() is { } presumed)
                Answer(presumed, overrideEarlierAnswers: false);
            if (sdk.Status is ConsentStatus.Required or ConsentStatus.Obtained)
                LoadFormIfNeeded();
        }));
    }

    private void LoadFormIfNeeded()
    {
        // With no information yet, this only starts the update and the method returns; the
        // update's callback comes back here if the status is Required or Obtained.
        UpdateInformationIfNeeded();
        if (information != Progress.Ready || form != Progress.Missing)
            return;

        form = Progress.Requested;
        sdk.LoadForm(OnMainThread(succeeded =>
        {
            form = succeeded ? Progress.Ready : Progress.Missing;
            if (succeeded && showOnLoad)
                Show();
        }));
    }

    private void Show()
    {
        showOnLoad = form != Progress.Ready;
        if (!showOnLoad)
        {
            // Showing uses the form up, so the state drops to Missing and the call at the end can
            // load the next one.
            form = Progress.Missing;
            sdk.ShowForm(OnMainThread(succeeded =>
            {
                if (succeeded && sdk.Choice is { } choice)
                    Answer(choice, overrideEarlierAnswers: true);
            }));
        }

        LoadFormIfNeeded();
    }
}
