/*
 * Renders the textures of recoloured, crossed and bred creatures on a graphics device and samples
 * their pixels. The tests also follow what becomes of those textures: how long loaded ones are
 * shared, which ones reach the disk cache, and whether a thumbnail survives a restart unchanged.
 * Each LoadTexturesAndMesh is matched by an UnloadTexturesAndMesh where lifetime is under test,
 * and CachedFiles shows what is on disk.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Content.Fish;

public sealed class FishTextureTests : GraphicsTest
{
    private static readonly Vector2 Flank = new(0.6f, 0.3f);

    /// <summary>
    /// A folder that does not exist counts as empty. Names are sorted because GetFiles promises no
    /// order and the tests compare whole lists.
    /// </summary>
    private static string[] CachedFiles => Directory.Exists(AppearanceTextureCache.Folder)
        ? [.. Directory.GetFiles(AppearanceTextureCache.Folder).Select(file => Path.GetFileName(file)).Order()]
        : [];

    [Fact]
    public void A_recolouring_turns_the_hue_and_shares_its_textures_until_the_last_holder_goes()
    {
        FishGfxData tang = (FishGfxData)CreatureGfxData.GetRecoloredData("blue", Look("YellowTang"), new() { HueOffset = 0.5f })!;
        tang.LoadTexturesAndMesh(persist: false);
        Texture2D body = tang.LoadedBodyTexture!;
        // A second load on the same data adds a holder instead of rendering again, so two unloads
        // are needed before the texture goes.
        tang.LoadTexturesAndMesh(persist: false);

        Assert.Same(body, tang.LoadedBodyTexture);
        // Hue runs from 0 to 1, so an offset of 0.5 takes a yellow near 0.15 to a blue near 0.65.
        Assert.InRange(body.GetPixelBilinear(Flank.X, Flank.Y).ToHsv().Hue, 0.6f, 0.7f);
        Assert.Null(Look("YellowTang").LoadedBodyTexture);
        Assert.Empty(CachedFiles);

        tang.UnloadTexturesAndMesh();
        // Destruction may wait for the frame, so without this step the check that the body is
        // still alive would prove little.
        Frames();
        Assert.False(body.IsDestroyed);
        tang.UnloadTexturesAndMesh();
        Frames();
        Assert.True(body.IsDestroyed);
        Assert.Equal("Allocated Textures\n\n\nAllocated Meshes\n", SharedAssets.GetMemoryStatusString());
    }

    [Fact]
    public void A_cross_shows_both_parents_and_is_kept_on_disk_until_it_is_erased()
    {
        const string Id = "cross";
        FishGfxData cross =
            FishGfxData.GetMixedData(Id, Look("YellowTang"), Look("PurpleTang"), 1f, FishGfxMixParameter.GetCombinationByNumber(2));
        cross.LoadTexturesAndMesh(persist: true);
        // Copied out before the unload, as the texture itself may be gone when later loads are
        // compared with it.
        Color32[] pixels = [.. cross.LoadedBodyTexture!.Pixels];
        Color head = cross.LoadedBodyTexture.GetPixelBilinear(0.15f, 0.3f), rear = cross.LoadedBodyTexture.GetPixelBilinear(0.9f, 0.3f);
        cross.UnloadTexturesAndMesh();

        // Red above blue marks the yellow parent at the head, and blue above red the purple one at
        // the rear.
        Assert.True(head.R > head.B && rear.B > rear.R);
        Assert.Equal([Id + "_a.png", Id + "_o.png"], CachedFiles);

        // A damaged entry is rendered again, and a sound one is read back as it was.
        File.WriteAllText(Path.Combine(AppearanceTextureCache.Folder, Id + "_a.png"), "damaged");
        for (int load = 0; load < 2; load++)
        {
            cross.LoadTexturesAndMesh(persist: true);
            Assert.Equal(pixels, cross.LoadedBodyTexture.Pixels.ToArray());
            Assert.NotNull(cross.LoadedFinTexture);
            cross.UnloadTexturesAndMesh();
        }

        cross.EraseCachedData();
        Assert.Empty(CachedFiles);
    }

    [Theory]
    [InlineData("crea.fishKuhliLoach")]
    [InlineData("mix_crea.fishAngelfish(0A)_crea.fishBetta_100_1")]
    public void A_thumbnail_is_filled_and_centred_and_the_same_after_a_restart(string id)
    {
        // Creates its own manager at each call, so that the second picture, taken after Restart,
        // owes nothing to the first.
        Texture2D Thumbnail()
        {
            Graphics.Use(Device);
            Manager manager = new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());
            return Thumbnails.RenderThumbnail(manager.ItemPtLibrary.FindCreature(id)!)!;
        }

        Texture2D before = Thumbnail();
        // Even the mixed fish must not leave cache files behind when it is only drawn for a
        // thumbnail.
        Assert.Empty(CachedFiles);
        Restart();

        // Covered can return null, in which case Value throws and the test fails here.
        Rect covered = Portraits.Covered(before)!.Value;
        Assert.InRange(Vector2.Distance(covered.Center, before.Size / 2f), 0f, 6f);
        // The longer side must fill at least 80 percent of the picture; the shorter one depends on
        // the creature's shape.
        Assert.InRange(Math.Max(covered.Width, covered.Height), 0.8f * before.Width, before.Width);
        Assert.Equal(before.Pixels.ToArray(), Thumbnail().Pixels.ToArray());
    }

    [Fact]
    public void A_bred_jelly_takes_each_quadrant_from_the_parent_its_combination_names()
    {
        JellyGfxData Jelly(string name, Color color)
        {
            // One solid colour stands for each parent, so any sampled pixel tells which of them it
            // came from.
            Resources.Register(name, () => Texture2D.Solid(color));
            return new JellyGfxData { BaseTextureResourcePath = name, IlumTextureResourcePath = name };
        }

        JellyGfxData child = JellyGfxData.GetMixedData(
            "child", Jelly("a", Color.Red), Jelly("b", Color.Blue), 0.5f, JellyGfxMixParameter.GetCombinationByNumber(0));
        child.LoadTexturesAndMesh(persist: false);

        (float U, float V)[] quadrants = [(0.25f, 0.75f), (0.75f, 0.75f), (0.25f, 0.25f), (0.75f, 0.25f)];
        // Samples the middle of each quadrant, away from the seams, in the order of the list
        // above: only (0.25, 0.75) comes from the blue parent, the other three from the red one.
        Assert.Equal(
            [Color.Blue, Color.Red, Color.Red, Color.Red], quadrants.Select(at => child.LoadedIlumTexture!.GetPixelBilinear(at.U, at.V)));
    }

    private static FishGfxData Look(string name) => (FishGfxData)GameCatalogue.Current.Items.FindCreature("crea.fish" + name)!.GfxData!;
}
