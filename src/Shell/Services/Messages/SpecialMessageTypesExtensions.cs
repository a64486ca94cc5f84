using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.Rating;
using static TessmarV2.MR3.DataExchange.SpecialMessageTypes;

namespace TessmarV2.MR3.Services;

/// <summary>On which days each special message may be shown, and how. One that leads to an address needs that address set.</summary>
public static class SpecialMessageTypesExtensions
{
    private const int LastLevelWithoutRating = 5;

    public static bool CanShow(this SpecialMessageTypes type)
    {
        int days = GameExchange.ToLogic.DaysPlayed;
        DataExchangeToServicesBase services = GameExchange.ToServices;
        return type switch
        {
            SpecialMessageTypes.Rating =>
                RatingHandler.Instance.CanShowRatingDialog() && services.TutorialInfo.Level > LastLevelWithoutRating && days % 3 == 0,
            Facebook => LinkOptions.Current.FollowUs.Length > 0 && (days == 2 || days % 7 == 0),
            AutoSaveShouldBeEnabled => !services.Social.Backup.IsAutoBackupEnabled(),
            EnableNotifications => !NativeCodeHelper.HasNotificationPermission() && (days == 3 || days % 5 == 0),
            Vitrella => LinkOptions.Current.Vitrella.Length > 0 && days % 7 == 4,
            MR4V2 => LinkOptions.Current.Marindel4.Length > 0 && days % 3 == 1,
            _ => false,
        };
    }

    /// <summary>Answers whether a message window was requested.</summary>
    /// <param name="type">The message.</param>
    /// <param name="onDone">Runs if the player's answer means that it is not to come again.</param>
    public static bool Show(this SpecialMessageTypes type, Action? onDone)
    {
        if (type == AutoSaveShouldBeEnabled)
            GameExchange.ToServices.Tutorial.ShowManually(TutorialTypes.TipAutoSave);

        DataExchangeToUIBase ui = GameExchange.ToUI;
        Action<Action<bool>>? request = type switch
        {
            SpecialMessageTypes.Rating => report => ui.RequestRatingMessage(askAgain => report(!askAgain)),
            Facebook => ui.RequestFollowUsOnFacebookWindow,
            Pondnap => ui.RequestPondnapWindow,
            EnableNotifications => ui.RequestEnableNotifications,
            Vitrella => ui.RequestVitrellaWindow,
            MR4V2 => ui.RequestMR4Window,
            _ => null,
        };
        request?.Invoke(done => (done ? onDone : null)?.Invoke());
        return request is not null;
    }
}
