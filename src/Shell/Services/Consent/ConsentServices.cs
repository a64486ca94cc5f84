/*
 * Keeps one ConsentInfo per purpose and combines its answer with whether consent is needed at all.
 * Each ConsentInfo in use has Publish attached, so that its answers reach the data binding, and
 * Adopt moves that listener when another object replaces the current one. AdConsent and
 * InsightsConsent give GameNotLoadedYet until InitWhenGameLoaded has been called, whereas Allows
 * does not look at loading.
 */
using TessmarV2.Ads.Consent;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.UI;

namespace TessmarV2.MR3.Services;

/// <summary>Holds what the player has agreed to, and shows it in the binding hub.</summary>
public sealed class ConsentServices(IConsentSdk sdk) : DataExchangeToServicesBase.ConsentServicesBase
{
    private ConsentNeededStates lastKnown;
    private bool gameLoaded;

    public ConsentAdmob Sdk { get; } = new(sdk);

    /// <summary>
    /// The initializer fills the backing field without running the setter, which is why Listened
    /// attaches the listener itself.
    /// </summary>
    public override ConsentInfo PersonalizedAds { get; set => field = Adopt(field, value); } = Listened(ConsentTypes.PersonalizedAds);

    public override ConsentInfo PlayerInsightsAndCrashes { get; set => field = Adopt(field, value); } =
        Listened(ConsentTypes.PlayerInsightsAndCrashes);

    public override string LastKnownIP { get; set; } = "";

    /// <summary>Never goes back to unknown.</summary>
    public override ConsentNeededStates LastKnownConsentNeededState
    {
        get
        {
            // A read first asks the binding hub and passes the answer through the setter, which
            // drops Unknown: after Needed, a reading of Unknown still returns Needed.
            LastKnownConsentNeededState = Bindings.ConsentsRequired();
            return lastKnown;
        }
        set => lastKnown = value == ConsentNeededStates.Unknown ? lastKnown : value;
    }

    public override ConsentStates AdConsent => StateOf(PersonalizedAds);

    public override ConsentStates InsightsConsent => StateOf(PlayerInsightsAndCrashes);

    public override bool HasIOSAdId => true;

    private static DataBindingManagerMR3 Bindings => UIManagerMR3.Instance.DataBinding;

    public override void RequestIOSAdIdIfNeeded()
    {
    }

    public override void Reset()
    {
        // Written to the field, since the property's setter would ignore Unknown.
        lastKnown = ConsentNeededStates.Unknown;
        Bindings.UpdateConsentsRequiredNow();
    }

    public void InitWhenGameLoaded() => gameLoaded = true;

    /// <summary>True when the player has agreed, or is not known to need asking.</summary>
    public bool Allows(ConsentInfo purpose) =>
        LastKnownConsentNeededState != ConsentNeededStates.Needed || purpose.State == ConsentAnswers.OptedIn;

    private static void Publish(ConsentInfo info) => Bindings.UpdateConsent(info);

    private static ConsentInfo Listened(ConsentTypes type)
    {
        var info = new ConsentInfo(type);
        info.Answered += Publish;
        return info;
    }

    private static ConsentInfo Adopt(ConsentInfo former, ConsentInfo info)
    {
        former.Answered -= Publish;
        info.Answered += Publish;
        Later.NextFrame(() => Publish(info));
        return info;
    }

    /// <summary>
    /// The order matters: once the state is Needed, Allows comes down to OptedIn, so an unanswered
    /// purpose gives NotConsented.
    /// </summary>
    private ConsentStates StateOf(ConsentInfo purpose) =>
        !gameLoaded ? ConsentStates.GameNotLoadedYet
        : LastKnownConsentNeededState != ConsentNeededStates.Needed ? ConsentStates.ConsentedAutomatically
        : Allows(purpose) ? ConsentStates.ConsentedManually
        : ConsentStates.NotConsented;
}
