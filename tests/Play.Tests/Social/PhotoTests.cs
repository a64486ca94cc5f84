/*
 * Checks that a photo is saved once to the player's pictures, and that an exhibited photo is
 * fetched from a small local web server, shown and then kept. That server records each request, so
 * the test can count how often the game asked.
 */
using System.Text;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.Social;

namespace Marindel.Tests.Play.Social;

public sealed class PhotoTests : SocialPlayTest
{
    /// <summary>
    /// Contains a question mark, an equals sign and an ampersand, which would break the request's
    /// query if they were not escaped.
    /// </summary>
    private const string Link = "https://example.org/p/1?a=b&c=d";

    private static byte[] Png => Texture2D.Solid(Color.White).EncodePng();

    [Fact]
    public void APhotoEndsAsOneFileAndThePlayerIsToldWhere()
    {
        Play("Ann");
        PopupWindowTypes.ScreenshotShare.Open(new Screenshot(Png, ScreenshotFormat.Png));
        Game.Settle();

        Game.DoubleClick(Game.Find<LongButton>(button => button.Type == LongButtonTypes.ScreenshotToGallery));

        // Single proves that the double click saved only one file, and the bytes must be
        // unchanged.
        Assert.Equal(Png, File.ReadAllBytes(Assert.Single(Directory.GetFiles(UserFolders.Current.Pictures, "*.png"))));
        Assert.Contains("Ann/pictures", Toast);
        Assert.Null(Game.TopWindow);
    }

    [Fact]
    public void AnExhibitedPhotoIsFetchedByItsEscapedLinkUntilThatWorksAndThenKept()
    {
        List<string> requests = [];
        byte[] picture = Png;
        using var site = new LoopbackServer((request, stream, _) =>
        {
            requests.Add(request.RequestUri!.PathAndQuery);
            string description =
                $$"""{"thumbnail_url":"http://{{request.RequestUri.Authority}}/1.png","author_name":"Bob","media_id":"1"}""";
            // The first request gets an empty object, which counts as a failure; later ones get
            // the description or, for /1.png, the picture.
            return LoopbackServer.Write(
                stream, 200, requests[^1] == "/1.png" ? picture : Encoding.UTF8.GetBytes(requests.Count == 1 ? "{}" : description));
        });
        Play("Ann", links: new { photoNetwork = site.Address }, remoteSettings: new() { [RemoteSettings.PhotoExhibitionUrl2] = Link });

        Visit(() => Await("photoexhibition.offline"));
        Visit(() => Await("photoexhibition.author", "Bob"));
        Visit(() => Game.Click("By Bob"));

        // One request for the failed visit, two for the next with description and picture, and
        // none for the third, which uses what was kept.
        Assert.Equal(3, requests.Count);
        Assert.StartsWith($"/oembed/?url={Uri.EscapeDataString(Link)}&", requests[0]);
        // The browser gets the link as it was configured, without the escaping used in the
        // request.
        Assert.Equal([Link], OpenedLinks);

        void Visit(Action look)
        {
            FullscreenWindowTypes.PhotoExhibition.Open();
            Game.Settle();
            look();
            Game.Back();
        }
    }
}
