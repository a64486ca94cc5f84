/*
 * Shows the player's friends beside a profile card and buttons to gifts, tanks and social
 * features. StartInternal asks for friend permissions and refreshes the friend directory; its
 * Changed event leads to ShowFriends, which fills the list and updates the note for an empty one.
 * A change in the networks reaches ExplainEmptyList directly, since the wording depends on the
 * login even when the friends stay the same.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.Social;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The player's friends, and the way to gifts and published tanks.</summary>
public sealed class FriendWindow : MR3WindowFullscreen
{
    private const float SideWidth = 540;
    private const float OfflineNoteSeconds = 1;

    private ItemScroller2 list = null!;
    private SceneObject noFriends = null!;
    private Text noFriendsTitle = null!;
    private Text noFriendsText = null!;

    /// <summary>
    /// It is looked up at each use, so the texts and the permission request don't hold on to an
    /// earlier network.
    /// </summary>
    private static ISocial Network => SocialBinding.NetworkFor(SocialFeaturesIndividual.Friends);

    public static FriendWindow Build()
    {
        var window = new FriendWindow();
        // Kept in a local so that the subscription below adds and removes its listener on the same
        // object.
        FriendDirectory friends = SocialBinding.Friends;
        return FullscreenWindowCommons.Frame(
            FullscreenWindowTypes.Friends,
            Row(
                Column(Panel(ProfileCard.Create()), Panel(window.Doors()).Gap(Theme.Space.Small)).Width(SideWidth).Align(Anchor.Top)
                    .Stretched(),
                Stack(
                    ItemScroller2.Create(ItemScrollerTypes.Vertical, FriendItem.Height, FriendItem.Build, ItemLists.Friends.BindingName)
                        .As(out window.list),
                    EmptyNote.Create(
                        "friends",
                        Heading().Written(NoFriendsTitle).As(out window.noFriendsTitle),
                        Body().Written(NoFriendsText).As(out window.noFriendsText))
                        .AsObject(out window.noFriends)).Wide())
                .Gap(Theme.Space.Large).Stretched().Tall().MaxWidth(Theme.Size.Page))
            .Add(new Subscription(listener => friends.Changed += listener, listener => friends.Changed -= listener, window.ShowFriends))
            .Add(Subscription.ToNetworks(window.ExplainEmptyList))
            .Build(window);
    }

    public override void CloseInternal()
    {
        base.CloseInternal();
        list.RememberPosition();
    }

    protected override void StartInternal()
    {
        base.StartInternal();
        // Permissions are requested before the two refreshes. No callback is passed, so the
        // refreshes start without waiting for an answer; results come in through Changed.
        SocialBinding.Services.Authentification.RequestFriendPermissions(Network.SocialNetwork, null);
        SocialBinding.Friends.Refresh();
        SocialBinding.Friends.RefreshDetails(force: false);
        SocialBinding.Server.ShowNotOnlineMessageIfRequired("general.offline.tanks.message", OfflineNoteSeconds);
    }

    /// <summary>
    /// The last place goes to finding friends if that button exists, otherwise to the leaderboards.
    /// The array may hold null when neither does.
    /// </summary>
    private Component?[] Doors() =>
    [
        SecondaryButton(Key("title.yourgifts"), "gift").OnTopClick(GiftedWindow.Open),
        SecondaryButton(Key("window.friends.allgifts"), "collection").OnTopClick(() => GiftPrototypesWindow.Open(receiver: null)),
        LongButton.Create(LongButtonTypes.PublishTank).Handle(WhileInFront(TankSharing.ChooseTankToPublish)),
        LongButton.Create(LongButtonTypes.ViewRandomTank).Handle(WhileInFront(TankSharing.VisitRandomTank)),
        SocialButtons.FindFriends() ?? SocialButtons.Leaderboards(),
    ];

    /// <summary>
    /// IsTopMost is tested at the click, not when the button is built. With another window in front
    /// the action becomes null and the click is dropped.
    /// </summary>
    private Action WhileInFront(Action action) => () => (IsTopMost ? action : null)?.Invoke();

    private void ShowFriends()
    {
        // The list and the note both read SocialBinding.Friends.All, so they have to be updated
        // together.
        ItemLists.Friends.Apply(applyLeftIndex: true, SocialBinding.Friends.All);
        ExplainEmptyList();
    }

    /// <summary>
    /// Being logged in without friends and not being logged in get different texts. NoFriendsText
    /// makes the same choice for the body.
    /// </summary>
    private static string NoFriendsTitle() =>
        Texts.Get(Network.IsLoggedIn ? "window.friends.none.loggedin.title" : "window.friends.none.title");

    private static string NoFriendsText() => Texts.Get(Network.IsLoggedIn ? "window.friends.none.loggedin" : "window.friends.none");

    private void ExplainEmptyList()
    {
        // The note lies in the same stack as the list and shows only at a count of zero. Its texts
        // are rewritten even while it is hidden, so they are right once it appears.
        noFriends.SetActive(SocialBinding.Friends.All.Count == 0);
        noFriendsTitle.Rewrite();
        noFriendsText.Rewrite();
    }
}
