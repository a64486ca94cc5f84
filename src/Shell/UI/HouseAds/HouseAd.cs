/*
 * Offers the house advertisements that can be acted on at the moment, and shows one as a message
 * or hands it out for use elsewhere. Availability is worked out anew at each request, and a click
 * is logged before the ad's action runs.
 */
using Tessmar.MRE.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.Services.Incentivize;
using TessmarV2.MR3.UI.Windows;

namespace TessmarV2.MR3.UI;

/// <summary>An advertisement of our own, for where a network has none. Only one that leads somewhere is offered.</summary>
/// <param name="Id">Its name in analytics.</param>
public sealed record HouseAd(string Id, string TitleKey, string Body, string ButtonKey, MessageWindowIconTypes Icon, Action OnClick)
{
    /// <summary>How long an ad that interrupts the game keeps its buttons hidden.</summary>
    private const float InterstitialSeconds = 3;

    /// <summary>
    /// Builds ads until the first is found. Random checks again by itself, so callers must still
    /// expect null from it.
    /// </summary>
    public static bool AnyAvailable => Available().Any();

    /// <summary>
    /// The ads are put in an array first, so the count and the index refer to the same set. With no
    /// ad available the answer is null.
    /// </summary>
    public static HouseAd? Random() => Available().ToArray() is { Length: > 0 } ads ? ads[Chance.Range(0, ads.Length)] : null;

    public void ShowAsInterstitial()
    {
        AnalyticsHelper.LogEvent(AnalyticsEvents.AdInterstitialReplacementShow, AnalyticsHelper.EventDataFromId(Id));
        // The click event differs by place, so it is passed to Click here rather than stored in
        // the ad.
        var message = MessageWindow.Okay(
            new LocalizedString(TitleKey), Body, () => Click(AnalyticsEvents.AdInterstitialReplacementClick), buttonKey: ButtonKey);
        MessageWindow.Open(message with { IconType = Icon, DelayInputForSeconds = InterstitialSeconds });
    }

    public void Click(string eventName)
    {
        AnalyticsHelper.LogEvent(eventName, AnalyticsHelper.EventDataFromId(Id));
        OnClick();
    }

    /// <summary>
    /// Runs lazily, so the wallpaper state and the link are read while the result is enumerated.
    /// Both ads can be available together.
    /// </summary>
    private static IEnumerable<HouseAd> Available()
    {
        if (WallpaperHelper.GetCurrentState() == WallpaperStates.NotInstalled)
            yield return Wallpaper();
        if (LinkOptions.Current.Vitrella is { Length: > 0 } link)
            yield return Vitrella(link);
    }

    private static HouseAd Vitrella(string link) => new(
        nameof(Vitrella),
        "scrollingad.vitrella.title",
        Texts.Get("scrollingad.vitrella.text"),
        "scrollingad.vitrella.get",
        MessageWindowIconTypes.Vitrella,
        () => HostkitHelper.OpenUrl(link));

    private static HouseAd Wallpaper()
    {
        IncentivizeInfo incentive = GameExchange.ToServices.Incentivize.Wallpaper;
        // The sentence about the reward fills a gap in the hint and is empty once the incentive
        // has left its initial state. It is fixed when the ad is built, not when it is clicked.
        string reward = incentive.State == IncentivizeStates.Initial
            ? Texts.Get("wallpaper.hint.incent.text", incentive.Reward.AsStringWithCurrencyAndAmount())
            : "";
        string body = Texts.Get("wallpaper.hint.text", reward);
        return new(nameof(Wallpaper), "window.settings.lwp", body, "button.installwallpaper", MessageWindowIconTypes.LiveWallpaper, () =>
        {
            // Tracking starts before the installer is shown, so that an installation which follows
            // can be counted.
            incentive.StartTrackingIfPossible();
            GameExchange.ToServices.ShowWallpaperInstaller();
        });
    }
}
