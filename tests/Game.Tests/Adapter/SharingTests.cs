/*
 * Checks what leaves the game and comes back as data: cloud backups, published tanks and gifts.
 * The tests take data out through the game's own requests, feed it back in, and compare the result
 * with what was there before. Unreadable bytes go through all three readers, which must answer
 * with an invalid tank, a refusal or null instead of an exception.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.Persistence;

namespace Marindel.Tests.Game.Adapter;

public sealed class SharingTests : AdapterTest
{
    private const string Sender = "Du:friend";

    /// <summary>
    /// Covers null, an empty array and arrays of one, three and five bytes.
    /// </summary>
    public static TheoryData<byte[]?> Rubbish =>
        new() { null, Array.Empty<byte>(), new byte[] { 1 }, new byte[] { 3, 1, 2 }, new byte[] { 2, 31, 139, 8, 0 } };

    [Fact]
    public void ABackupBringsBackTheGameAsItWas()
    {
        BuyFish();
        var coins = (long)Balance.Coins;
        var bytes = Get<CloudDataBase>(callback => Logic.RequestDataForCloudSave(PersistencePurpose.Cloud, callback)).BinaryData;
        // The new game wipes out the bought fish, so the checks at the end can pass only if the
        // backup restores it.
        Do(Logic.RequestStartNewGame);

        var backup = Get<CloudDataBase>(callback => Logic.RequestDataFromCloudSave(bytes, callback));
        Assert.Equal((1, coins), ((int)backup.Metadata!.Tanks, backup.Metadata.Coins));
        Do(callback => Logic.RequestLoadGameFromCloudData(backup, callback));
        Do(Logic.RequestIntroEnd);

        Assert.Single(Tank.Creatures);
        Assert.Equal(coins, (long)Balance.Coins);
    }

    [Fact]
    public void APublishedTankCanBeVisitedButNotChanged()
    {
        BuyFish();
        var own = Tank;
        var published = Logic.GetPublishedTank(own.GetPublishingInfo(), Sender, Time.UtcNow);
        Assert.True(published.IsValid);
        Assert.Equal(
            (own.GivenName, own.CreatureCount, own.DecoCount),
            (published.GivenName, published.CreatureCount, published.DecoCount));

        Do(callback => Logic.RequestPlayPublishedTank(published, isRandom: false, callback));
        // During a visit there is no current tank. Ending the visit brings back the very same
        // `own` instance, not a reloaded copy.
        Assert.Null(Logic.CurrentTank);
        Refused(ResultErrorTypes.Unknown, published.RequestSellAllCreatures);
        Refused(ResultErrorTypes.Unknown, callback => Logic.RequestPlayTank(published, callback));
        Refused(ResultErrorTypes.Unknown, Buying(Cheapest(ItemTypes.Creature), published));

        Do(Logic.RequestViewFriendTankEnd);
        Assert.Same(own, Tank);
        Assert.Equal(1u, Logic.TutorialInformation.FriendTanksWatched);
    }

    [Theory]
    [MemberData(nameof(Rubbish))]
    public void BytesThatAreNoGameTankOrGiftAreRefused(byte[]? bytes)
    {
        var tank = Logic.GetPublishedTank(new("1", bytes, default), Sender, default);

        // The tank reader hands back an object even for null bytes, so callers have to look at
        // `IsValid`. Playing the tank regardless gives the corrupted data error.
        Assert.False(tank.IsValid);
        Refused(ResultErrorTypes.CorruptedPublishedAquariumData, callback => Logic.RequestPlayPublishedTank(tank, false, callback));
        Refused(ResultErrorTypes.Unknown, callback => Logic.RequestDataFromCloudSave(bytes, Valued<CloudDataBase>(callback)));
        Assert.Null(Logic.GetGiftedItem(new(bytes), Sender));
    }

    [Fact]
    public void TheInboxTakesTenGiftsAndEachIsGivenOutOnce()
    {
        Prosper();
        Learn(SkillTypes.StoreCreatures);
        var sent = Logic.GetGiftPrototypes().First(gift => gift.WaterTypes.HasFlag(WaterTypesSet.Fresh)).GetPublishingInfo();
        GiftBase[] arrived = [.. Enumerable.Range(0, 12).Select(_ => Logic.GetGiftedItem(sent, Sender)!)];
        // A gift cannot be stored before `RequestMemorizeGifts` has taken it into the inbox, even
        // though it was read correctly.
        Refused(ResultErrorTypes.Unknown, Storing(arrived[0]));

        Assert.Equal(arrived[..10], Get<GiftBase[]>(callback => Logic.RequestMemorizeGifts(arrived, callback)));

        var (stored, placed) = (Logic.GetGifts()[0], Logic.GetGifts()[1]);
        Do(Storing(stored));
        Do(callback => placed.RequestMove(Tank, callback));
        Refused(ResultErrorTypes.Unknown, Storing(stored));
        Refused(ResultErrorTypes.Unknown, Storing(placed));
        Refused(ResultErrorTypes.GiftCannotBePlaced, callback => stored.RequestMove(Tank, callback));

        AssertSurvivesRestart();
        // Ten gifts taken in, less one stored and one placed, leave eight, and that count must
        // come through the restart.
        Assert.Equal(8, Logic.GetGifts().Count);
        Assert.True(Assert.Single(Logic.GetStorage(null, null)).Item.IsGift);
        Assert.Equal(Money.Zero, Assert.Single(Tank.Creatures).SellFor);
    }
}
