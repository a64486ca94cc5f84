/*
 * Sends requests that change what the server keeps, then reads the result back with others. The
 * tests sit in an abstract class and run once for each nested class: InProcess uses the inherited
 * Settings, and OverHttp replaces them with a connection to a loopback server in front of the same
 * Server. Tests must therefore send through Settings, and use Server and Clock only to arrange
 * data and time. Succeed is for requests that must work, Ask for those whose error is examined.
 */
using TessmarV2.Network;
using TessmarV2.Network.Requests;

namespace Marindel.Tests.Offline.Server;

/// <summary>Every kind of request, against the embedded server in this process and behind a socket.</summary>
public abstract class RoundTripTests : ServerTest
{
    /// <summary>
    /// The slash, space, plus sign and umlaut make each request that carries this id test the
    /// escaping as well.
    /// </summary>
    private const string Ann = "FB:a/b c+ü";
    private const string Bob = "FB:bob";

    private long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    [Fact]
    public void TellsTheTimeAndTheSettings()
    {
        long before = Now;
        Assert.InRange(Succeed(new TimeRequest(Settings)).ServerTime, before, Now);
        Assert.True(Succeed(new TimeRequestV2(Settings)) is { IP: "127.0.0.1", IsEU: false });

        Assert.Equal("2.5", Succeed(new ExternalSettingRequest(Settings, "Leap")).Value);
        // The answer repeats the text if the setting contains it and is empty if not.
        Assert.Equal("FY", Succeed(new ExternalSettingContainsRequest(Settings, "Order", "FY")).ContainedInValue);
        Assert.Equal("", Succeed(new ExternalSettingContainsRequest(Settings, "Order", "PF")).ContainedInValue);
        // A setting that is unknown is left out, while one that is set but empty is returned.
        Assert.Equal([("Leap", "2.5"), ("Empty", "")], Succeed(new ExternalSettingsRequest(Settings, ["Leap", "Other", "Empty"])).Settings);
        // Create makes one request even for no keys, and its answer is empty.
        Assert.Empty(Succeed(Assert.Single(ExternalSettingsRequest.Create(Settings, []))).Settings);

        Server.Notifications = ["""{"type":"Text","key":"a"}""", """{"type":2,"key":"b","title":"Grüße"}"""];
        // The keys sent are those to leave out: "a" is withheld and "b" comes back.
        Assert.Equal("Grüße", Assert.Single(Succeed(new NotificationsRequest(Settings, ["a", "c"])).Notifications).Title);
    }

