using Tessmar.Host.Widgets;
using TessmarV2.Ads.Consent;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Settings;
using TessmarV2.UI;

namespace Marindel.Tests.Play.Social;

public sealed class AdsAndConsentTests : SocialPlayTest
{
    private const int AdLevel = 5;

    private readonly TestAdNetwork ads = new();
    private readonly TestConsent consent = new();

    private static DataExchangeToServicesBase Services => GameExchange.ToServices;

    [Fact]
    public void AsShippedTwoHoursPassWithoutAnAdAPromotionOrAQuestionOfConsent()
    {
        Play("Ann");
        ReachLevel(10);

        // Makes 24 rounds of five minutes. The windows are looked at and closed in each round, so
        // that a message cannot hide behind a later one.
        for (int minutes = 0; minutes < 120; minutes += 5)
        {
            PlayFor(minutes: 5);
            Assert.IsNotType<MessageWindow>(Game.TopWindow);
            Game.CloseWindows();
        }

        Assert.False(Game.Readings.GetBoundValue<bool>(BindingKeys.FreeMoneyAvailable));
        Assert.True(SettingsHandler.Instance.NetworkSettings!.Connection.IsInProcess);
        Assert.Equal(ConsentStates.ConsentedAutomatically, Services.Consent.AdConsent);
        Assert.Empty(OpenedLinks);
    }

    [Fact]
    public void AnInterstitialComesAfterTenMinutesFromLevelFiveAndAHouseAdStandsInForAFailedOne()
    {
        // The link is given here because the house ad at the end of the test opens it.
        PlayWithTestNetworks(links: new { vitrella = "https://example.org/vitrella" });
        PlayFor(minutes: 11);
        Game.CloseWindows();
        ReachLevel(AdLevel);
        PlayFor(minutes: 8);
        // The eleven minutes below the level neither brought an ad nor count towards one: eight
        // minutes after reaching the level there is still none, and two more make the ten.
        Assert.Equal(0, ads.Shows);

        Game.CloseWindows();
        PlayFor(minutes: 2);
        Assert.Equal(1, ads.Shows);

        // The network now fails when it is asked to show, so the next ad due has to be replaced by
        // the game's own, whose confirmation opens the configured link.
        ads.FailsToPresent = true;
        PlayFor(minutes: 10);
        Await("scrollingad.vitrella.get");
        Game.Confirm();
        Assert.Equal(["https://example.org/vitrella"], OpenedLinks);
    }

    [Fact]
    public void AVideoAndAnOfferPayButNoAmountBelowOneDoes()
    {
        PlayWithTestNetworks();
        // The balance that both later sums start from: one cowry for the video, then seven for the
        // offer, which makes eight.
        long cowries = Game.Readings.Cowries;

        Game.Click(RoundButtonTypes.Menu);
        Game.Click(LongButtonTypes.FreeCowries);
        Assert.IsType<FreeMoneyWindow>(Game.TopWindow);
        Game.Click(LongButtonTypes.FreeCowriesVideo);
        Acknowledge("ads.general.note");
        Assert.Equal(cowries + 1, Game.Readings.Cowries);

        // Takes the callback that the running game has registered for the offer wall and calls it
        // directly, as the network would on a payment.
        var payOut = SettingsHandler.Instance.AdSettings!.Offerwall!.Networks.Tapjoy!.EarnedMoneyDelegate!;
        Game.CloseWindows();
        // Zero and a negative amount must neither open a message nor move the balance; the final
        // sum would show it if they did.
        payOut(0, default);
        payOut(-3, default);
        Assert.Null(Game.TopWindow);
        payOut(7, default);
        Game.Settle();
        Assert.Equal(cowries + 8, Game.Readings.Cowries);
    }

