/*
 * Checks the painted texture of a species and the files in which its mesh and textures are kept
 * between runs. Tests ask for a fish through Skin, and clear FW3Manager.Instance to drop what is
 * held in memory so that the next request has to turn to the disk. Whether something was read,
 * rebuilt or removed is then judged from file times, file contents and the list of files.
 */
using Finwork3;
using Marindel3.Content.Catalogue;
using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Content.BigFish;

/// <summary>What is painted for a species, and how it is kept.</summary>
public sealed class BigFishStoreTests : GraphicsTest
{
    private static FishData Orca =>
        ((BigFishGfxData)GameCatalogue.Current.Items.CreatureItemPts.ItemPrototypesById["crea.bigOrca"].GfxData!).FishDataFW3;

    /// <summary>
    /// The folder is listed anew at each use, so two uses in one test may give different results.
    /// </summary>
    private string[] Files => Directory.GetFiles(Folder.Path, "*___*", SearchOption.AllDirectories);

    [Fact]
    public void The_coat_lies_where_the_mesh_looks_for_it()
    {
        var paint = (Texture2D)Skin(Orca).Material!.MainTexture!;
        // The texture is sampled at the coordinates that the mesh constructor gives for a place on
        // the body, so a mismatch between painter and mesh shows as a wrong shade at one of the
        // three places.
        float Brightness(float x, float t) =>
            new FishConstructor(Orca).GetVertexDataXT(x, t).Uv is var uv ? paint.GetPixelBilinear(uv.X, uv.Y).Grayscale : 0;

        Assert.True(Brightness(40, 0.3f) < 0.15f && Brightness(40, 0.97f) > 0.8f && Brightness(21, 0.39f) > 0.8f);
    }

    [Fact]
    public void A_species_is_built_once_and_again_only_when_its_files_are_damaged_or_stale()
    {
        SkinnedMeshRenderer first = Skin(Orca), second = Skin(Orca);
        Assert.Same(first.Mesh, second.Mesh);
        Assert.Same(first.Material!.MainTexture, second.Material!.MainTexture);
        // Fish of a species share mesh and texture, but each has a material of its own, which can
        // be changed without recolouring the others.
        Assert.NotSame(first.Material, second.Material);

        Dictionary<string, byte[]> written = Files.ToDictionary(path => path, File.ReadAllBytes);
        // With all times set to the epoch, any file that is written again gives itself away by a
        // newer time.
        Array.ForEach(Files, path => File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch));
        FW3Manager.Instance = null;
        Mesh loaded = Skin(Orca).Mesh!;
        Assert.Equal(first.Mesh!.BindPoses.ToArray(), loaded.BindPoses.ToArray());
        Assert.Equal(first.Mesh.BlendShapes.Count, loaded.BlendShapes.Count);
        Assert.All(Files, path => Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(path)));

        // Cutting some files to 100 bytes must lead to a rebuild, and the rebuild must reproduce
        // the earlier contents byte for byte.
        foreach (string path in Files.Where(path => path.Contains("___B") || path.Contains("___1")))
            File.WriteAllBytes(path, written[path][..100]);
        FW3Manager.Instance = null;
        Skin(Orca);
        Assert.All(written, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));

        // A new revision must replace the old files: as many as before, but none under an old
        // path. The recoloured orca is not marked to persist, so it must add nothing to the count.
        FW3Manager.Instance = new FW3Manager(MR3FW3Manager.Engine.FishGeneratorConfig with { Revision = "next" }, first.Material);
        Skin(Orca);
        Skin(FishData.Recolor(Orca, 0.5f));
        Assert.Equal(written.Count, Files.Length);
        Assert.Empty(Files.Intersect(written.Keys));
    }

    // A tank being opened has workers read what it needs of the disk while the main thread may ask for the same species.
    [Fact]
    public void What_was_kept_of_a_species_is_read_ahead_on_workers_and_only_found_by_its_first_fish()
    {
        Skin(Orca);
        FW3Manager.Instance = null;
        SpeciesStore store = MR3FW3Manager.Engine.Store;
        FishData neverBuilt = FishData.Recolor(Orca, 0.5f, "crea.recoloured", persist: true);
        Parallel.For(0, 4, _ =>
        {
            store.LoadStored(Orca);
            store.LoadStored(neverBuilt);
        });

        int kept = Files.Length;
        // With the files gone, a first fish that still appears without writing any can only come
        // from what the workers had loaded.
        Array.ForEach(Files, File.Delete);
        SkinnedMeshRenderer first = Skin(Orca);
        Assert.Empty(Files);
        Assert.Same(first.Mesh, Skin(Orca).Mesh);

        // Looking in vain for a species that was never built must not mark it as loaded; its first
        // fish still builds it and writes the usual number of files.
        Skin(neverBuilt);
        Assert.Equal(kept, Files.Length);
    }

    [Fact]
    public void A_look_that_is_given_up_leaves_no_files_whichever_tank_is_on_show()
    {
        const string look = "crea.recoloured";
        MR3FW3Manager.SetRoundAquarium();
        Skin(FishData.Recolor(Orca, 0.5f, look, persist: true));
        Assert.Contains(Files, path => path.Contains(look));

        // Made anew after a start, the look may not be kept until it is shown in the ocean again; what was kept is still its own.
        MR3FW3Manager.SetRectAquarium();
        // This description lacks the persist flag, yet erasing must find the files by the look's
        // name.
        MR3FW3Manager.EraseCachedData(FishData.Recolor(Orca, 0.5f, look));
        Assert.DoesNotContain(Files, path => path.Contains(look));
    }

    private static SkinnedMeshRenderer Skin(FishData fish) =>
        MR3FW3Manager.Engine.CreateFish(fish).GetComponentInChildren<SkinnedMeshRenderer>()!;
}
