/*
 * Exercises the calls that reach outside the game: links, mail, the rating page, the picture
 * gallery and reminders. Links and reminders go no further than the test, because the constructor
 * replaces the link opener and the class acts as notification scheduler; both write to the same
 * list. Pictures are really written, to the current user folders.
 */
using Tessmar.Host.Desktop;
using Tessmar.Host.Storage;
using Tessmar.MRE.Infrastructure;
using TessmarV2.Infrastructure;
using TessmarV2.Notifications;
using TessmarV2.Rating;

namespace Marindel.Tests.Framework.Core;

public sealed class PlatformTests : WorldTest, INotificationScheduler
{
    private readonly List<string> calls = [];

    /// <summary>
    /// The opener is static while xUnit builds a new instance for each test, so every constructor
    /// points it at its own list.
    /// </summary>
    public PlatformTests() => Links.Opener = link =>
    {
        calls.Add(link);
        return true;
    };

    [Theory]
    [InlineData("https://example.org/fish", true)]
    [InlineData("market://details?id=fish", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("help/../../settings.html", false)]
    [InlineData("", false)]
    public void OnlyHarmlessLinksAreOpened(string link, bool expected)
    {
        Assert.Equal(expected, HostkitHelper.OpenUrl(link));
        // A refused link must not reach the opener at all; a false return alone would not show
        // that.
        Assert.Equal(expected, calls.Contains(link));
    }

    [Fact]
    public void ReceiversAndTagsCannotAddToALink()
    {
        // Left as it is, the question mark would begin the query and add a bcc receiver; it is
        // escaped to %3F and stays in the address.
        HostkitHelper.OpenEMail("a?bcc=b@example.org", "Fish & chips", "");
        // No address is set yet, so the call fails and opens nothing.
        Assert.False(NativeCodeHelper.OpenInstagramWithTag("reef"));
        NativeCodeHelper.PhotoNetworkAddress = "https://example.org/";
        // The slash and question mark are escaped, which keeps the whole tag within one path
        // segment.
        NativeCodeHelper.OpenInstagramWithTag("../x?y");

        Assert.Equal(
            ["mailto:a%3Fbcc%3Db@example.org?subject=Fish%20%26%20chips&body=", "https://example.org/explore/tags/..%2Fx%3Fy/"], calls);
    }

    [Fact]
    public void RatingNeedsAPageAndCallsBackAfterItsDelay()
    {
        // An empty target names no page, so there is nothing to show.
        new RatingSettings(new BuildTargetString(""), null, 1).Init(false);
        Assert.False(RatingHandler.Instance.CanShowRatingDialog());

        new RatingSettings(new BuildTargetString("apple", "amazon", "fish"), null, 1).Init(false);
        RatingHandler.Instance.ShowRatingDialog(() => calls.Add("done"));
        // The link opens without waiting, but the callback needs the full second: it is absent at
        // 0.9 and present by 1.1.
        Seconds(0.9f);
        Assert.Equal(["market://details?id=fish"], calls);
        Seconds(0.2f);
        Assert.Contains("done", calls);
    }

    [Fact]
    public void APictureNeverReplacesAnotherOrLeavesTheGallery()
    {
        Assert.True(NativeCodeHelper.MakeScreenshotAvailableInGallery("", "tank.png", [1]));
        // The folder part is dropped, and since "tank.png" is taken the picture becomes "tank
        // (2).png".
        Assert.True(NativeCodeHelper.MakeScreenshotAvailableInGallery("", "../tank.png", [2]));
        // With no bytes and no source file the call fails and leaves no picture behind.
        Assert.False(NativeCodeHelper.MakeScreenshotAvailableInGallery(Path.Combine(Folder.Path, "absent.png"), "tank.png", null));
        Assert.Equal(["tank (2).png", "tank.png"], Directory.GetFiles(UserFolders.Current.Pictures).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void RemindersAreScheduledOnceOnLeavingAndWithdrawnOnReturning()
    {
        // The lambda captures the variable, not its value, so it sees the finished settings as
        // long as it runs after the assignment.
        NotificationsSettings settings = null!;
        settings = new("tank", null, null, () => [Notification.Create(settings, "hungry", "", default)], BadgeModesIOS.None, "", "")
        {
            Scheduler = this,
        };
        settings.Init(false);
        // A second Init must not subscribe again, or each pause would schedule "hungry" twice.
        settings.Init(true);
        World.SetPaused(true);
        World.SetPaused(false);
        World.SetPaused(true);
        // The world ends while still paused, which must not schedule a third reminder.
        Restart();

        Assert.Equal(["cancel", "channel", "hungry", "cancel", "channel", "hungry"], calls);
    }

    void INotificationScheduler.RegisterChannel(NotificationChannel channel) => calls.Add("channel");

    void INotificationScheduler.CancelAll() => calls.Add("cancel");

    int INotificationScheduler.Schedule(INotification notification, string channelId, string smallIconName, string largeIconName)
    {
        calls.Add(notification.Title);
        // The list has just grown, so each reminder gets a different number.
        return calls.Count;
    }
}
