/*
 * Tests the clients of remote settings and announcements against the embedded server that the base
 * class sets up. Both clients answer at once from what they hold, so a first read starts the
 * request, Frames lets the answer arrive, and a later read sees it. Days pass by shifting the wall
 * clock instead of waiting. Reloaded sends a state through the serializer, which stands in for a
 * restart of the game.
 */
using System.Globalization;
using TessmarV2.Network;
using TessmarV2.Network.ExternalSettings;
using TessmarV2.Network.Notifications;
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel.Tests.Offline.Server;

/// <summary>The framework's clients of remote settings and announcements.</summary>
public sealed class ServerClientsTests : ServerTest
{
    [Fact]
    public void RemoteSettingsReplaceTheirDefaultsInAnyCultureAndAreKeptForADay()
    {
        List<ExternalSettingsPersistenceData> saves = [];
        var configuration = new ExternalSettingsConfiguration
        {
            DefaultSettings = new Dictionary<string, string> { ["Leap"] = "5.0", ["Empty"] = "3", ["On"] = "TRUE" },
            OnPersistRequested = saves.Add,
        };
        var handler = new ExternalSettingsHandler(NetworkHandler.Instance, configuration);
        // In this culture the point groups digits and the comma starts the decimals, so a parser
        // that followed it would not read "5.0" as 5 or "2.5" as 2.5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        Assert.Equal(5, handler.GetDouble("Leap"));
        Frames(3);
        var restored = new ExternalSettingsHandler(NetworkHandler.Instance, configuration);
        restored.InjectPersistentState(Reloaded(Assert.Single(saves)));

        // Leap now has the server's 2.5 instead of the default 5.0. Empty gives 0, or the caller's
        // 7, but not its configured default of 3. The server does not send On, so its default
        // still counts, whatever its case.
        Assert.Equal((2.5, 0, 7, true),
            (restored.GetDouble("Leap"), restored.GetInt("Empty"), restored.GetInt("Empty", "7"), restored.GetBool("On")));
        Frames(3);
        // The reads above started no second save, so a restored state counts as fresh. Once a day
        // has passed, a single read is enough to fetch and save again.
        Assert.Single(saves);
        Clock.ShiftWallClock(TimeSpan.FromDays(1));
        restored.GetString("Leap");
        Frames(3);
        Assert.Equal(2, saves.Count);
    }

    [Fact]
    public void AnnouncementsComeByPriorityAfterTheirPredecessorUntilTheyAreUsedUp()
    {
        // The last two entries must never come up: "text" differs from the known type in its case,
        // and the other lacks its picture. "second" has to wait until "first" is finished.
        Server.Notifications =
        [
            """{"type":"Text","key":"first","frequency":60,"totalShowsNeutral":2}""",
            """{"type":"Text","key":"second","predecessorFinished":"first"}""",
            """{"type":"2","key":"link"}""",
            """{"type":"text","key":"unknown"}""",
            """{"type":"TextPictureAction","key":"no picture"}""",
        ];
        var handler = Announcements(
            new() { Priorities = [NotificationTypes.TextPictureAction, NotificationTypes.TextAction, NotificationTypes.Text] });
        Assert.Equal(["link", "first"], Due());

        var first = handler.GetNotifications()[1];
        // One neutral answer of the two allowed hides "first" for its 60 seconds, so it is gone at
        // once and back after 61.
        first.WasShown();
        first.WasHandledNeutral();
        Assert.Equal(["link"], Due());
        Clock.ShiftWallClock(TimeSpan.FromSeconds(61));
        Assert.Equal(["link", "first"], Due());

        // The second neutral answer uses up totalShowsNeutral, which finishes "first" and releases
        // "second". The reload shows that this progress is kept.
        first.WasHandledNeutral();
        handler.InjectPersistentState(Reloaded(handler.ExtractPersistentState()));
        Assert.Equal(["link", "second"], Due());

        // The server now sends just "second". It stays due although its predecessor is no longer
        // delivered, because the finished state of "first" is remembered.
        Server.Notifications = [Server.Notifications[1]];
        Clock.ShiftWallClock(TimeSpan.FromDays(1));
        Due();
        Frames(3);
        Assert.Equal(["second"], Due());

        // GetNotifications runs as soon as Due is called and only the choice of keys is deferred,
        // so a bare Due() is enough to start a refresh.
        IEnumerable<string> Due() => handler.GetNotifications().Select(state => state.Notification.Key);
    }

    [Fact]
    public void AnAcceptedInstallOfferGivesUpAfterADay()
    {
        List<NotificationFinishedStates> outcomes = [];
        Server.Notifications = ["""{"type":"InstallApp","key":"app","appid":"other"}"""];
        var handler = Announcements(new() { OnNotificationEnteredFinishedState = (_, outcome) => outcomes.Add(outcome) });

        // Accepting does not finish the offer. It waits for the app until, after 25 hours, it
        // counts as declined and its key joins the excludes.
        handler.GetNotifications(NotificationStates.Active)[0].WasHandledPositive();
        Assert.False(handler.HandleWaitingNotifications());
        Clock.ShiftWallClock(TimeSpan.FromHours(25));

        Assert.True(handler.HandleWaitingNotifications());
        Assert.Equal([NotificationFinishedStates.Negative], outcomes);
        Assert.Equal(["app"], handler.GetExcludes());
    }

    private static T Reloaded<T>(T record)
        where T : OwnTypeData, new() =>
            OwnTypeCarrier.ReadFromMemory<T>(OwnTypeCarrier.WriteToMemory(record, PersistencePurpose.LocalDisk));

    private NotificationHandler Announcements(NotificationConfiguration configuration)
    {
        var handler = new NotificationHandler(NetworkHandler.Instance, configuration);
        // This read finds nothing yet, but it starts the request that the following frames
        // complete.
        Assert.Empty(handler.GetNotifications());
        Frames(3);
        return handler;
    }
}
