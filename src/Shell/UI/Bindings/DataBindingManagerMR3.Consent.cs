/*
 * Keeps the player's answers on ads and insights as bound values, together with their display
 * texts, and polls whether consent still has to be asked for. SetupConsent creates the bindings
 * and must run before the other methods are used. After that, a changed answer rewrites its text
 * through DescribeConsent, and a changed poll result updates the bool AreConsentsNeeded.
 */
using TessmarV2.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services.Consent;

namespace TessmarV2.MR3.DataBinding;

public sealed partial class DataBindingManagerMR3
{
    /// <summary>
    /// Assigned in SetupConsent; reading the state before that fails on null.
    /// </summary>
    private ObservingDataBinding<ConsentNeededStates> consentsNeeded = null!;

    public ConsentNeededStates ConsentsRequired() => consentsNeeded.DataValue;

    /// <summary>Forgets the answer until the next poll.</summary>
    public void UpdateConsentsRequiredNow() => consentsNeeded.ForceCurrentDataValue(ConsentNeededStates.Unknown);

    public void UpdateConsent(ConsentInfo info)
    {
        // Any state other than OptedIn counts as no consent, and types other than the two below
        // are ignored.
        bool consented = info.State == ConsentAnswers.OptedIn;
        if (info.Type == ConsentTypes.PersonalizedAds)
            UpdateBinding(consented, BindingKeys.AdConsent);
        else if (info.Type == ConsentTypes.PlayerInsightsAndCrashes)
            UpdateBinding(consented, BindingKeys.InsightsConsent);
    }

    public void RegisterAdConsentChangeListener(Action<bool> listener, bool invokeOnRegister = true, bool deregister = false) =>
        Listen(BindingKeys.AdConsent, listener, invokeOnRegister, deregister);

    public void RegisterInsightsConsentChangeListener(Action<bool> listener, bool invokeOnRegister = true, bool deregister = false) =>
        Listen(BindingKeys.InsightsConsent, listener, invokeOnRegister, deregister);

    public void RegisterConsentNeededChangeListener(
        Action<ConsentNeededStates> listener, bool invokeOnRegister = true, bool deregister = false) =>
        Listen(BindingKeys.ConsentsNeeded, listener, invokeOnRegister, deregister);

    private static ConsentNeededStates ReadConsentsNeeded()
    {
        DataExchangeToServicesBase.ConsentServicesBase consent = GameExchange.ToServices.Consent;
        // A definite answer is stored as the last known state and returned. When the service
        // answers null, the stored state is returned instead, so a gap in its knowledge does not
        // erase an earlier answer.
        return ConsentAdmob.Current.NeedsExplicitConsent() is { } needed
            ? consent.LastKnownConsentNeededState = needed ? ConsentNeededStates.Needed : ConsentNeededStates.NotNeeded
            : consent.LastKnownConsentNeededState;
    }

    private void SetupConsent()
    {
        // The texts come first because the callbacks of the two consent bindings write to them.
        Create(BindingKeys.AdConsentText, "");
        Create(BindingKeys.InsightsConsentText, "");
        Create(BindingKeys.AdConsent, false, consented => DescribeConsent(consented, BindingKeys.AdConsentText));
        Create(BindingKeys.InsightsConsent, false, consented => DescribeConsent(consented, BindingKeys.InsightsConsentText));
        Create(BindingKeys.AreConsentsNeeded, false);
        consentsNeeded = Poll(
            BindingKeys.ConsentsNeeded,
            5,
            ReadConsentsNeeded,
            ConsentNeededStates.Unknown,
            state => UpdateBinding(state == ConsentNeededStates.Needed, BindingKeys.AreConsentsNeeded));
    }

    private void DescribeConsents()
    {
        // Rewrites both texts from the stored answers, which stay as they are. The texts are
        // looked up at the time of the call, so they do not follow a change in Texts by
        // themselves.
        DescribeConsent(GetBoundValue<bool>(BindingKeys.AdConsent), BindingKeys.AdConsentText);
        DescribeConsent(GetBoundValue<bool>(BindingKeys.InsightsConsent), BindingKeys.InsightsConsentText);
    }

    private void DescribeConsent(bool consented, string textBinding) =>
        UpdateBinding(Texts.Get(consented ? "privacy.center.consent.optedin" : "privacy.center.consent.optedout"), textBinding);
}
