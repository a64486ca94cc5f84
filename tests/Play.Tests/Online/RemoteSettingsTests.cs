/*
 * Checks how remote settings are fetched and parsed, and how the server time request ends when the
 * server works, fails or stays silent. Fetched passes overrides through a player's settings file
 * and returns the services after loading has triggered the fetch. BrokenServer takes the place of
 * the HTTP transport where a failure is wanted, and counts the requests it gets.
 */
using System.Globalization;
using System.Net;
using TessmarV2.Ads.Offerwall;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI.Elements;

namespace Marindel.Tests.Play.Online;

public sealed class RemoteSettingsTests : OnlineTest
{
    /// <summary>
    /// 2.5 is taken as it is, 50 is cut to the upper limit of 10, and NaN or a missing value falls
    /// back to 5.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("50", 10)]
    [InlineData("NaN", 5)]
    [InlineData(null, 5)]
    public void TheTimeLeapIsReadTheSameInEveryCulture(string? value, float expected)
    {
        // The point groups digits in this culture, so parsing "2.5" with it would give 25 instead
        // of 2.5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        var settings = Fetched(new() { [RemoteSettings.TimeLeapFactor] = value });
        settings.Update();

        Assert.Equal(expected, settings.GetTimeLeapFactor());
    }

    [Fact]
    public void TheEmbeddedServerOpensTheBlackMarketAndPassesOnTheSettingsFile()
    {
        var settings = Fetched(new()
        {
            [RemoteSettings.OfferwallOrder] = "FY__ADM_TJ_FY",
            [RemoteSettings.VideoOrder] = null,
            [RemoteSettings.ShopAds] = "TRUE",
            [RemoteSettings.ExternalLinks] = "F;first/{0};W",
        });

        Assert.True(settings.GetBlackMarketEnabled() && settings.GetShopAdsEnabled());
        // Of the four names, the repeated FY counts once, while ADM and the empty entry yield
        // nothing.
        Assert.Equal([OfferwallTypes.Fyber, OfferwallTypes.Tapjoy], settings.GetOfferwallOrder());
        Assert.Empty(settings.GetRewardedVideoOrder());
        Assert.Equal("first/{0}", settings.GetExternalLinkDefinition(ExternalLinkTypes.FishBase));
        // W stands last with no link after it, which reads as an empty text.
        Assert.Equal("", settings.GetExternalLinkDefinition(ExternalLinkTypes.Wikipedia));
        Assert.True(settings.GetPhotoExhibitionDetails() is { IsRunning: false, CurrentDetails: ": Currently none" });

        // A key the services do not know is ignored even when it has a value, and a null value
        // reads as an empty order.
        settings.CurrentSettings = [new("Foo", "1"), new(RemoteSettings.OfferwallOrder, null!)];
        Assert.Equal("unknown", settings.GetString("Foo", "unknown"));
        Assert.Empty(settings.GetOfferwallOrder());
    }

    [Fact]
    public void AFailedFetchIsTriedAgainAfterAnHour()
    {
        var server = new BrokenServer(silent: false);
        var player = NewPlayer("Ann", server: () => server);
        Assert.Equal(0, RequestsAfter(0));

        player.FinishLoading();
        // The shifts add up: one request on loading, still one after 59 minutes, and a second
        // after 61.
        Assert.Equal([1, 1, 2], new[] { RequestsAfter(0), RequestsAfter(59), RequestsAfter(2) });

        int RequestsAfter(int minutes)
        {
            Clock.ShiftWallClock(TimeSpan.FromMinutes(minutes));
            player.Network.ExternalSettings.Update();
            Frames(3);
            return server.Requests;
        }
    }

    [Fact]
    public void TheServerTimeIsAnsweredOnceOrTimesOutOnce()
    {
        Assert.Equal(Time.UtcNow, AskTime(NewPlayer("Ann")).Success.ServerTimeUtc, TimeSpan.FromSeconds(5));
        Assert.Equal(ResultErrorTypes.ServerError, AskTime(NewPlayer("Bob", server: () => new BrokenServer(silent: false))).Error);
        Assert.Equal(ResultErrorTypes.ServerTimeout, AskTime(NewPlayer("Cy", server: () => new BrokenServer(silent: true))).Error);

        Answer<ServerTime> AskTime(OnlinePlayer player) => Ask<ServerTime>(callback =>
        {
            player.Network.RequestServerTime(1, callback);
            // Time passes before Ask begins to wait, so an answer followed by a late timeout would
            // be caught as two answers.
            Seconds(2);
        });
    }

    private ExternalSettingsServices Fetched(Dictionary<string, string?> overrides)
    {
        var player = NewPlayer("Ann", remoteSettings: overrides);
        // The market is closed before loading, so finding it open later proves that the fetch took
        // effect.
        Assert.False(player.Network.ExternalSettings.GetBlackMarketEnabled());
        player.FinishLoading();
        Frames(3);
        return player.Network.ExternalSettings;
    }

    private sealed class BrokenServer(bool silent) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests++;
            // A silent server waits until the caller cancels, which throws here, so no response is
            // ever returned.
            await Task.Delay(silent ? Timeout.Infinite : 0, cancellationToken).ConfigureAwait(false);
            return new HttpResponseMessage(HttpStatusCode.InternalServerError);
        }
    }
}
