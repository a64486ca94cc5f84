namespace TessmarV2.Ads.Common;

/// <summary>What an ad of a kind may do. Only a banner leaves the game alone.</summary>
public static class AdTypesExtensions
{
    public static bool MightHaveSound(this AdTypes type) => type != AdTypes.Banner;

    public static bool MightBeFullScreen(this AdTypes type) => type != AdTypes.Banner;

    public static bool ConsiderUIActionThatIndicatesClosed(this AdTypes type) => type != AdTypes.Banner;
}
