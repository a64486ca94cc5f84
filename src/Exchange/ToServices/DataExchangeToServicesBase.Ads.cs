/*
 * Groups three services: ads and paid offers, one-time incentives, and the player's consent. The
 * ad service shows an offer on demand, hears about button clicks and school game results, and
 * exchanges its lasting state as one object. The consent service keeps the player's answers in
 * settable properties and exposes the resulting states for reading.
 */
using TessmarV2.Ads;
using TessmarV2.Ads.Native;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.Services.Incentivize;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToServicesBase
{
    /// <summary>Ads, and offers that pay for attention.</summary>
    public abstract class AdServicesBase
    {
        public abstract bool ShowAdsToUsers { get; }
        public abstract bool ShowShopAdsToUsers { get; }
        public abstract bool ShowShopAdsInternalOnlyToUsers { get; }

        // Whether the note before the first offer of its kind was confirmed.
        public abstract bool SurveyMessageShown { get; set; }
        /// <summary>
        /// Each kind of offer has its own flag, so confirming the note for one leaves the others
        /// still to be shown.
        /// </summary>
        public abstract bool OfferwallMessageShown { get; set; }
        public abstract bool RewardedVideoMessageShown { get; set; }
        public abstract bool RealWorldRewardsMessageShown { get; set; }

        public abstract void OnUIButtonClicked(UIButtonTypes buttonType);
        public abstract void OnSchoolGameWon(SchoolGameTypes gameType);
        public abstract void OnSchoolGameLost(SchoolGameTypes gameType);

        public abstract void ShowOfferwall();
        public abstract void ShowRewardedVideo();
        public abstract void ShowSurvey();
        public abstract void ShowRealWorldReward();
        public abstract void QueryForRealWorldRewards(int rewardIndex);
        public abstract void ForgetRealWorldRewards();
        public abstract FacebookPlacementSettings? GetFacebookPlacement(string id);

        /// <summary>
        /// Forms a pair with ApplyPersistenceData. State that has to survive a restart must be
        /// covered by both, or it is lost on the way.
        /// </summary>
        public abstract AdPersistenceData GetPersistenceData();
        public abstract void ApplyPersistenceData(AdPersistenceData data);
    }

    /// <summary>One-time rewards for trying something.</summary>
    public abstract class IncentiveServicesBase
    {
        public abstract IncentivizeInfo Wallpaper { get; set; }

        public abstract void Level3Reached();
    }

    /// <summary>What the player has agreed to.</summary>
    public abstract class ConsentServicesBase
    {
        public abstract ConsentInfo PersonalizedAds { get; set; }
        public abstract ConsentInfo PlayerInsightsAndCrashes { get; set; }
        public abstract ConsentNeededStates LastKnownConsentNeededState { get; set; }
        public abstract string LastKnownIP { get; set; }

        /// <summary>
        /// Has no setter, unlike the records above, so callers can read this state but not assign
        /// it.
        /// </summary>
        public abstract ConsentStates AdConsent { get; }
        public abstract ConsentStates InsightsConsent { get; }
        public abstract bool HasIOSAdId { get; }

        /// <summary>
        /// Takes no callback; read HasIOSAdId afterwards to see whether there is an id.
        /// </summary>
        public abstract void RequestIOSAdIdIfNeeded();
        public abstract void Reset();
    }
}
