using System.Collections;
using TessmarV2.AppStore;
using TessmarV2.Infrastructure;
using TessmarV2.Singleton;

namespace TessmarV2.Rating;

/// <summary>Sends the player to the game's review page.</summary>
public sealed class RatingHandler : Singleton<RatingHandler>
{
    public RatingSettings? Settings { get; private set; }

    public void RegisterSettings(RatingSettings settings) => Settings = settings;

    /// <summary>False while there is no page to send the player to.</summary>
    public bool CanShowRatingDialog() =>
        !string.IsNullOrEmpty(Settings?.GetAppIdOrLink())
        && !BuildTarget.IsAndroidGooglePlayTV(runtimeOnly: false)
        && !BuildTarget.IsAndroidAmazonTV(runtimeOnly: false);

    /// <summary>There is no review dialog inside the game, so callers use their own prompt.</summary>
    public bool ShowRatingDialogFromStoreSystemAndReturnIfSupported() => false;

    /// <param name="callbackDone">Called after the settings' delay, since no store says what the player did.</param>
    public void ShowRatingDialog(Action? callbackDone)
    {
        var settings = Settings ?? throw new InvalidOperationException("No rating settings are registered.");
        AppStoreHelper.ShowRatingDialog(settings.GetAppIdOrLink(), settings.IsAppId());
        if (callbackDone is not null)
        {
            StartRoutine(CallAfter(settings.CallbackRatingDelayInSeconds, callbackDone));
        }
    }

    private static IEnumerator CallAfter(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }
}
