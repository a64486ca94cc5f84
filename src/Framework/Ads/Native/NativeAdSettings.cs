namespace TessmarV2.Ads.Native;

/// <summary>The places in the game's lists where an ad may stand, by name.</summary>
public sealed class NativeAdSettings
{
    public Dictionary<string, FacebookPlacementSettings> Placements { get; } = [];

    public FacebookPlacementSettings? GetPlacement(string id) => Placements.GetValueOrDefault(id);
}
