/*
 * Checks that the mip levels of a texture filled from the CPU equal, pixel for pixel, those the
 * device makes for a render texture with the same content. One shader reads a chosen level of
 * either texture into a target of that level's size, and the results are compared level by level
 * with no tolerance.
 */
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Host.Rendering;

public sealed class MipLevelTests : PictureTest
{
    [Fact]
    public void TheLevelsOfAPaintedTextureAreThoseTheDriverMakesOfTheSamePixels()
    {
        // Odd sides begin at the third level, where each pixel is no longer the mean of four.
        const int width = 52, height = 26;
        var random = new RandomGenerator(7);
        var painted = new Texture2D(width, height);
        Span<Color32> pixels = painted.EditPixels();
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Color32((byte)random.Range(0, 256), (byte)random.Range(0, 256), (byte)random.Range(0, 256));

        // Whatever is drawn into a texture on the device has its levels made there.
        var drawn = new RenderTexture(width, height, depth: false) { HasMipMaps = true };
        Graphics.Blit(painted, drawn);
        Material level = Custom("""
            uniform sampler2D _MainTex;
            uniform float _Level;
            #pragma fragment
            void main() { fragColor = textureLod(_MainTex, vUv, _Level); }
            """);

        (int levelWidth, int levelHeight) = (width, height);
        // The condition looks at the size of the level just compared, so the 1 by 1 level is still
        // included: 52x26, 26x13, 13x6, 6x3, 3x1, 1x1.
        for (int lod = 0; lod == 0 || levelWidth * levelHeight > 1; lod++)
        {
            (levelWidth, levelHeight) = (Math.Max(width >> lod, 1), Math.Max(height >> lod, 1));
            level.SetFloat("_Level", lod);
            Assert.True(Read(drawn).SequenceEqual(Read(painted)), $"Level {lod} differs.");
        }

        // Uses the size the loop has just set. With the target as large as the level, each pixel
        // samples the centre of one texel and nothing is blended.
        Color32[] Read(Texture source)
        {
            var target = new RenderTexture(levelWidth, levelHeight, depth: false);
            Graphics.Blit(source, target, level);
            return target.ReadPixels().Pixels.ToArray();
        }
    }
}
