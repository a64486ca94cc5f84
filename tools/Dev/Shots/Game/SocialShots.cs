/*
 * Photographs the social windows, both without content and filled with made-up friends, gifts,
 * tanks and backups. Each shot goes through Play, which starts the game with a named profile,
 * clears the windows and then runs the shot's own steps. MeetFriends signs in and lets simulated
 * players send gifts, submit scores and publish tanks, and several shots continue from the friends
 * window it leaves open. BackUp does the same for saved games.
 */
using Marindel.Driver;
using Tessmar.Host.Storage;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Social;
using static Marindel.Dev.Shots.Game.GameShots;

namespace Marindel.Dev.Shots.Game;

/// <summary>Friends, gifts, backups, photos and consent, empty and full.</summary>
internal sealed class SocialShots : IShotSource
{
    /// <summary>
    /// One name is very long and has unusual letters, to strain the layout. A name's position also
    /// decides that friend's gift, scores and number of tanks.
    /// </summary>
    private static readonly string[] Names = ["Amara", "Bo", "Chidi", "Dagny Sólveig Þorsteinsdóttir-Whitfield", "Emil", "Fen", "Gus"];

    public IEnumerable<Shot> Shots =>
    [
        .. Play("friends-signed-out", game => game.Open(RoundButtonTypes.Social)),
        .. Play("friends-none", SignIn),
        .. Play("friends", game => MeetFriends(game)),
        .. Play("gift-catalogue", game => MeetFriends(game, "button.sendagift")),
        .. Play("gifts", OpenGifts),
        .. Play("gifts-none", game => ClickThrough(game, RoundButtonTypes.Social, "title.yourgifts")),
        .. Play("publish", game => ClickThrough(game, RoundButtonTypes.Social, "button.publishatank")),
        .. Play("published-tanks", OpenPublishedTanks),
        .. Play("visit", game => MeetFriends(game, "button.visitarandomtank")),
        .. Play("leaderboards", game => MeetFriends(game, "title.leaderboards")),
        .. Play("sign-in", game =>
            Show(game, () => GameExchange.ToServices.Social.Authentification.ShowMessageLoginRequired(SocialNetworks.Facebook, null))),
        .. Play("profile", game => ClickThrough(game, RoundButtonTypes.Settings, "social.profile.text")),
        .. Play("backups", game => BackUp(game, "social.backup.text")),
        .. Play("restore", game => BackUp(game, "social.restore.text", "savedgames.choose")),
        .. Play("photo", game => game.Click(RoundButtonTypes.TakeScreenshot)),
        .. Play("exhibition", game => Show(game, () => FullscreenWindowTypes.PhotoExhibition.Open())),
        .. Play("consent", game => Show(game, () => ConsentWindow.Open(ConsentTypes.PersonalizedAds))),
        .. Play("gift-reward", game => Show(game, () => PopupWindowTypes.GiftSentReward.Open())),
    ];

    private static IEnumerable<Shot> Play(string name, Action<GameDriver> play) => From($"social-{name}", game =>
    {
        // Set before the start, so that the game comes up with this profile name already in its
        // settings.
        SettingsFile.Current = SettingsFile.Parse("""{ "profile": { "name": "Marina" } }""");
        game.Start().Wait(2);
        game.CloseWindows();
        play(game);
    });

    /// <summary>
    /// For windows opened from code rather than by a click; settling lets them finish opening
    /// before the picture.
    /// </summary>
    private static void Show(GameDriver game, Action open)
    {
        open();
        game.Settle();
    }

    private static void ClickThrough(GameDriver game, RoundButtonTypes window, params string[] textKeys)
    {
        // The keys are clicked in order, so each text must be on screen once the previous click
        // has taken effect. Without keys only the window is opened.
        game.Open(window);
        Array.ForEach(textKeys, game.ClickKey);
    }

    private static void SignIn(GameDriver game) => ClickThrough(game, RoundButtonTypes.Social, "social.login.text");

    private static void MeetFriends(GameDriver game, params string[] thenClick)
    {
        SignIn(game);
        // The window left by signing in is closed and opened again below, once the friends have
        // something to show.
        game.CloseWindows();
        var gifts = GameExchange.ToLogic.GetGiftPrototypes();
        foreach (var (index, name) in Names.Index())
        {
            var friend = new OtherPlayer(game, name);
            // The remainder starts the gifts over when there are fewer of them than friends. At
            // least one gift prototype must exist.
            friend.SendGift(gifts[index % gifts.Count].GetPublishingInfo().Data!);
            // The two scores run in opposite directions: "xp" rises from 0 to 45,000 along the
            // list, while "fishBred" falls from 21 to 3. The two leaderboards thus rank the
            // friends differently.
            friend.Profile.SubmitScore("xp", 1250 * index * index);
            friend.Profile.SubmitScore("fishBred", 3 * (Names.Length - index));
            // Gives the friends 2, 1, 0, 2, 1, 0 and 2 tanks in turn, so the list shows rows with
            // several, one and none. The tanks are copies of the player's own tank information.
            for (int tank = 0; tank < 2 - index % 3; tank++)
                friend.Publish($"{tank}", game.Tank.GetPublishingInfo().Data!);
        }

        game.Open(RoundButtonTypes.Social);
        // Waits for the friends' data to reach the window. The second text is the one for two
        // tanks, which the first, fourth and seventh friends have.
        game.Until(() => game.SeesKey("window.friends.giftnow") && game.SeesKey("window.friends.tanks", 2));
        Array.ForEach(thenClick, game.ClickKey);
        game.Wait(1);
    }

    private static void OpenGifts(GameDriver game)
    {
        MeetFriends(game, "title.yourgifts");
        // Waits until a received gift offers to be placed, so the list is not photographed empty.
        game.Until(() => game.SeesKey("gift.place.text"));
    }

    private static void OpenPublishedTanks(GameDriver game)
    {
        MeetFriends(game);
        // The text contains the number of tanks, so it is built with that number before it is
        // clicked. The wait looks for the player's own tank name because the friends published
        // that very tank.
        game.Click(Texts.Get("window.friends.tanks", 2));
        game.Until(() => game.Sees(game.Tank.GivenName));
    }

    private static void BackUp(GameDriver game, params string[] thenClick)
    {
        // Marks the note about backups as already shown, so that it does not come between the
        // clicks below.
        SocialBinding.Services.Backup.BackupNoteShown = true;
        ClickThrough(game, RoundButtonTypes.Settings, "social.profile.text");
        // Makes three new backups and moves the clock on by seven minutes after each, so that
        // their times differ. The keys in thenClick are clicked from the window the last round
        // leaves.
        for (int backup = 0; backup < 3; backup++)
        {
            Array.ForEach(["social.backup.text", "savedgames.new"], game.ClickKey);
            game.Confirm();
            game.Skip(TimeSpan.FromMinutes(7));
        }

        Array.ForEach(thenClick, game.ClickKey);
    }
}
