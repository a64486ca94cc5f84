using System.Collections.Concurrent;
using Marindel3.Content;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel.Tests.Content.Pictures;

public sealed class PictureCacheTests : WorldTest
{
    private int paintings;

    [Fact]
    public void APictureIsPaintedOnceAndComesBackExactlyInTheNextRun()
    {
        PictureCache.Open();
        Texture2D painted = PictureCache.Get("film", Paint);

        Restart();
        PictureCache.Open();
        Texture2D kept = PictureCache.Get("film", Paint);

        Assert.Equal(1, paintings);
        Assert.Equal(
            (painted.Width, painted.Height, WrapMode.Clamp, WrapMode.Mirror, 4),
            (kept.Width, kept.Height, kept.WrapModeU, kept.WrapModeV, kept.AnisoLevel));
        Assert.Equal(painted.Pixels.ToArray(), kept.Pixels.ToArray());
    }

    // What a power cut may leave of a file that was not waited for, read in this run or the next.
    [Theory]
    [InlineData(0, false)]
    [InlineData(7, false)]
    [InlineData(100, true)]
    public void ABrokenFileIsPaintedAgain(int bytesKept, bool restarts)
    {
        PictureCache.Open();
        Texture2D painted = PictureCache.Get("film", Paint);
        string file = Directory.GetFiles(Path.Combine(UserFolders.Current.Cache, "pictures"), "film", SearchOption.AllDirectories).Single();
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..bytesKept]);
        if (restarts)
        {
            Restart();
            PictureCache.Open();
        }

        Texture2D again = PictureCache.Get("film", Paint);

        Assert.Equal(2, paintings);
        Assert.Equal(painted.Pixels.ToArray(), again.Pixels.ToArray());
    }

    [Fact]
    public void HurriedPicturesArePaintedAheadOfTheOthers()
    {
        PictureCache.Open();
        using var stop = new CancellationTokenSource();
        var painted = new ConcurrentBag<string>();
        foreach (string name in new[] { "a", "b", "c", "d", "e", "f" })
        {
            PictureCache.Announce(name, () =>
            {
                painted.Add(name);
                stop.Cancel();
                return Paint();
            });
        }

        PictureCache.Hurry(["f", "unknown", "e", "d"]);

        // Each worker stops after its first picture, so only the first to be taken are painted.
        PictureCache.PaintMissing(stop.Token);

        Assert.NotEmpty(painted);
        Assert.All(painted, name => Assert.Contains(name, new[] { "d", "e", "f" }));
    }

    // Alpha holds other data here, so a colour under a clear pixel has to survive. The rows are stored in bands, and these make
    // two whole ones and a part of a third.
    private Texture2D Paint()
    {
        paintings++;
        var picture = new Texture2D(48, 150) { WrapModeU = WrapMode.Clamp, WrapModeV = WrapMode.Mirror, AnisoLevel = 4 };
        Span<Color32> pixels = picture.EditPixels();
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Color32((byte)i, (byte)(i >> 8), (byte)(i * 7), (byte)(i % 3));
        return picture;
    }
}
