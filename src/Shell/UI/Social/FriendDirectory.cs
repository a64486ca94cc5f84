using System.Collections.ObjectModel;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.Social;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI;

/// <summary>The friends of all networks as one list, with what the server knows of them.</summary>
public sealed class FriendDirectory
{
    private readonly SortedDictionary<SocialNetworks, FriendItemBase[]> byNetwork = [];
    private readonly ThrottledQuery tankCounts;

    public FriendDirectory() => tankCounts = new ThrottledQuery(onDone =>
        SocialBinding.Server.CollectPublishedTanksInformation(All, new ResultCallback(() => onDone(true), (_, _) => onDone(false))));

    public event Action? Changed;

    public ReadOnlyCollection<FriendItemBase> All { get; private set; } = [];

    /// <summary>Asks each network for its friends; one that is signed out has none.</summary>
    public void Refresh()
    {
        foreach (SocialNetworks network in SocialBinding.Services.Interaction.GetFriendsNetworks().AsIndividuals())
            SocialBinding.Services.Interaction.RequestFriends(
                network, new(friends => Store(network, friends), (_, _) => Store(network, [])));
    }

    /// <summary>Asks how many tanks the friends have published, and whom a gift may be sent to.</summary>
    public void RefreshDetails(bool force)
    {
        tankCounts.Run(force);
        SocialBinding.Server.UpdateLastTimeGiftsReceived(All, callback: null);
    }

    private void Store(SocialNetworks network, FriendItemBase[] friends)
    {
        if (friends.SequenceEqual(byNetwork.GetValueOrDefault(network, [])))
            return;

        byNetwork[network] = friends;
        All = [.. byNetwork.Values.SelectMany(list => list)];
        Changed?.Invoke();
        if (WindowManager.Instance.IsOpen(FullscreenWindowTypes.Friends.GetPrefabName()))
            RefreshDetails(force: true);
        else
            tankCounts.Invalidate();
    }
}
