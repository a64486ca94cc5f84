namespace TessmarV2.MR3.Services.Incentivize;

/// <summary>What the player can be rewarded for trying.</summary>
public enum IncentivizeTypes
{
    LiveWallpaper,
}
