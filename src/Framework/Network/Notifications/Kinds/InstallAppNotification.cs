using TessmarV2.AppStore;
using TessmarV2.Infrastructure;

namespace TessmarV2.Network.Notifications;

/// <summary>An offer to install another app. Once accepted, it waits a day for the app to turn up.</summary>
public sealed class InstallAppNotification : NotificationWithPicture
{
    private static readonly TimeSpan TimeToWaitForInstall = TimeSpan.FromDays(1);
    private static readonly BuildTargetBool IsAppIds = new(true, amazon: false, true, true, true, true, true);

    internal InstallAppNotification(NotificationDescription description)
        : base(NotificationTypes.InstallApp, description)
    {
        AppIdOrLink = description.Text("appid");
        AppIdForAndroidAndUrlSchemeForIOS = description.Text("appidorurlscheme");
        Reward = description.Number("reward", 0);
    }

    public string AppIdOrLink { get; }

    public string AppIdForAndroidAndUrlSchemeForIOS { get; }

    public int Reward { get; }

    internal override bool IsFulfilled => AppStoreHelper.IsAppInstalled(AppIdForAndroidAndUrlSchemeForIOS);

    internal override void WasHandledPositive(NotificationClientState clientState)
    {
        clientState.UpdateState(NotificationStates.WaitingToFinish);
        AppStoreHelper.ShowAppInstallDialog(AppIdOrLink, IsAppIds.Get());
    }

    internal override NotificationFinishedStates? GetOutcome(NotificationClientState clientState)
    {
        if (IsFulfilled)
            return NotificationFinishedStates.Positive;
        return Time.UtcNow.Ticks - clientState.LastShownPositive > TimeToWaitForInstall.Ticks ? NotificationFinishedStates.Negative : null;
    }
}
