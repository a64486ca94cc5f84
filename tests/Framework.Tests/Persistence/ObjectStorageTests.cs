/*
 * Tests storing meshes and textures as files and the byte layers beneath: equal round trips, the
 * check of the stored type, damaged input, failed writes and paths that leave the folder. The two
 * storages share one cache folder and differ in extension. Their delayed results pass through
 * Await, which runs the world until a value arrives, while BytePersister is tested directly on
 * bytes in memory.
 */
using Tessmar.Host.Rendering;
using Tessmar.MRE.Infrastructure;
using Tessmar.MRE.Threading;
using Tessmar.MRE.Persistence;
using StorageFolder = Tessmar.MRE.Persistence.Folder;

namespace Marindel.Tests.Framework.Persistence;

public sealed class ObjectStorageTests : WorldTest
{
    /// <summary>
    /// The alias keeps this type apart from the inherited Folder, the test's own directory, which
    /// is used further down.
    /// </summary>
    private static readonly StorageFolder Cache = new(StorageFolder.SystemFolders.Temporary, "fish");

    private readonly MeshFileStorage meshes = new(Cache, "mesh");
    private readonly TextureFileStorage textures = new(Cache, "tex");

    /// <summary>
    /// Reading the instance here makes sure that the manager exists before a test starts background
    /// work.
    /// </summary>
    public ObjectStorageTests() => _ = ThreadingManager.Instance;

    [Fact]
    public void ASkinnedMeshWithBlendShapesComesBackEqual()
    {
        Mesh mesh = SkinnedMesh();

        Assert.True(Await(meshes.SaveNoThrow(mesh, "shark")).Success);
        Mesh loaded = Await(meshes.LoadNoThrow("shark")).Value!;

        Assert.Equal(mesh.Vertices, loaded.Vertices);
        Assert.Equal(mesh.Colors, loaded.Colors);
        Assert.Equal(mesh.Uv, loaded.Uv);
        // The second submesh winds the other way round, so a mix-up with the first would show.
        Assert.Equal(mesh.GetTriangles(1), loaded.GetTriangles(1));
        Assert.Equal(mesh.BindPoses, loaded.BindPoses);
        Assert.Equal(mesh.BoneWeights, loaded.BoneWeights);
        Assert.Equal(mesh.Bounds, loaded.Bounds);
        // Looking the shape up by name proves that the name was stored too.
        Assert.Equal(mesh.BlendShapes[0].Frames[0].DeltaVertices, loaded.BlendShapes[loaded.GetBlendShapeIndex("gills")].Frames[0].DeltaVertices);
    }

    [Fact]
    public void ATextureComesBackEqualAndIsNoMesh()
    {
        var texture = Texture2D.Generate(4, 2, uv => new Color(uv.X, uv.Y, 1, 0.5f));

        Assert.True(Await(textures.SaveUncompressedReadableNoThrow(texture, TextureFormats.Png, "skin")).Success);

        Assert.Equal(texture.Pixels, Await(textures.LoadNoThrow("skin")).Value!.Pixels);
        // This mesh storage uses the texture's extension, so it finds the file and must refuse it
        // by the type recorded inside.
        Assert.Equal("wrong data type: Texture", new MeshFileStorage(Cache, "tex").LoadNoThrowBlocking("skin").Exception.Exception?.Message);
    }

    [Theory]
    [InlineData(PersistenceOptions.Plain)]
    [InlineData(PersistenceOptions.Zipped)]
    [InlineData(PersistenceOptions.Encrypted)]
    [InlineData(PersistenceOptions.ZipThenEncrypt)]
    [InlineData(PersistenceOptions.EncryptThenZip)]
    public void EveryLayerOrderRoundTripsAndSurvivesDamage(PersistenceOptions options)
    {
        var persister = new BytePersister(options);
        byte[] block = persister.SaveNoThrow(new StoredMesh { Mesh = SkinnedMesh() }, PersistenceSystem.LocalDisk).Value!;
        Assert.Equal(3, persister.LoadNoThrow<StoredMesh>(block, PersistenceSystem.LocalDisk).Value?.Mesh?.VertexCount);

        foreach (byte[] damaged in Damage.Variants(block))
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            bool loaded = persister.LoadNoThrow<StoredMesh>(damaged, PersistenceSystem.LocalDisk).Success;

            // A damaged count can claim up to int.MaxValue elements, so sizes must be checked
            // before arrays are made; one attempt may allocate at most 1 MiB. The counter covers
            // this thread only, which works because the load runs on it.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
            // A flipped bit or overwritten count keeps the length and may go unnoticed, but
            // shortened input, cut or noise, must never load.
            Assert.False(loaded && damaged.Length < block.Length);
        }
    }

    [Fact]
    public void AFailedWriteIsReportedAndNoPathLeavesTheFolder()
    {
        // A directory already bears the name of the target file, so the write has to fail.
        Directory.CreateDirectory(Path.Combine(Cache.FullFolder, "taken.mesh"));

        Assert.False(Await(meshes.SaveNoThrow(SkinnedMesh(), "taken")).Success);
        // A climbing name, a climbing sub folder and an absolute one must each be refused, since a
        // recursive delete would otherwise hit foreign files.
        Assert.False(meshes.SaveNoThrowBlocking(SkinnedMesh(), "../escaped").Success);
        Assert.False((Cache with { SubFolder = ".." }).Delete(recursive: true).Success);
        Assert.False((Cache with { SubFolder = Folder.Path }).Delete(recursive: true).Success);
    }

    /// <summary>
    /// Fills every part that the round trip compares, with one bone, two submeshes and one blend
    /// shape, so a part lost in storage cannot pass as empty.
    /// </summary>
    private static Mesh SkinnedMesh()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        var mesh = new Mesh
        {
            Vertices = corners,
            Colors = [Color.Red, Color.Green, Color.Clear],
            Uv = [Vector2.Zero, Vector2.UnitX, Vector2.One],
            SubMeshCount = 2,
            BindPoses = [Matrix4x4.CreateTranslation(1, 2, 3)],
            BoneWeights = [.. Enumerable.Repeat(new BoneWeight(0, 0, 0, 0, 1, 0, 0, 0), 3)],
        };
        mesh.SetTriangles([0, 1, 2], 0);
        mesh.SetTriangles([2, 1, 0], 1);
        mesh.AddBlendShapeFrame("gills", 1, corners, corners, corners);
        return mesh;
    }

    private T Await<T>(DelayedValue<T> delayed) where T : struct
    {
        // Null means that nothing has arrived yet, which a default value could not express; hence
        // the struct constraint.
        T? result = null;
        // The callback may run within this call; then the wait below ends at once.
        delayed.GetOnceMainThread(value => result = value, nowIfPossible: true);
        Until(() => result.HasValue);
        return result!.Value;
    }
}
