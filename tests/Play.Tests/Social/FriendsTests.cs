/*
 * Plays gifts, published tanks, leaderboards and the waiting window, with players who take turns
 * on one server folder. SignIn and OpenGiftsOf quit the running game and start the named player's,
 * so what one player sends has to reach the next through the server. OtherPlayer acts for a player
 * whose game is not started, and can also send data that no game can read. FurnishTank prepares a
 * tank that is fit to be published.
 */
using Marindel.Driver;
using Marindel3.Logic;
using Marindel3.Offline.Server;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Network;

namespace Marindel.Tests.Play.Social;

public sealed class FriendsTests : SocialPlayTest
{
    [Fact]
    public void AGiftArrivesOnceAndCanBePlacedAndASecondOneThatDayIsRefused()
    {
        // Bob signs in first, so that the server knows him by the time Ann looks for friends.
        SignIn("Bob");
        Await("window.friends.none.loggedin.title");
        SignIn("Ann");
        Await("window.friends.giftnow");
        Assert.True(Game.Sees("Bob"));

        Click("button.sendagift");
        // The double click must send one gift and report success, not run into the refusal for a
        // second one.
        Game.DoubleClick(Game.Control(Texts.Get("gift.send.text")));
        Assert.Equal(Texts.Get("gift.send.success.message.text"), Toast);
        // A new attempt on the same day is refused with a message.
        Click("button.sendagift");
        Acknowledge("gift.send.error.timing.message.text");

        OpenGiftsOf("Bob");
        Await("gift.from", "Ann");
        Click("gift.place.text");
        Game.Click(Game.Tank.GivenName);
        Await("gift.none.title");

        OpenGiftsOf("Bob");
        // After the restart the game still has to confirm to the server that the gift was taken.
        // Once nothing is left to confirm, the gift must not be offered again, and the tank holds
        // it once.
        Game.Until(() => GameExchange.ToServices.Social.Interaction.GiftsToConfirm.Count == 0);
        Assert.Empty(GameExchange.ToLogic.GetGifts());
        Assert.True(Assert.Single(Game.Tank.Creatures).IsGift);
    }

    [Fact]
    public void APublishedTankIsVisitedFromTheFriendsRowAndAtRandom()
    {
        Play("Ann");
        FurnishTank();
        Game.Open(RoundButtonTypes.Social);
        Click("button.visitarandomtank");
        // Nobody has published a tank yet, so a random visit can only end in this error.
        Acknowledge("error.cannotgetrandompublishedtank");
        Click("button.publishatank");
        Game.Click("Ann's pond");
        Game.Confirm();
        // Publishing asks for a sign-in first and goes on by itself afterwards, which the toast
        // proves.
        Click("social.login.text");
        Game.Until(() => Toast == Texts.Get("aquarium.published.success.message.text"));

        SignIn("Bob");
        Await("window.friends.tanks", 1);
        Game.Click(Texts.Get("window.friends.tanks", 1));
        Game.Until(() => Game.Sees("Ann's pond"));
        Game.Click("Ann's pond");
        Await("social.visit.title", "Ann's pond", "Ann");
        Click("visit.leave");
        // Leaving a visit returns to where it began: here the list of the friend's tanks, further
        // down the friends window.
        Game.Until(() => Game.TopWindow is PublishedAquaSelectWindow && Game.Sees("Ann's pond"));

        Game.Back();
        Click("button.visitarandomtank");
        Await("social.visit.title", "Ann's pond", "Ann");
        Game.Back();
        Assert.IsType<FriendWindow>(Game.TopWindow);
        // Bob is back in his own empty tank with the whole HUD, and nothing of Ann's tank has
        // stayed behind.
        Assert.Equal((HudVisibilities.AllVisible, 0), (Game.Readings.HudVisibility, Game.Tank.CreatureCount));
    }

    [Fact]
    public void AFriendsTanksAreCountedThoughTheServerWasAskedForNobodyJustBefore()
    {
        // Serves the shared server folder over a real local connection, where the other tests
        // leave the address empty or dead.
        using var server = LoopbackServer.For(new EmbeddedServer(Folder["server"], new ServerOptions(), Clock));
        Play("Ann", address: server.Address);
        new OtherPlayer(Game, "Bob").Publish("tank", [1, 2, 3]);
        Game.Open(RoundButtonTypes.Social);
        // Before the sign-in there are no friends, so any request made now is for an empty list.
        // Its answer must not be reused for the count awaited at the end.
        Await("window.friends.none.title");

        OpenSettings("social.profile.text");
        Click("social.login.text");
        Game.CloseWindows();
        Game.Open(RoundButtonTypes.Social);

        Await("window.friends.tanks", 1);
    }

    [Fact]
    public void TheLeaderboardsShowThePlayersOwnPublishedScores()
    {
        SignIn("Ann");
        ReachLevel(3);
        Game.Wait(11);
        OpenSettings("social.profile.text");
        Click("title.leaderboards");

        Assert.IsType<LeaderboardsWindow>(Game.TopWindow);
        // Compares with the experience the player really has, so the test does not depend on a
        // fixed score.
        Assert.True(Game.SeesKey("social.leaderboards.score", Manager.Player.XP));
    }

