using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The ways to earn cowries from an ad network. Each shows only while there is such an offer.</summary>
public sealed class FreeMoneyWindow : MR3WindowPartialScreen
{
    public static FreeMoneyWindow Build() =>
        PopupWindowCommons.Frame(PopupWindowTypes.FreeMoney, Theme.Size.NarrowDialog,
            Sunburst.Behind(Picture("cowry").Size(160), 320),
            Body(Key("freemoney.text")).Centered(),
            LongButton.Create(LongButtonTypes.FreeCowriesVideo),
            LongButton.Create(LongButtonTypes.FreeCowriesOfferwall),
            LongButton.Create(LongButtonTypes.FreeCowriesSurvey))
            .Build(new FreeMoneyWindow());

    protected override void StartInternal()
    {
        base.StartInternal();
        var consent = GameExchange.ToServices.Consent;
        bool adsMayUseId =
            consent.LastKnownConsentNeededState != ConsentNeededStates.Needed || consent.PersonalizedAds.State == ConsentAnswers.OptedIn;
        if (adsMayUseId && !consent.HasIOSAdId)
            consent.RequestIOSAdIdIfNeeded();
    }
}
