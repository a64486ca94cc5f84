/*
 * Splits the work with social networks into backup, progress, interaction and signing in, each
 * reached through a property of SocialServicesBase. Calls about a particular network name it by
 * its SocialNetworks value, while lookups by feature return a set of networks or their ISocial
 * implementations. Code that has to follow sign-ins and sign-outs registers a listener, and
 * removes it through the same method.
 */
using TessmarV2.Social;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToServicesBase
{
    /// <summary>The networks that the player can sign in to, by what they are used for.</summary>
    public abstract partial class SocialServicesBase
    {
        public abstract BackupServicesBase Backup { get; }
        public abstract ProgressServicesBase Progress { get; }
        public abstract InteractionServicesBase Interaction { get; }
        public abstract AuthentificationServicesBase Authentification { get; }

        public abstract SocialNetworksSet GetPlatformDependentNetworks();

        /// <summary>Adds or removes a listener for sign-ins and sign-outs.</summary>
        public abstract void RegisterChangeListener(bool register, Action listener);

        /// <summary>The networks that offer the feature, or else those that offer its substitute.</summary>
        public abstract SocialNetworksSet GetNetworksConsideringFallback(SocialFeaturesIndividual feature);
        /// <summary>
        /// Counterpart of GetNetworksConsideringFallback that gives the implementations, so the
        /// caller can work with them directly. The variant for a single network can return null.
        /// </summary>
        public abstract ISocial[] GetNetworksImplementationConsideringFallback(SocialFeaturesIndividual feature);
        public abstract ISocial? GetOneNetworkImplementationConsideringFallback(SocialFeaturesIndividual feature);

        /// <summary>
        /// State is kept per network, so what is read here must go back through
        /// ApplyPersistenceData under the same network. Both sides accept null for a network that
        /// has none.
        /// </summary>
        public abstract SocialPersistenceDataBase? GetPersistenceData(SocialNetworks network);
        public abstract void ApplyPersistenceData(SocialNetworks network, SocialPersistenceDataBase? data);

        /// <summary>Signing in and out.</summary>
        public abstract class AuthentificationServicesBase
        {
            public abstract bool IsLoggedIn(SocialNetworks network);
            public abstract void LogIn(SocialNetworks network, ResultCallback<SocialNetworks>? callback);
            public abstract void LogOut(SocialNetworks network, ResultCallback<SocialNetworks>? callback);
            /// <summary>
            /// The action lets the caller resume what the player was doing once signed in; pass
            /// null if there is nothing to resume.
            /// </summary>
            public abstract void ShowMessageLoginRequired(SocialNetworks network, Action? onLoggedIn);
            /// <summary>
            /// Reports through a plain action instead of a ResultCallback: first whether permission
            /// was granted, then an error text or null.
            /// </summary>
            public abstract void RequestFriendPermissions(SocialNetworks network, Action<bool, string?> reportGrantedOrError);
        }

        /// <summary>Achievements and leaderboards. What cannot be reported now waits for the next sign-in.</summary>
        public abstract class ProgressServicesBase
        {
            /// <summary>
            /// Scores and achievements wait in separate lists, as their reports carry different
            /// data. Neither property has a setter, so a caller can't put another list in its
            /// place.
            /// </summary>
            public abstract List<PendingLeaderboardOperationInfo> PendingLeaderboardOperations { get; }
            public abstract List<PendingAchievementOperationInfo> PendingAchievementOperations { get; }

            public abstract void ShowAchievementsUI(ResultCallback? callback);
            public abstract void ShowLeaderboardsUI(ResultCallback? callback);
            /// <summary>
            /// Expects the game's own id, not the network's. GetLeaderboardsMapping lists only ids
            /// that differ, so one missing there is the same on both sides; achievements work
            /// alike.
            /// </summary>
            public abstract void ReportLeaderboardScore(string globalLeaderboardId, long score, ResultCallback? callback);
            public abstract void ReportAchievementObtained(string globalAchievementId, ResultCallback? callback);
        }

        /// <summary>Friends, invitations and posts.</summary>
        public abstract class InteractionServicesBase
        {
            /// <summary>The ids of received gifts that the server has not been told about yet.</summary>
            public abstract List<string> GiftsToConfirm { get; }

            public abstract void InviteToPlay(ResultCallback<ISocial>? callback);
            public abstract void FindFriends(ResultCallback<ISocial>? callback);
            public abstract void PostScreenshot(ScreenshotFormat format, byte[] imageData, ResultCallback<ISocial>? callback);
            /// <summary>
            /// Adds a text to the picture, which may be null; the overload above has no parameter
            /// for it.
            /// </summary>
            public abstract void PostScreenshot(
                ScreenshotFormat format, byte[] imageData, string? message, ResultCallback<ISocial>? callback);
            public abstract void PostMessage(string message, ResultCallback<ISocial>? callback);
            /// <summary>
            /// Asks one given network, whereas the calls below range over those that support
            /// friends.
            /// </summary>
            public abstract void RequestFriends(SocialNetworks network, ResultCallback<FriendItemBase[]>? callback);
            /// <summary>
            /// Returns its array at once, while RequestAllLoggedInPlayersSupportingFriends delivers
            /// the same type through a callback.
            /// </summary>
            public abstract SocialPlayerItemBase[] GetAllLoggedInPlayersSupportingFriends();
            public abstract void RequestAllLoggedInPlayersSupportingFriends(ResultCallback<SocialPlayerItemBase[]>? callback);
            public abstract void RequestAllSocialNetworksSupportingFriends(ResultCallback<SocialNetworksSet>? callback);
        }
    }
}
