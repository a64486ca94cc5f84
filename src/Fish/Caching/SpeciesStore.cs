using System.Globalization;
using Tessmar.Host.Rendering;
using Tessmar.MRE.Persistence;

namespace Finwork3;

/// <summary>The meshes and textures that have been built under one configuration, so that each species is built only once.</summary>
public sealed class SpeciesStore(FishGeneratorConfig config)
{
    private readonly MeshStore meshes = new(config);
    private readonly TextureStore textures = new(config.TextureGeneratorConfig, config.Revision);

    /// <summary>One for each level of detail.</summary>
    public Mesh[] GetMeshes(FishData fish, FishBoneBuilder bones) =>
        meshes.GetOrBuild(
            fish, () => [.. config.LodData.Select(lod => new FishMeshBuilder(new FishMeshBuilderConfig(fish, lod), bones).GetMesh())]);

    /// <summary>None without a graphics device to paint them.</summary>
    public TextureGroup? GetTextures(FishData fish) =>
        Graphics.Device is not null && textures.GetOrBuild(fish, () => Paint(fish)) is [var color, var bump, var reflection]
            ? new(color, bump, reflection)
            : null;

    /// <summary>Reads what was built of a species before from the disk, on any thread, so that its first fish only finds it.</summary>
    public void LoadStored(FishData fish)
    {
        meshes.LoadStored(fish);
        if (Graphics.Device is not null)
            textures.LoadStored(fish);
    }

    public void Delete(FishData fish)
    {
        meshes.Delete(fish);
        textures.Delete(fish);
    }

    /// <summary>Forgets every species, in memory and on disk.</summary>
    public void Erase()
    {
        meshes.Erase();
        textures.Erase();
    }

    private Texture2D[] Paint(FishData fish)
    {
        (Texture2D color, Texture2D bump, Texture2D reflection) =
            new FishTextureGenerator(fish, config.TextureGeneratorConfig).GetTextures();
        return [color, bump, reflection];
    }

    private sealed class MeshStore(FishGeneratorConfig config) : GroupStore<Mesh>(
        config.MeshCacheSize, config.PersistMeshFolder, config.Revision,
        [.. config.LodData.Select((_, level) => level.ToString(CultureInfo.InvariantCulture))])
    {
        protected override MeshFileStorage Files(Folder folder) => new(folder, "mesh");

        protected override Mesh? Read(Folder folder, string identifier) => Files(folder).LoadNoThrowBlocking(identifier).Value;

        protected override void Write(Folder folder, string identifier, Mesh asset) => Files(folder).SaveNoThrowBlocking(asset, identifier);
    }

    private sealed class TextureStore(TextureGeneratorConfig config, string revision)
        : GroupStore<Texture2D>(config.TextureCacheSize, config.PersistTextureFolder, revision, ["C", "B", "R"])
    {
        protected override TextureFileStorage Files(Folder folder) => new(folder, "tex");

        protected override Texture2D? Read(Folder folder, string identifier) =>
            Files(folder).LoadNoThrowBlocking(identifier).Value is { } texture ? FishTextureGenerator.WithSampling(texture) : null;

        protected override void Write(Folder folder, string identifier, Texture2D asset) =>
            Files(folder).SaveUncompressedReadableNoThrowBlocking(asset, TextureFormats.Png, identifier);
    }
}
