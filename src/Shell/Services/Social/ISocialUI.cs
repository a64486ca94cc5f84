using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;
using TessmarV2.Social.Networks;

namespace TessmarV2.MR3.Services;

/// <summary>The flows with windows that the social services start by themselves.</summary>
public interface ISocialUI
{
    /// <summary>The windows for achievements, leaderboards and picking a saved game.</summary>
    IGameServicesScreens? Screens { get; }

    void ShowLogin(SocialNetworks network, Action? onLoggedIn);

    /// <summary>Gathers the game and backs it up without troubling the player. It must answer, or the timed backups stop.</summary>
    void AutoBackup(ResultCallback callback);

    /// <summary>A game that never used backups has found one.</summary>
    void OfferRestore();
}