    [Fact]
    public void DamagedGiftsAndTanksChangeNothingAndAGiftCanBeRemoved()
    {
        SignIn("Ann");
        var (bob, vandal) = (new OtherPlayer(Game, "Bob"), new OtherPlayer(Game, "Vandal"));
        // Bob's gift is built from a real prototype and is readable. The vandal's gift and tank
        // are three bytes that cannot be read as either.
        bob.SendGift(GameExchange.ToLogic.GetGiftPrototypes()[0].GetPublishingInfo().Data!);
        vandal.SendGift([1, 2, 3]);
        vandal.Publish("tank", [1, 2, 3]);

        // Afresh, so that the gifts are fetched when the player asks for them, and not by the sign-in in the background.
        Play("Ann");
        Game.Open(RoundButtonTypes.Social);

        // The unreadable tank is still counted; the trouble is reported only when the list is
        // opened.
        Await("window.friends.tanks", 1);
        Game.Click(Texts.Get("window.friends.tanks", 1));
        Await("social.publishedtanks.unreadable");
        Game.Back();
        Click("title.yourgifts");
        // The damaged gift is reported first and must not keep Bob's good one from being shown
        // after it.
        Acknowledge("error.giftunknown");
        Await("gift.from", "Bob");
        Assert.Single(GameExchange.ToLogic.GetGifts());
        Game.Click("RemoveGift");
        Game.Confirm();
        Await("gift.none.title");
    }

    [Fact]
    public void WithADeadServerEachActionEndsWithItsMessage()
    {
        // Nothing is expected to listen on this local port, so each request fails and has to end
        // in the message for its own action.
        Play("Ann", address: "http://127.0.0.1:1", links: new { support = "help@example.org" });
        // The tank has to be fit for publishing, or the attempt would stop before it reached the
        // server.
        FurnishTank();
        _ = new OtherPlayer(Game, "Bob");
        Game.Open(RoundButtonTypes.Social);
        Click("social.login.text", "button.sendagift");
        Acknowledge("error.cannotgetlasttimegiftsent");
        Click("button.visitarandomtank");
        Acknowledge("error.cannotgetrandompublishedtank");
        Click("button.publishatank");
        Game.Click("Ann's pond");
        Game.Confirm();
        Acknowledge("error.cannotpublishaquarium");

        OpenSettings("settings.more");
        Click("button.contactsupport");
        Game.Confirm();
        Acknowledge("error.supportcannotbackup");
        Assert.IsType<SettingsWindow>(Game.TopWindow);
        // As the game could not be stored for the support case, no mail may be composed.
        Assert.Empty(OpenedLinks);
    }

    [Fact]
    public void ACancelledWaitEndsOnceAndLeavesTheNextOneAlone()
    {
        Play("Ann");
        List<string> outcomes = [];
        // Would finish after three seconds, but is cancelled after one.
        Waiting.For(waiting => waiting.FinishAfter(3, () => outcomes.Add("finished")), () => outcomes.Add("cancelled"));
        Game.Wait(1);
        Click("pleasewait.cancel");

        Waiting.For(_ => { });
        // Five seconds is well past the moment when the cancelled wait would have finished. Had
        // its timer lived on, it would have closed the second window or added an outcome.
        Game.Wait(5);

        Assert.IsType<PleaseWaitWindow>(Game.TopWindow);
        Assert.Equal(["cancelled"], outcomes);
    }

    private void SignIn(string name)
    {
        Play(name);
        Game.Open(RoundButtonTypes.Social);
        Click("social.login.text");
    }

    private void OpenGiftsOf(string name)
    {
        Play(name);
        Game.Open(RoundButtonTypes.Social);
        Click("title.yourgifts");
    }

    /// <summary>A bare tank cannot be published.</summary>
    private void FurnishTank()
    {
        Cheats.SetMoney(100_000, 10_000);
        ReachLevel(4);
        foreach (ItemTypes kind in new[] { ItemTypes.Creature, ItemTypes.Deco })
        {
            // Locked articles are left out because they cannot be bought, and this is why the
            // level is raised first.
            ItemPrototypeBase[] articles = [.. GameExchange.ToLogic.GetShopItems(kind, WaterTypes.Fresh).Where(item => !item.IsLocked)];
            foreach (var article in articles.Take(6))
                GameExchange.ToLogic.RequestBuyShopItem(article, null, Game.Tank, null, false);
        }

        // Needs at least one creature from the purchases above. Growth goes step by step, hence
        // the two requests.
        Game.Tank.Creatures[0].RequestInstantGrow(null);
        Game.Tank.Creatures[0].RequestInstantGrow(null);
        Game.Tank.RequestAlterGivenName("Ann's pond", null);
        // Ends the placing of the decoration bought last, so that the tank is no longer being
        // edited.
        GameExchange.ToLogic.RequestResetDecorationCurrentlyEdited();
        Game.Wait(8);
        Game.CloseWindows();
    }
}
