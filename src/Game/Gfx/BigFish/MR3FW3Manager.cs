using Finwork3;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Keeps the fish engine set up for the shape of the tank on display.</summary>
public static class MR3FW3Manager
{
    public const string RectConfigPath = "BigFish/Rect";
    public const string RoundConfigPath = "BigFish/Round";
    public const string Shader = "BigFish";

    // In a rectangular tank, one very strong light stands in for all the bulbs.
    private const float RectLightScale = 0.4f;

    /// <summary>The engine as it is set up, or as for the ocean if no tank has asked for it yet.</summary>
    public static FW3Manager Engine =>
        FW3Manager.Instance ?? Use(isRound: true) ?? throw new InvalidOperationException($"Nothing is registered as {RoundConfigPath}.");

    public static void SetRectAquarium() => Use(isRound: false);

    public static void SetRoundAquarium() => Use(isRound: true);

    /// <summary>Forgets all that has been built for either shape, in memory and on disk.</summary>
    public static void EraseStorage()
    {
        FW3Manager.Instance?.Store.Erase();
        foreach (SpeciesStore store in Stores)
            store.Erase();
    }

    /// <summary>Forgets one look, for either shape: it may have been kept under the other one's settings.</summary>
    public static void EraseCachedData(FishData fish)
    {
        fish.EraseCachedData();
        foreach (SpeciesStore store in Stores)
            store.Delete(fish);
    }

    /// <summary>The files of both shapes. Only the engine in use holds anything in memory.</summary>
    private static IEnumerable<SpeciesStore> Stores =>
        new[] { RectConfigPath, RoundConfigPath }.Select(Resources.Load<FishGeneratorConfig>).OfType<FishGeneratorConfig>()
            .Select(config => new SpeciesStore(config));

    /// <summary>What has been built is kept for as long as the shape stays the same.</summary>
    private static FW3Manager? Use(bool isRound)
    {
        if (Resources.Load<FishGeneratorConfig>(isRound ? RoundConfigPath : RectConfigPath) is { } config
            && config != FW3Manager.Instance?.FishGeneratorConfig)
        {
            var material = new Material(Shader);
            material.SetFloat("_LightScale", isRound ? 1 : RectLightScale);
            material.SetFloat("_OpenWater", isRound ? 1 : 0);
            FW3Manager.Instance = new FW3Manager(config, material);
        }

        return FW3Manager.Instance;
    }
}
