/*
 * Runs gifts, published tanks and cloud backups from one player to another through the shared
 * server and backup folders. The constructor loads a single game and makes it the current
 * exchange, and that game supplies the gifts and tanks and receives what is collected. Tests sign
 * players in, then use Ask to see an error or a partial result, or Get where only success will do.
 * Damaged data goes in through request classes directly, past the checks of the network services.
 */
using System.Collections.ObjectModel;
using Marindel3.Content.Catalogue;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Network.Requests;
using TessmarV2.Persistence;
using TessmarV2.Settings;
using TessmarV2.Social;
using TessmarV2.Social.CloudSave;

namespace Marindel.Tests.Play.Online;

/// <summary>Gifts, tanks and backups of a real game, between players who take turns with it.</summary>
public sealed class SharingServicesTests : OnlineTest
{
    private readonly DataExchangeToLogic logic;

    public SharingServicesTests()
    {
        var scene = new SceneObject("Game");
        scene.Add(GameCatalogue.Current.CreateManager());
        logic = scene.AddComponent<DataExchangeToLogic>();
        Assert.True(Ask(logic.RequestLoadGame).Success && Ask(logic.RequestIntroEnd).Success);
        // The game is shared by the players of a test: what Bob collects turns up in
        // logic.GetGifts().
        GameExchange.Holder = scene.Add(new LogicOnly { ToLogic = logic });
    }

    private GiftPrototypeBase Gift => logic.GetGiftPrototypes()[0];

    [Fact]
    public void AGiftArrivesOnceAndASecondOneThatDayIsRefused()
    {
        // Both sign in before friends are requested, because Ann's list is expected to hold Bob.
        var (ann, bob) = (SignedIn("Ann"), SignedIn("Bob"));
        var friend = FriendsOf(ann)[0];
        Assert.Equal("Bob", friend.Name);
        Get<int>(callback => ann.Network.UpdateLastTimeGiftsReceived([friend], callback));
        Assert.True(friend.LastTimeGiftSent.CanSendNow());

        Get<SocialNetworks>(callback => ann.Network.SendGiftTo(Gift, friend, callback));
        // The list is fetched anew, so the used-up allowance is seen on a fresh item and not just
        // on the one passed to SendGiftTo.
        Assert.False(FriendsOf(ann)[0].LastTimeGiftSent.CanSendNow());
        Assert.Contains("one gift a day", Ask<SocialNetworks>(callback => ann.Network.SendGiftTo(Gift, friend, callback)).Message);

        int overlapping = 0;
        // This request is still open when Collect starts another. Both must be answered, yet the
        // gift may enter the game once only, which the last assertion checks.
        bob.Network.RequestUncollectedGifts(new((_, _) => overlapping++));
        Collect(bob);
        Until(() => overlapping == 1);
        // The gift is not confirmed yet, but asking again must not deliver it a second time.
        Assert.Equal(0, Collect(bob));
        Assert.Equal(1, Get<int>(bob.Network.ConfirmCollectedGifts));
        // A new Bob on the same data folder stands for a restart; after the confirmation nothing
        // is left to collect.
        Assert.Equal(0, Collect(SignedIn("Bob")));
        Assert.Empty(bob.Social.Interaction.GiftsToConfirm);
        Assert.Equal(FriendsOf(bob)[0].TessmarNetworkId, Assert.Single(logic.GetGifts()).SenderTessmarNetworkId);
    }

    [Fact]
    public void AFullInboxLeavesGiftsOnTheServerAndDamagedOnesAreDiscarded()
    {
        var bob = SignedIn("Bob");
        string id = bob.Social.Interaction.GetAllLoggedInPlayersSupportingFriends()[0].TessmarNetworkId;
        int sent = 0;
        // Eleven good gifts and one of three meaningless bytes, each under a different sender, so
        // that none is a second gift from the same one.
        foreach (var (index, data) in Enumerable.Repeat(Gift.GetPublishingInfo().Data!, 11).Append([1, 2, 3]).Index())
            new SendGiftRequest(SettingsHandler.Instance.NetworkSettings!, $"sender {index}", id, "1", data).Send(_ => sent++);
        Until(() => sent == 12, maxFrames: 30_000);

        var collected = Ask<SocialNetworksSet, int>(bob.Network.RequestUncollectedGifts);
        // Ten gifts fill the inbox. The damaged one makes the answer an error, which still carries
        // the count of those that arrived.
        Assert.Equal((ResultErrorTypes.GiftUnknown, 10), (collected.Error, collected.Value.Item2));
        // Ten collected and one discarded make eleven to confirm; the twelfth stays on the server
        // until the removal below makes room for it.
        Assert.Equal(11, Get<int>(bob.Network.ConfirmCollectedGifts));
        Assert.True(Ask(logic.GetGifts()[0].Remove).Success);
        Assert.Equal(1, Collect(bob));
    }