    [Fact]
    public void RestoresTheLatestBackupOfAUserAndFile()
    {
        // Having no backup is a success with empty data, not an error.
        Assert.True(Succeed(new RestoreRequest(Settings, Ann, null)) is { Result: [], DateTimeWhenBackedUp: null });

        Succeed(new BackupRequest(Settings, Ann, [1], ""));
        Clock.ShiftWallClock(TimeSpan.FromDays(1));
        Succeed(new BackupRequest(Settings, Ann, [0, 255], "backup"));
        Succeed(new BackupRequest(Settings, Ann, [3], "other"));
        Succeed(new BackupRequest(Settings, Bob, [4], null));

        // An empty name, null and "backup" all mean the same file, so the second backup is found
        // and "other" is not.
        var restored = Succeed(new RestoreRequest(Settings, Ann, null));
        Assert.Equal([0, 255], restored.Result);
        // The later backup moved only the alteration time; the creation time is still that of the
        // first, a day earlier.
        Assert.True(restored.AlterationTime >= restored.CreationTime + TimeSpan.SecondsPerDay);
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(restored.AlterationTime), restored.DateTimeWhenBackedUp?.ToUniversalTime());
    }

    [Fact]
    public void PublishesTanks()
    {
        Assert.Empty(Succeed(new GetPublishedTanksRequest(Settings)).Aquariums);
        Succeed(new PublishTankRequest(Settings, Ann, "reef", [1]));
        Succeed(new PublishTankRequest(Settings, Ann, "pond", [2]));
        Succeed(new PublishTankRequest(Settings, Bob, "reef", [3]));
        Succeed(new PublishTankRequest(Settings, Bob, "reef", [4]));

        var known = Succeed(new GetPublishedTanksInformationRequest(Settings, [Ann, Bob, "FB:nobody"])).PublishedAquariumsInformation;
        // A tank is identified by publisher and name. Ann's two names give two entries, Bob's
        // second "reef" replaced his first, and an unknown publisher adds nothing.
        Assert.Equal([Ann, Ann, Bob], known.Select(tank => tank.TessmarNetworkIdPublisher));
        var tank = Assert.Single(Succeed(new GetPublishedTanksRequest(Settings, Bob)).Aquariums);
        Assert.True(tank is { Data: [4], InternalIdentifierPublisher: "reef" });
        Assert.Equal(Time.UtcNow, tank.PublicationTime.ToUniversalTime(), TimeSpan.FromHours(1));
        // Without a publisher the answer holds one tank, although three are stored.
        Assert.Single(Succeed(new GetPublishedTanksRequest(Settings)).Aquariums);
    }

    [Fact]
    public void OffersAGiftUntilItIsConfirmedAndAllowsOneADay()
    {
        Assert.Equal(DateTime.MinValue, Succeed(new GetLastGiftTimeRequest(Settings, Ann, [Bob])).Times[Bob]);
        Succeed(new SendGiftRequest(Settings, Ann, Bob, "1", [7]));
        Assert.Empty(Succeed(new GetReceivedGiftsRequest(Settings, [Ann])).ReceivedGifts);

        var gift = Assert.Single(Succeed(new GetReceivedGiftsRequest(Settings, [Bob])).ReceivedGifts);
        Assert.True(gift is { TessmarNetworkIdSender: Ann, Data: [7] });
        // Reading a gift does not use it up; only the confirmation below does.
        Assert.Single(Succeed(new GetReceivedGiftsRequest(Settings, [Bob])).ReceivedGifts);
        // An unknown key is confirmed like a real one, so confirming is not an error when the gift
        // is not there.
        Assert.Equal([gift.Key, "unknown"], Succeed(new ConfirmReceivedGiftsRequest(Settings, [gift.Key, "unknown"])).Keys);
        Assert.Empty(Succeed(new GetReceivedGiftsRequest(Settings, [Bob])).ReceivedGifts);

        // The time of the last gift outlives the confirmation, which is what the daily limit
        // needs.
        Assert.Equal(gift.TimeSentAsLocal, Succeed(new GetLastGiftTimeRequest(Settings, Ann, [Bob])).Times[Bob]);
        Assert.Equal(SendGiftRequest.ErrorTimingConstraint, Ask(new SendGiftRequest(Settings, Ann, Bob, "2", [8])).Error?.Code);
        // The limit applies to one sender and one receiver, so the opposite direction is still
        // open on the same day.
        Succeed(new SendGiftRequest(Settings, Bob, Ann, "2", [8]));
        Clock.ShiftWallClock(TimeSpan.FromDays(1));
        Succeed(new SendGiftRequest(Settings, Ann, Bob, "3", [9]));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../../escaped")]
    [InlineData(@"..\..\escaped")]
    [InlineData("/tmp/escaped\0?signature=%2e#")]
    public void NoIdLeadsOutOfTheFolder(string id)
    {
        Succeed(new BackupRequest(Settings, id, [1], ".."));
        Succeed(new PublishTankRequest(Settings, id, id, [2]));
        Succeed(new SendGiftRequest(Settings, id, id, id, [3]));
        // Here the id serves as a gift key. It matches no stored gift, so the gift must still be
        // there below.
        Succeed(new ConfirmReceivedGiftsRequest(Settings, [id]));

        Assert.Equal([1], Succeed(new RestoreRequest(Settings, id, "..")).Result);
        Assert.Equal(id, Assert.Single(Succeed(new GetReceivedGiftsRequest(Settings, [id])).ReceivedGifts).TessmarNetworkIdSender);
        string[] files = Directory.GetFiles(Folder[""], "*.json", SearchOption.AllDirectories);
        Assert.Equal(3, files.Length);
        // One backup, one tank and one gift are left, each under a folder for its kind and three
        // names of 32 hex digits, so no part of an id shows up in a path. The dots in the pattern
        // match either kind of path separator.
        Assert.All(files, file => Assert.Matches(@"shared.server.[a-z]+(.[0-9a-f]{32}){3}\.json$", file));
    }

    [Fact]
    public void RefusesAWrongSignature()
    {
        // Exchanges the two secrets, so that requests signed with either one are refused.
        var swapped = new NetworkSettings(new ApplicationConfiguration("mr3", GlobalSecret, AppSecret), Settings.Connection);

        Assert.Equal(new ErrorResponse(0, "Wrong signature"), Ask(new TimeRequest(swapped)).Error);
        Assert.Equal(new ErrorResponse(0, "Wrong signature"), Ask(new BackupRequest(swapped, Ann, [1], null)).Error);
        // The refused backup must not have been stored.
        Assert.Empty(Succeed(new RestoreRequest(Settings, Ann, null)).Result);
    }

    public sealed class InProcess : RoundTripTests;

    public sealed class OverHttp : RoundTripTests
    {
        private readonly LoopbackServer loopback;

        public OverHttp()
        {
            loopback = LoopbackServer.For(Server);
            // Runs before the test body, so the inherited requests go through the socket, while
            // Server remains the object behind it.
            Settings = Connect(loopback.Address);
        }

        public override void Dispose()
        {
            base.Dispose();
            loopback.Dispose();
        }
    }
}
