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
        Later.After(UpdateDelaySeconds, UpdateInformationIfNeeded);
        return sdk.Status == ConsentStatus.Unknown ? null : sdk.Status != ConsentStatus.NotRequired;
    }

    private static Action<bool> OnMainThread(Action<bool> handle) => succeeded => Later.NextFrame(() => handle(succeeded));

    private static void Answer(bool agreed)
    {
        var consent = GameExchange.ToServices.Consent;
        foreach (ConsentInfo purpose in new[] { consent.PersonalizedAds, consent.PlayerInsightsAndCrashes })
        {
            if (agreed)
                purpose.OptingIn(AnswerText);
            else
                purpose.OptingOut(AnswerText);
        }
    }

    private void UpdateInformationIfNeeded()
    {
        if (information != Progress.Missing)
            return;

        information = Progress.Requested;
        sdk.UpdateInformation(OnMainThread(succeeded =>
        {
            information = succeeded ? Progress.Ready : Progress.Missing;
            if (!succeeded)
                return;

            Answer(agreed: sdk.Status != ConsentStatus.Required);
            if (sdk.Status is ConsentStatus.Required or ConsentStatus.Obtained)
                LoadFormIfNeeded();
        }));
    }

    private void LoadFormIfNeeded()
    {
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
            form = Progress.Missing;
            sdk.ShowForm(OnMainThread(succeeded =>
            {
                if (succeeded)
                    Answer(agreed: true);
            }));
        }

        LoadFormIfNeeded();
    }
}
