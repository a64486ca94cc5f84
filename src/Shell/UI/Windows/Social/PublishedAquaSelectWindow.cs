/*
 * Shows the published tanks of one friend and refreshes the list while more of them load. Open
 * turns away a friend with no known tanks, and otherwise hands the friend to SetParameters, which
 * registers ShowTanks on the friend's binding and calls it once. ShowTanks fills the shared item
 * list and asks the server for whatever is still missing.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The tanks that one friend has published. They appear as they arrive.</summary>
public sealed class PublishedAquaSelectWindow : ShelfWindow
{
    private FullscreenWindowCommons commons = null!;
    private SceneObject noMatches = null!;
    private Text reason = null!;
    private FriendItemBase? friend;

    public static PublishedAquaSelectWindow Build()
    {
        var window = new PublishedAquaSelectWindow();
        return FullscreenWindowCommons.Frame(
            FullscreenWindowTypes.PublishedAquaSelection,
            window.TankShelf(
                ItemLists.PublishedAquaSelection,
                EmptyNote.Create("tank", Heading(Key("title.publishedtanks")), Body().As(out window.reason))
                    .AsObject(out window.noMatches)))
            .As(out window.commons).Build(window);
    }

    public static void Open(FriendItemBase friend)
    {
        if (friend.PublishedTanks.KnownAquariumCount == 0)
            MessageWindow.ShowInfo("social.publishedtanks.none");
        else
            FullscreenWindowTypes.PublishedAquaSelection.Open(friend);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // The window can be given another friend, so the listener leaves the previous one first.
        // Otherwise changes to that friend would go on triggering ShowTanks.
        friend?.SelfBinding.DeregisterChangeListener(ShowTanks);
        friend = ParameterOf<FriendItemBase>(parameters);
        if (friend is null)
            return;

        commons.SetHeader(new DirectString(Texts.Get("social.publishedtanks.of", friend.Name)));
        friend.SelfBinding.RegisterChangeListener(ShowTanks);
        ShowTanks();
    }

    protected override void DestroyInternal()
    {
        base.DestroyInternal();
        friend?.SelfBinding.DeregisterChangeListener(ShowTanks);
    }

    private void ShowTanks()
    {
        var tanks = friend!.PublishedTanks.Aquariums ?? [];
        // With 5 known tanks and 3 loaded this is true: the three are listed and the rest
        // requested. With 5 of 5 nothing more is asked for.
        bool someMissing = tanks.Count < friend.PublishedTanks.KnownAquariumCount;
        var visit =
            new AquaSelectionList.Parameter(tank => TankSharing.Visit((PublishedAquariumBase)tank, friend), ShowPublicationTime: true);
        ItemLists.PublishedAquaSelection.Apply(applyLeftIndex: true, tanks, parameter: visit);
        noMatches.SetActive(tanks.Count == 0);
        // The text is set before the request below, so that an error message from the server
        // replaces it and is not overwritten.
        reason.Value = Texts.Get(someMissing ? "pleasewait.text" : "social.publishedtanks.unreadable");
        if (someMissing)
            SocialBinding.Server.CollectPublishedTanks(friend, new ResultCallback(onError: (message, _) => reason.Value = message));
    }
}