    [Fact]
    public void AFriendFindsAPublishedTankButNotADamagedOne()
    {
        var (ann, bob) = (SignedIn("Ann"), SignedIn("Bob"));
        var friend = FriendsOf(bob)[0];
        int stored = 0;
        // Both are stored under Ann's id by direct requests, since PublishTank refuses this tank
        // for its quality, as the last assertion shows.
        foreach (var (name, data) in new[] { ("whole", logic.CurrentTank!.GetPublishingInfo().Data!), ("damaged", [1, 2, 3]) })
            new PublishTankRequest(SettingsHandler.Instance.NetworkSettings!, friend.TessmarNetworkId, name, data).Send(_ => stored++);
        Until(() => stored == 2);

        Ask(callback => bob.Network.CollectPublishedTanksInformation([friend], callback));
        // The information counts both tanks; the damaged one drops out only when the contents are
        // collected.
        Assert.Equal(2, friend.PublishedTanks.KnownAquariumCount);
        Ask(callback => bob.Network.CollectPublishedTanks(friend, callback));
        Assert.Equal(logic.CurrentTank.GivenName, Assert.Single(friend.PublishedTanks.Aquariums!).GivenName);
        Assert.Equal(
            ResultErrorTypes.TankCannotBePublishingDueToQuality,
            Ask<SocialNetworksSet, SocialNetworksSet>(callback => ann.Network.PublishTank(logic.CurrentTank, callback)).Error);
    }

    [Fact]
    public void SignedOutOrWithADeadServerEachRequestEndsWithItsError()
    {
        // Nothing is expected to listen at Ann's address. Signing in and listing friends work
        // regardless, so the errors below come from the server requests alone. Bob is there just
        // to be her friend.
        var (ann, _) = (SignedIn("Ann", address: "http://127.0.0.1:1"), SignedIn("Bob"));
        var (network, friend) = (ann.Network, FriendsOf(ann)[0]);

        Assert.Equal(ResultErrorTypes.GiftCannotBeSend, Ask<SocialNetworks>(callback => network.SendGiftTo(Gift, friend, callback)).Error);
        Assert.Equal(ResultErrorTypes.CannotReceiveGifts, Ask<SocialNetworksSet, int>(network.RequestUncollectedGifts).Error);
        Assert.Equal(ResultErrorTypes.CannotGetPublishedTanks, Ask(callback => network.CollectPublishedTanks(friend, callback)).Error);
        Assert.Equal(ResultErrorTypes.CannotGetRandomPublishedTank, Ask<List<PublishedAquariumBase>>(network.GetRandomPublishedTank).Error);
        Assert.Equal(ResultErrorTypes.SupportCannotBackup, Ask(callback => network.SaveForSupportCase([1], callback)).Error);

        Get<SocialNetworks>(callback => ann.Social.Authentification.LogOut(SocialNetworks.Facebook, callback));
        var refusal = Ask<SocialNetworks>(callback => network.SendGiftTo(Gift, friend, callback));
        // The refusal names the network to sign in to as its value, besides asking for it in the
        // message.
        Assert.Equal((SocialNetworks.Facebook, true), (refusal.Value, refusal.Message.Contains("sign in")));
    }

    [Fact]
    public void AConflictShowsBothGamesAndHonoursTheChoice()
    {
        var (desktop, laptop) = (SignedIn("desktop").Social, SignedIn("laptop").Social);
        List<byte[]> games = [];
        foreach (var device in new[] { desktop, laptop })
        {
            // An hour between the saves makes the laptop's game the later one, which the
            // comparison of times below relies on.
            Clock.ShiftWallClock(TimeSpan.FromHours(1));
            games.Add(Get<CloudDataBase>(callback => logic.RequestDataForCloudSave(PersistencePurpose.Cloud, callback)).BinaryData!);
            // Both devices use the same slot name, so the laptop's restore meets the desktop's
            // game as well as its own.
            device.ApplyPersistenceData(SocialNetworks.GooglePlayGames, new GooglePlayGamesPersistenceData { AutoSaveFileName = "slot" });
            var data = new DataToCloud(CloudMetadataFeatures.None) { GameData = games[^1] };
            Get<ISocial>(callback => device.Backup.RequestAutoBackup(data, null, callback));
        }

        Assert.Equal(LoadFromCloudResults.Cancelled, Restore((_, _, _, _, cancel) => cancel()).Result);
        var restored = Restore((own, other, _, takeOther, _) =>
        {
            Assert.True(own.Metadata!.TimeInUtcTicks > other.Metadata!.TimeInUtcTicks);
            takeOther();
        });
        // The laptop asked for the other game, so it gets the first one saved, the desktop's.
        Assert.Equal(games[0], restored.Data!.GameData);

        ILoadFromCloud Restore(CloudConflictDelegate decide) =>
            Ask<ILoadFromCloud, ISocial>(callback => laptop.Backup.RequestRestore(decide, callback)).Value.Item1!;
    }

    private ReadOnlyCollection<FriendItemBase> FriendsOf(OnlinePlayer player) =>
        Get<FriendItemBase[]>(callback => player.Social.Interaction.RequestFriends(SocialNetworks.Facebook, callback)).AsReadOnly();

    private int Collect(OnlinePlayer player) => Ask<SocialNetworksSet, int>(player.Network.RequestUncollectedGifts).Success.Item2;

    private sealed class LogicOnly : DataExchangeBase;
}