    [Fact]
    public void TheRewardOfAVideoIsToldInTheLanguageThatIsChosenWhileItShows()
    {
        PlayWithTestNetworks();
        Game.Open(RoundButtonTypes.Settings);
        Services.Ads.ShowRewardedVideo();
        Acknowledge("ads.general.note");
        // Holds on to the text element itself, so that the check after the switch proves that this
        // same toast was translated while still visible, and not that a new one appeared.
        Text toast = UIManager.Instance.Canvas.GetComponentInChildren<ToastMessage>()!.GetComponentInChildren<Text>()!;
        Assert.Equal("You have received 1 cowry.", toast.Value);

        Game.Click(Game.Find<RectButton>(button => button.Type == RectButtonTypes.LanguageGerman));

        Assert.Equal(("Du hast 1 Kauri erhalten.", true), (toast.Value, toast.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void TheFreeCowriesWindowSaysSoWhenItsLastOfferGoes()
    {
        Play("Ann");
        // Availability is written straight into the readings, so no ad network is needed. It has
        // to be set before the window opens for the first check to find the offer.
        Game.Readings.UpdateAdsVideoAvailable(true, 5);
        PopupWindowTypes.FreeMoney.Open();
        Game.Settle();
        Assert.True(Game.SeesKey("freemoney.text") && Game.SeesKey("button.watchavideo"));
        Assert.False(Game.SeesKey("ads.offerwall.error"));

        // The window stays open meanwhile, so its content has to follow the changed reading by
        // itself.
        Game.Readings.UpdateAdsVideoAvailable(false, 0);
        Game.Settle();
        Assert.False(Game.SeesKey("freemoney.text") || Game.SeesKey("button.watchavideo"));
        Assert.True(Game.SeesKey("ads.offerwall.error"));
    }

    [Fact]
    public void ASentGiftBringsASponsorsReward()
    {
        PlayWithTestNetworks(remoteSettings: new() { [RemoteSettings.RealWorldRewardsOrder] = "KI" });
        ReachLevel(AdLevel);
        // Creates a second player, so that Ann has somebody to send a gift to.
        _ = new Driver.OtherPlayer(Game, "Bob");
        Game.Open(RoundButtonTypes.Social);
        Click("social.login.text");
        Await("window.friends.giftnow");

        Click("button.sendagift", "gift.send.text");
        Await("gift.reward.show");
        Game.Back();

        // The sponsor's reward has been used up, and showing it did not count as a full-screen ad.
        Assert.Equal((false, 0), (ads.HasReward, ads.Shows));
    }

    [Fact]
    public void ThePlayersOwnChoiceIsStoredAndOutlastsTheNextStart()
    {
        consent.Status = ConsentStatus.Required;
        // The two answers differ on purpose, so that mixing up ads and insights would show in the
        // pairs compared below.
        consent.NextChoice = new ConsentChoice(PersonalizedAds: false, Insights: true);
        PlayWithTestNetworks();
        Assert.Equal((ConsentStates.NotConsented, ConsentStates.NotConsented), Consents());

        // Asking for a video is what brings up the consent form. As personalised ads are then
        // declined, no ad is shown.
        Services.Ads.ShowRewardedVideo();
        Acknowledge("ads.general.note");
        Acknowledge("privacy.consent.ads.consentneeded.info");
        Assert.Equal((ConsentStates.NotConsented, ConsentStates.ConsentedManually), Consents());
        Assert.Equal(0, ads.Shows);

        OpenSettings("settings.more");
        Click("button.statisticsandcrashreports", "messagewindow.no.text", "messagewindow.no.text");
        Assert.IsType<ConsentWindow>(Game.TopWindow);
        // Turns both answers round in the game's own settings: ads are now allowed and insights
        // are not.
        Click("messagewindow.no.text", "messagewindow.yes.text", "button.personalisedads", "messagewindow.yes.text");
        // The consent object survives this restart and still holds the form's answer, ads no and
        // insights yes. The reversed pair expected next can therefore only come from what the game
        // stored itself.
        PlayWithTestNetworks();
        Assert.Equal((ConsentStates.ConsentedManually, ConsentStates.NotConsented), Consents());

        // The order in the pair is ads first, insights second.
        static (ConsentStates, ConsentStates) Consents() => (Services.Consent.AdConsent, Services.Consent.InsightsConsent);
    }

    private void PlayWithTestNetworks(object? links = null, Dictionary<string, string>? remoteSettings = null)
    {
        // Must be set before Play, which starts the game. It replaces the four outside services
        // but leaves the rest of the record as it is.
        Game.ReplaceOutside =
            outside => outside with { FullScreenAds = ads, AdPlacements = ads, RealWorldRewards = ads, Consent = consent };
        Play("Ann", links: links, remoteSettings: remoteSettings);
    }

    /// <summary>Play time is counted by the wall clock, and looked at every few seconds.</summary>
    private void PlayFor(int minutes)
    {
        // Shifting the clock alone triggers nothing. The six seconds of play that follow give the
        // periodic check a chance to see the new time.
        Clock.ShiftWallClock(TimeSpan.FromMinutes(minutes));
        Game.Wait(6);
    }

    /// <summary>
    /// Answers at once and without failure: each callback runs before the method returns, so tests
    /// need not wait for it.
    /// </summary>
    private sealed class TestConsent : IConsentSdk
    {
        public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;

        /// <summary>
        /// Null until the form has been shown; after that it is the value NextChoice had at that
        /// moment.
        /// </summary>
        public ConsentChoice? Choice { get; private set; }

        public ConsentChoice NextChoice { get; set; }

        public void UpdateInformation(Action<bool> onDone) => onDone(true);

        public void LoadForm(Action<bool> onDone) => onDone(true);

        /// <summary>
        /// Status and choice are set before the callback, so that code run by it already sees the
        /// answer.
        /// </summary>
        public void ShowForm(Action<bool> onDone)
        {
            (Status, Choice) = (ConsentStatus.Obtained, NextChoice);
            onDone(true);
        }
    }
}
