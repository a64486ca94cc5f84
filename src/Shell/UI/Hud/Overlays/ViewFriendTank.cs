using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Windows;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Lies over a published tank: whose it is, and the way back to the windows that the player came from.</summary>
public sealed class ViewFriendTank() : HudOverlay(HudVisibilities.ViewFriendTank)
{
    private Text title = null!;
    private FriendItemBase? lastOpenFriend;

    public static ViewFriendTank Create()
    {
        var overlay = new ViewFriendTank();
        return Layer(
            Chip("friends", Label().As(out overlay.title)).On(Theme.Surface.HudChip).Pin(Anchor.Top, 0, Hud.Margin),
            SecondaryButton(Key("social.visit.leave"), "back").OnClick(overlay.OnClickExit).Pin(Anchor.BottomLeft, Hud.Margin, Hud.Margin))
            .Attach(overlay);
    }

    /// <param name="tank">What is about to be shown.</param>
    /// <param name="friend">Whose list it was chosen from; none for a random tank.</param>
    public void SetVisit(PublishedAquariumBase tank, FriendItemBase? friend)
    {
        lastOpenFriend = friend;
        title.Value = Texts.Get("social.visit.title", tank.GivenName, GameExchange.ToUI.GetFriend(tank.SenderTessmarNetworkId).Name);
    }

    protected override void OnBackPressed() => OnClickExit();

    private void OnClickExit()
    {
        if (!IsShown)
            return;

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.ViewFriendTankExit);
        FullscreenWindowTypes.Menu.Open();
        FullscreenWindowTypes.Friends.Open();
        if (lastOpenFriend is not null)
            PublishedAquaSelectWindow.Open(lastOpenFriend);
        UIManagerMR3.Instance.DataBinding.UpdateHudVisibility(HudVisibilities.AllVisible);
        GameExchange.ToLogic.RequestViewFriendTankEnd(new ResultCallback(onError: UIManagerMR3.ShowError));
    }
}
