using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.Wallpaper;

/// <summary>Chooses what the wallpaper shows: one of the player's tanks, or one of its own.</summary>
public interface IWallpaperLogic
{
    AquariumBase? CurrentTank { get; }

    IReadOnlyList<AquariumBase> GetAllGameTanks();

    IReadOnlyList<AquariumBase> GetAllInternalTanks();

    InjectGameDataResults InjectGameData(byte[] data, string currentTankInternalIdentifier);

    /// <summary>An unknown identifier plays the first tank there is. False when the named tank is playing already.</summary>
    bool PlayTank(string tankInternalIdentifier);
}
