/*
 * Asks the player yes-or-no questions and turns the answers into callbacks, native requests, links
 * and analytics events. The questions in message windows pass through Ask, which yields true for
 * yes, false for no and null for a dismissal; Promote adds the opening of a link after a yes.
 * Callers differ in how they treat a no and a dismissal, so the three answers must stay distinct.
 */
using Tessmar.MRE.Infrastructure;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.Services.Incentivize;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Rating;

namespace TessmarV2.MR3.DataExchange;

// The one-off questions that the special messages ask.
public sealed partial class DataExchangeToUIImplementation
{
    public override void RequestRatingMessage(Action<bool> reportShowLaterAgain)
    {
        RatingHandler rating = RatingHandler.Instance;
        // The store's dialog takes precedence; where it is supported, no question follows and
        // false is reported at once.
        if (rating.ShowRatingDialogFromStoreSystemAndReturnIfSupported())
        {
            reportShowLaterAgain(false);
            return;
        }

        Ask(Texts.Get("rating.text"), MessageWindowIconTypes.None, answer =>
        {
            // Only a yes leads to the rating dialog, and false is reported once its callback runs.
            // A no and a dismissal both report true, to be asked again later.
            if (answer == true)
                rating.ShowRatingDialog(() => Later.OrNow(() => reportShowLaterAgain(false)));
            else
                reportShowLaterAgain(true);
        });
    }

    public override void RequestEnableNotifications(Action<bool> reportShown)
    {
        if (NativeCodeHelper.HasNotificationPermission())
        {
            reportShown(true);
            return;
        }

        Ask(Texts.Get("enablenotifications.text"), MessageWindowIconTypes.None, answer =>
        {
            // A no or a dismissal reports false. The report goes out before the system is asked,
            // so it reflects the answer to this question and not the system's decision.
            reportShown(answer == true);
            if (answer == true)
                NativeCodeHelper.RequestNotificationPermission();
        });
    }

    public override void RequestPondnapWindow(Action<bool> reportShown) =>
        Promote("pondnap.text", MessageWindowIconTypes.Pondnapper, LinkOptions.Current.Pondnap, _ => reportShown(true));

    public override void RequestMR4Window(Action<bool> reportShown) =>
        Promote("mr4.text", MessageWindowIconTypes.Marindel4, LinkOptions.Current.Marindel4, _ => reportShown(true));

    /// <summary>
    /// Unlike the two promotions above, a dismissal reports false here; yes and no both report
    /// true.
    /// </summary>
    public override void RequestVitrellaWindow(Action<bool> reportShown) =>
        Promote("vitrella.text", MessageWindowIconTypes.Vitrella, LinkOptions.Current.Vitrella, answer => reportShown(answer is not null));

    public override void RequestFollowUsOnFacebookWindow(Action<bool> reportOpened) =>
        Promote("social.followusonfacebook.text", MessageWindowIconTypes.Facebook, LinkOptions.Current.FollowUs, answer =>
        {
            // A dismissal is neither reported nor logged; a no is both, as false.
            if (answer is not { } opened)
                return;

            reportOpened(opened);
            AnalyticsHelper.LogEvent("facebook_followus", AnalyticsHelper.EventDataFromBool("opened", opened));
        });

    public override void RequestWallpaperInstallHint()
    {
        DataExchangeToServicesBase services = GameExchange.ToServices;
        if (!services.ShouldWallpaperInstallReminderBeShown())
            return;

        IncentivizeInfo incentive = services.Incentivize.Wallpaper;
        // The reward is mentioned only while the incentive is in its initial state.
        string reward = incentive.State == IncentivizeStates.Initial
            ? Texts.Get("wallpaper.hint.incent.text", incentive.Reward.AsStringWithCurrencyAndAmount())
            : "";
        Ask(Texts.Get("wallpaper.hint.text", reward), MessageWindowIconTypes.LiveWallpaper, answer =>
        {
            if (answer == true)
            {
                // Tracking is started before the installer opens, so that the installation falls
                // within it.
                incentive.StartTrackingIfPossible();
                services.ShowWallpaperInstaller();
            }

            string clicked = answer switch { true => "yes", false => "no", null => "cancel" };
            AnalyticsHelper.LogEvent("wallpaperHint", AnalyticsHelper.EventDataFromString("clicked", clicked));
        });
    }

    /// <summary>A question whose answer is none when it is dismissed.</summary>
    private static void Ask(string text, MessageWindowIconTypes icon, Action<bool?> onAnswer) => MessageWindow.Open(
        MessageWindow.YesNo(MessageWindow.InfoTitle, text, () => onAnswer(true), () => onAnswer(false), () => onAnswer(null)) with
        {
            IconType = icon,
        });

    private static void Promote(string textKey, MessageWindowIconTypes icon, string link, Action<bool?> onAnswer) =>
        Ask(Texts.Get(textKey), icon, answer =>
        {
            // The answer is reported before the link opens, so the report does not depend on
            // whether opening succeeds.
            onAnswer(answer);
            if (answer == true)
                HostkitHelper.OpenUrl(link);
        });
}
