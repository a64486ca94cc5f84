using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Windows;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The visit to a tank that somebody has published.</summary>
public sealed class ViewFriendTank() : VisitOverlay(HudVisibilities.ViewFriendTank, UIButtonTypes.ViewFriendTankExit)
{
    private FriendItemBase? lastOpenFriend;

    public static ViewFriendTank Create() => Build(new ViewFriendTank(), "friends");

    /// <param name="tank">What is about to be shown.</param>
    /// <param name="friend">Whose list it was chosen from; none for a random tank.</param>
    public void SetVisit(PublishedAquariumBase tank, FriendItemBase? friend)
    {
        lastOpenFriend = friend;
        Title = Texts.Get("social.visit.title", tank.GivenName, GameExchange.ToUI.GetFriend(tank.SenderTessmarNetworkId).Name);
    }

    protected override void RetraceSteps()
    {
        FullscreenWindowTypes.Menu.Open();
        FullscreenWindowTypes.Friends.Open();
        if (lastOpenFriend is not null)
            PublishedAquaSelectWindow.Open(lastOpenFriend);
    }

    protected override void RequestEnd(ResultCallback callback) => GameExchange.ToLogic.RequestViewFriendTankEnd(callback);
}
