/*
 * Checks that analytics reports are held back until consent is decided, and that the log file
 * stays bounded. Tests report through the settings, run frames to let the reports reach the log,
 * and then look at the files in the test's folder.
 */
using Marindel3.Offline;
using TessmarV2.Analytics;

namespace Marindel.Tests.Offline;

public sealed class AnalyticsLogTests : WorldTest
{
    private readonly AnalyticsSettings settings;

    public AnalyticsLogTests()
    {
        settings = new AnalyticsSettings(new LocalAnalyticsLog(LogPath, maxFileLength: 1000), logHostkitExceptions: true);
        settings.Init(force: false);
    }

    private string LogPath => Folder["reports/analytics.log"];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReportsWaitForTheConsentAndFollowIt(bool consent)
    {
        settings.Get().LogEvent(new string('e', 45), new AnalyticsEventData<float>("size", 0.5f), new AnalyticsEventData<string?>("name", null));
        Log.Error("the filter is clogged");
        ExpectError("clogged");
        Frames();
        Assert.False(File.Exists(LogPath));

        settings.IsEnabled = consent;
        settings.Get().LogCrashLog("awake");
        Frames();

        Assert.Equal(consent, File.Exists(LogPath));
        // The event name of 45 letters must arrive cut to 40, because the pattern expects a space
        // right after the fortieth. Reports made before the consent precede the later one.
        if (consent)
            Assert.Matches("event e{40} size=0.5 name=null\\s.*hostkitexception_Error message=the filter is clogged.*\\s.*trail awake", File.ReadAllText(LogPath));
    }

    [Fact]
    public void TheLogIsBounded()
    {
        settings.IsEnabled = true;

        for (int line = 0; line < 400; line++)
            settings.Get().LogCrashLog($"line {line}");
        Frames();

        // The messages alone come to 3090 characters, so older ones must have been dropped, while
        // the newest has to survive.
        Assert.InRange(Directory.GetFiles(Folder["reports"]).Sum(file => new FileInfo(file).Length), 1, 2100);
        Assert.Contains("line 399", File.ReadAllText(LogPath));
    }
}
