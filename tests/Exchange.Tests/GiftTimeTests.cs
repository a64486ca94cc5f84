/*
 * Checks the one-gift-a-day rule of a friend's last sent time, using a stub friend that owns the
 * time and carries the binding on which changes are heard.
 */
using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;

namespace Marindel.Tests.Exchange;

public sealed class GiftTimeTests : ExchangeTest
{
    [Fact]
    public void OneGiftADayCanBeSentOnceTheServerHasTold()
    {
        var sent = new Friend().LastTimeGiftSent;
        var changes = 0;
        sent.Friend.SelfBinding.RegisterChangeListener(() => changes++);
        Assert.False(sent.CanSendNow());

        // The false result only says that no newer time was stored; this first answer is still
        // what makes sending possible.
        Assert.False(sent.UpdateIfNewer(default));
        Assert.True(sent.CanSendNow());

        Assert.True(sent.UpdateIfNewer(Time.UtcNow.AddHours(-1)));
        Assert.False(sent.UpdateIfNewer(Time.UtcNow.AddHours(-2).ToLocalTime()));
        // One of the 24 hours has passed, so 23 * 3600 = 82800 seconds remain; the older local
        // time has not moved that.
        Assert.Equal(82800, sent.GetSendInSeconds());
        Assert.Equal(2, changes);

        // A time ahead of the clock cannot stretch the wait beyond one day, 86400 seconds.
        sent.UpdateIfNewer(Time.UtcNow.AddDays(3));
        Assert.Equal(86400, sent.GetSendInSeconds());
    }

    private sealed class Friend : FriendItemBase
    {
        public override string Name => "Ada";
        public override Sprite? Icon => null;
        public override SocialNetworks SocialNetwork => SocialNetworks.Dummy;
        public override string TessmarNetworkId => "Du:1";
        public override LastTimeSent LastTimeGiftSent => field ??= new LastTimeSent(this);
        public override PublishedAquariumInformationBase PublishedTanks { get; } = new NoTanks();

        public override void Update(FriendItemBase other)
        {
        }

        private sealed class NoTanks : PublishedAquariumInformationBase;
    }
}
