using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Social;
using TessmarV2.UI.Events;

namespace TessmarV2.MR3.DataExchange;

// What the network and social services report to their owner.
public sealed partial class DataExchangeToServicesImplementation
{
    /// <summary>Raised on the event bus with the network, once the backlog of a sign-in has been sent.</summary>
    public const string EventCaughtUpAfterSignIn = "Services/CaughtUpAfterSignIn";

    private const float SignInStepSeconds = 2;

    /// <summary>Catches up on what waited for a sign-in, once the intro is over.</summary>
    public void OnSignedIn(SocialNetworks network) => Later.After(SignInStepSeconds, () =>
    {
        if (Bindings.ShowsIntro)
        {
            OnSignedIn(network);
            return;
        }

        Social.Progress.ExecutePendingAchievementOperations();
        Social.Progress.ExecutePendingLeaderboardOperations();
        Social.Backup.LookupBackupIfRequired(network);
        EventManager.Instance.Invoke(EventCaughtUpAfterSignIn, network);
    });

    void IOnlineHost.OnAutoBackupEnabledChanged(bool enabled) => ToggleTypes.AutoBackup.SetBoundValue(enabled);

    void IOnlineHost.OnOwnAddressKnown(string address) => Consent.LastKnownIP = address;

    void IOnlineHost.OnRemoteSettingsChanged() => Bindings.ComputePhotoCompetitionIndicator();

    void IOnlineHost.ShowInfo(string text, ResultErrorTypes? about) =>
        MessageWindow.ShowOkay(MessageWindow.InfoTitle, text, about?.GetAdditionalOkayAction());
}
