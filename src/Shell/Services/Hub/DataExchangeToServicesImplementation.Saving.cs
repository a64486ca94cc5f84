/*
 * Collects the services' data for a save and hands loaded data back to them, with
 * PersistentServicesData doing the copying both ways. Work due after a version change sits in
 * ProcessVersionUpdate, which is reached from a finished load as well as from a save, and
 * VersionUpdateState tells whether it is still due. Support uses the callbacks here to request a
 * save and to get the internal state as text.
 */
using Tessmar.Host.Widgets;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Support;
using static TessmarV2.MR3.Services.Persistence.PersistentServicesState;

namespace TessmarV2.MR3.DataExchange;

// The services' part of the saved game, and what is due when it comes from an older version.
public sealed partial class DataExchangeToServicesImplementation
{
    private const float UpdateMessageRetrySeconds = 3;

    public override VersionUpdateStates VersionUpdateState { get; set; }

    public override void RequestPersistToDevice() => Later.OrNow(() => GameExchange.ToLogic.RequestSaveToDevice());

    public override PersistentServicesData GetPersistenceData()
    {
        // Pending update work comes first, so that a cleared backup id and the finished tutorial
        // steps are already in the data gathered below.
        ProcessVersionUpdate();
        var data = new PersistentServicesData();
        data.PopulateFromServices();
        return data;
    }

    public override void ApplyPersistenceData(PersistentServicesData data) => data.DistributeToServices();

    public override void Reset()
    {
        Consent.Reset();
        Tutorial.Reset();
        // Fresh default data goes out last, over whatever the two resets leave.
        ApplyPersistenceData(new PersistentServicesData());
    }

    public override void OnGameLoadStarted()
    {
    }

    public override void OnGameLoadFinished(GameLoadOptions gameLoadOption)
    {
        TutorialInfo.OnGameLoadFinished();
        if (VersionUpdateState == VersionUpdateStates.NoUpdate)
            return;

        // A new version may know remote settings that the old one never asked for.
        Network.ExternalSettings.LastRequest = DateTime.MinValue;
        if (gameLoadOption.ShowMessage())
            Later.NextFrame(ShowUpdateMessage);
        ProcessVersionUpdate();
    }

    void ISupportCallbacks.OnPersistRequested(SupportPersistenceData persistenceData) => RequestPersistToDevice();

    string ISupportCallbacks.OnGetInternalState()
    {
        string[] friendIds = [.. Social.Interaction.GetAllLoggedInPlayersSupportingFriends().Select(player => player.TessmarNetworkId)];
        string[] lines =
        [
            $"BUB: {Social.Backup.NetworkIdBackedUpWith}{DescribeBackupUser()}",
            $"FUD: {(friendIds.Length > 0 ? string.Join('/', friendIds) : "(null)")}",
            $"CO: {(int)Consent.AdConsent}/{(int)Consent.InsightsConsent}",
            Bindings.CollectSupportCaseInformation() + GameExchange.ToLogic.GetSupportData(),
        ];
        return string.Join(Environment.NewLine, lines);
    }

    private static void ShowUpdateMessage()
    {
        // Asks again every three seconds until the intro is gone.
        if (Bindings.ShowsIntro)
            Later.After(UpdateMessageRetrySeconds, ShowUpdateMessage);
        else
            MessageWindow.Open(
                MessageWindow.Okay(MessageWindow.InfoTitle, Texts.Get("update.message.google")) with { TextAnchor = Anchor.Left });
    }

    /// <summary>
    /// The result is appended straight to the backup id, hence the leading blank or slash: a known
    /// user gives "/owner/validity", a login without one gives " (true)".
    /// </summary>
    private string DescribeBackupUser()
    {
        if (!Social.Backup.IsAutoBackupNetworkLoggedIn())
            return " (false)";
        return Social.Backup.GetBackupUser() is { } user ? $"/{user.TessmarNetworkIdBackupOwnCloud}/{user.PlatformIdValidity}" : " (true)";
    }

    private void ProcessVersionUpdate()
    {
        // UpdateFrom1 passes both tests, so it loses the backup id and also gets the tutorial
        // steps for its level marked as finished.
        if (VersionUpdateState == VersionUpdateStates.UpdateFrom1)
            Social.Backup.NetworkIdBackedUpWith = "";
        if (VersionUpdateState is >= VersionUpdateStates.UpdateFrom1 and <= VersionUpdateStates.UpdateFrom9)
            Tutorial.SetFinishedSteps(UI.TutorialTypesExtensions.GetFinishedTypesForLevelWhenUpdating(TutorialInfo.Level));
        // Clearing the state makes a second call do nothing, whichever of load and save comes
        // first.
        VersionUpdateState = VersionUpdateStates.NoUpdate;
    }
}
