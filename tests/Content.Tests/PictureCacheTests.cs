/*
 * Checks that a painted picture is kept on disk and read back unchanged in a later run, and that a
 * damaged file leads to a new painting. Restart followed by Open plays the part of a new run. The
 * paintings counter, raised only in Paint, tells a picture that was read from one that was
 * painted.
 */
using Marindel3.Content;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel.Tests.Content;

public sealed class PictureCacheTests : WorldTest
{
    private const string Name = "backgrounds/reef";

    private int paintings;

    [Fact]
    public void ALaterRunReadsThePictureBackExactly()
    {
        PictureCache.Open();
        Texture2D painted = PictureCache.Get(Name, Paint);
        Restart();
        PictureCache.Open();

        Texture2D read = PictureCache.Get(Name, Paint);

        Assert.Equal(1, paintings);
        Assert.Equal((painted.Width, painted.Height, WrapMode.Clamp, WrapMode.Mirror, 4), (read.Width, read.Height, read.WrapModeU, read.WrapModeV, read.AnisoLevel));
        Assert.Equal(painted.Pixels.ToArray(), read.Pixels.ToArray());
    }

    [Fact]
    public void AFileCutShortIsPaintedAgain()
    {
        PictureCache.Open();
        PictureCache.Get(Name, Paint);
        string file = Directory.GetFiles(Path.Combine(UserFolders.Current.Cache, "pictures"), "*", SearchOption.AllDirectories).Single();
        byte[] contents = File.ReadAllBytes(file);
        // Half the file keeps a plausible start without its end, so the next Get has to notice and
        // paint, which takes paintings from 1 to 2.
        File.WriteAllBytes(file, contents[..(contents.Length / 2)]);
        Restart();
        PictureCache.Open();

        Texture2D read = PictureCache.Get(Name, Paint);

        Assert.Equal(2, paintings);
        Assert.Equal(new Color32(7, 200, 13, 77), read.Pixels[21 * 96 + 33]);
    }

    // Alpha that is neither clear nor opaque, since the colours under it have to come back unchanged.
    private Texture2D Paint()
    {
        paintings++;
        var picture = new Texture2D(96, 64) { WrapModeU = WrapMode.Clamp, WrapModeV = WrapMode.Mirror, AnisoLevel = 4 };
        Span<Color32> pixels = picture.EditPixels();
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Color32((byte)(i % 251), (byte)(i / 96 * 3), (byte)(i * 7), (byte)(i % 200 + 20));
        // Index 2049 is column 33 of row 21. It is set after the loop, which would otherwise leave
        // (41, 63, 7, 69) there.
        pixels[21 * 96 + 33] = new Color32(7, 200, 13, 77);
        return picture;
    }
}
