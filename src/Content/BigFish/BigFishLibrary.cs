/*
 * Registers the pattern atlas and the fish engine's two configurations as functions under their
 * resource paths. Both configurations start from Config, which holds what they share, and change
 * sizes, speed and, for one, the ground mask. Each carries the hash from Revision, so that it
 * differs once the species, shaders or code do.
 */
using System.Security.Cryptography;
using System.Text;
using Finwork3;
using Marindel3.Gfx;

namespace Marindel3.Content.BigFish;

/// <summary>What the fish engine needs besides the species: its patterns, and its settings for the two shapes of tank.</summary>
public static class BigFishLibrary
{
    /// <summary>
    /// It also decides which species count for Revision: a change in a file of another name would
    /// leave the hash as it was.
    /// </summary>
    public const string SpeciesFiles = "bigfish-*.yaml";

    /// <summary>
    /// Limits meshes and textures alike, so both caches have room for the same number of species.
    /// </summary>
    private const int SpeciesInMemory = 12;
    private const int RevisionBytes = 6;

    public static void Register()
    {
        Resources.Register(PatternManager.ResourcePath, PatternAtlas.Create);
        Resources.Register(MR3FW3Manager.RoundConfigPath, () => Config("round", ResourcesGfx.LayerGfxFish) with
        {
            MinSizeInUnits = 2.4f,
            MaxSizeInUnits = 7,
            SwimSpeedMultiplier = 1.2f,
        });
        // The gravel's layer is a number and is shifted into a mask, while the decoration's value
        // is a mask already. The shift binds tighter than the bitwise or.
        Resources.Register(MR3FW3Manager.RectConfigPath, () => Config("rect", ResourcesGfx.LayerGfxFW3inRectAqua) with
        {
            MinSizeInUnits = 5,
            MaxSizeInUnits = 11,
            SwimSpeedMultiplier = 1.6f,
            GroundCollisionLayerMask = 1 << ResourcesGfx.LayerGravelPhys | ResourcesGfx.MaskDecoPhysics,
        });
    }

    /// <summary>
    /// The name keeps the stored files of the two shapes apart, as in bigfish/round/meshes and
    /// bigfish/rect/meshes.
    /// </summary>
    private static FishGeneratorConfig Config(string name, int gfxLayer) => new()
    {
        LodData = [new(40, 0.45f), new(22, 0, RenderGill: false)],
        MinSizeInCm = 50,
        FishCollisionLayer = ResourcesGfx.LayerFishPhys,
        DecoCollisionLayer = ResourcesGfx.LayerDecoPhys,
        FishGfxLayer = gfxLayer,
        MeshCacheSize = SpeciesInMemory,
        PersistMeshFolder = $"bigfish/{name}/meshes",
        Revision = Revision(),
        TextureGeneratorConfig = new TextureGeneratorConfig
        {
            ColorTexSize = 1024,
            ReflectionTexSize = 128,
            TextureRenderLayer = ResourcesGfx.LayerTexRender,
            TextureCacheSize = SpeciesInMemory,
            PersistTextureFolder = $"bigfish/{name}/textures",
        },
    };

    /// <summary>Changes with the species, the shaders that paint them, and the code that builds them.</summary>
    private static string Revision()
    {
        // The texts are joined in the order in which they are listed, so that order is part of the
        // hash.
        IEnumerable<string> texts =
            AssetFolder.List("catalogue", SpeciesFiles).Concat(AssetFolder.List("shaders/bigfish")).Select(AssetFolder.ReadText);
        IEnumerable<string> code =
            new[] { typeof(FishData), typeof(BigFishLibrary) }.Select(type => type.Module.ModuleVersionId.ToString());
        // Six bytes of the hash give twelve hexadecimal digits.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(texts.Concat(code))))[..RevisionBytes]);
    }
}
