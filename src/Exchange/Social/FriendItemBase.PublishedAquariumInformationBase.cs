using System.Collections.ObjectModel;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class FriendItemBase
{
    /// <summary>What is known of a friend's published tanks.</summary>
    public abstract class PublishedAquariumInformationBase
    {
        public FriendItemBase? Publisher { get; set; }

        /// <summary>How many the server reports, loaded or not.</summary>
        public int KnownAquariumCount { get; set; }

        /// <summary>The tanks loaded so far; absent until the server has been asked.</summary>
        public ReadOnlyCollection<PublishedAquariumBase>? Aquariums { get; set; }

        public void SetCountByRemovingTanks(int newCount)
        {
            KnownAquariumCount = newCount;
            Aquariums = ReadOnlyCollection<PublishedAquariumBase>.Empty;
            InvokeOnChange();
        }

        public void SetTanksByAdjustingCount(IEnumerable<PublishedAquariumBase> tanks)
        {
            Aquariums = tanks.ToList().AsReadOnly();
            KnownAquariumCount = Aquariums.Count;
            InvokeOnChange();
        }

        public void InvokeOnChange() => Publisher?.SelfBinding.InvokeOnChange();

        public override string ToString() =>
            $"[PublishedAquariumInformationBase: TessmarNetworkId={Publisher?.TessmarNetworkId}, "
            + $"KnownAquariumCount={KnownAquariumCount}, Aquariums={Aquariums?.Count ?? 0}]";
    }
}
