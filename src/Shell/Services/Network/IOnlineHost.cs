using TessmarV2.Analytics;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;

namespace TessmarV2.MR3.Services;

/// <summary>What the network and social services need of the hub that owns them.</summary>
public interface IOnlineHost
{
    IAnalyticsHandler AnalyticsHandler { get; }

    string PersistentGameGuid { get; }

    void RequestPersistToDevice();

    void OnSignedIn(SocialNetworks network);

    void OnAutoBackupEnabledChanged(bool enabled);

    /// <summary>The server has told which address it sees the player at.</summary>
    void OnOwnAddressKnown(string address);

    void OnRemoteSettingsChanged();

    /// <summary>Opens a message with one button.</summary>
    /// <param name="about">The failure that it tells of, if any; some kinds lead on to a remedy.</param>
    void ShowInfo(string text, ResultErrorTypes? about);
}
