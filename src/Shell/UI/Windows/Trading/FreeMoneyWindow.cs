/*
 * Offers cowries for videos, an offerwall and surveys. Build binds the two texts to the same
 * availability condition, once plain and once inverted, so they take turns. When the window
 * starts, it may also ask for the iOS advertising id, provided consent allows that.
 */
using Tessmar.Kit;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.General;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>
/// The ways to earn cowries from an ad network. Each shows only while there is such an offer, and while there is none
/// the window says so.
/// </summary>
public sealed class FreeMoneyWindow : MR3WindowPartialScreen
{
    /// <summary>
    /// True as soon as one of the three offers is available. The inverse used in Build is a copy
    /// made by the with expression, so this shared value stays as it is.
    /// </summary>
    private static readonly EnableBindingInspector AnyOffer =
        new(BindingKeys.VideoAvailable, BindingKeys.OfferwallAvailable, BindingKeys.SurveyAvailable, BooleanOperations.Or);

    public static FreeMoneyWindow Build() =>
        PopupWindowCommons.Frame(PopupWindowTypes.FreeMoney, Theme.Size.NarrowDialog,
            Sunburst.Behind(Picture("cowry").Size(160), 320),
            Body(Key("freemoney.text")).Centered().Add(new EnableBinding { Binding = AnyOffer }),
            Body(Key("ads.offerwall.error")).Centered().Ink(Theme.Mist).Add(new EnableBinding { Binding = AnyOffer with { Inverse = true } }),
            LongButton.Create(LongButtonTypes.FreeCowriesVideo),
            LongButton.Create(LongButtonTypes.FreeCowriesOfferwall),
            LongButton.Create(LongButtonTypes.FreeCowriesSurvey))
            .Build(new FreeMoneyWindow());

    protected override void StartInternal()
    {
        base.StartInternal();
        var consent = GameExchange.ToServices.Consent;
        // Consent counts as given when it is not known to be needed, or when the player opted in
        // to personalized ads. If it is needed and unanswered, no id is requested.
        bool adsMayUseId =
            consent.LastKnownConsentNeededState != ConsentNeededStates.Needed || consent.PersonalizedAds.State == ConsentAnswers.OptedIn;
        if (adsMayUseId && !consent.HasIOSAdId)
            consent.RequestIOSAdIdIfNeeded();
    }
}
