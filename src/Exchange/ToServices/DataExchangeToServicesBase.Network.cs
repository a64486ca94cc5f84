using System.Collections.ObjectModel;
using TessmarV2.Social;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToServicesBase
{
    /// <summary>The game's server.</summary>
    public abstract partial class NetworkServicesBase
    {
        public abstract ExternalSettingsBase ExternalSettings { get; }

        /// <summary>Answers with the networks that succeeded and those that failed.</summary>
        public abstract void PublishTank(AquariumBase aquarium, ResultCallback<SocialNetworksSet, SocialNetworksSet>? callback);

        /// <summary>Notes in each friend's record how many tanks they published.</summary>
        public abstract void CollectPublishedTanksInformation(ReadOnlyCollection<FriendItemBase> friends, ResultCallback? callback);

        /// <summary>Loads the friend's tanks into their record.</summary>
        public abstract void CollectPublishedTanks(FriendItemBase friend, ResultCallback? callback);

        public abstract void GetRandomPublishedTank(ResultCallback<List<PublishedAquariumBase>>? callback);
        public abstract void SendGiftTo(GiftPrototypeBase gift, FriendItemBase receiver, ResultCallback<SocialNetworks>? callback);

        /// <summary>Answers with the networks asked and the number of gifts received.</summary>
        public abstract void RequestUncollectedGifts(ResultCallback<SocialNetworksSet, int>? callback);

        public abstract void ConfirmCollectedGifts(ResultCallback<int>? callback);
        public abstract void UpdateLastTimeGiftsReceived(ReadOnlyCollection<FriendItemBase> friends, ResultCallback<int>? callback);
        public abstract void RequestServerTime(float callbackAfterAtMostSeconds, ResultCallback<ServerTime>? callback);

        public abstract void SaveForSupportCase(byte[] data, ResultCallback? callback);
        public abstract void LoadFromSupportCase(ResultCallback<byte[]>? callback);

        /// <summary>Says that the game is offline, if it still is after the delay.</summary>
        public abstract void ShowNotOnlineMessageIfRequired(string? additionalLID, float inSeconds);
    }
}
