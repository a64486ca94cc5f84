/*
 * Plays made-up demo tanks: four of its own, and as many game tanks as the single handed-over byte
 * says. InjectGameData replaces the game tanks before it calls PlayTank, which searches both lists
 * by identifier.
 */
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.Wallpaper;

/// <summary>The wallpaper's side of the sample logic, which hands over one byte: the number of its tanks.</summary>
public sealed class SampleWallpaperLogic : IWallpaperLogic
{
    private readonly List<AquariumBase> internalTanks = NewTanks(4);
    private List<AquariumBase> gameTanks = [];

    /// <summary>
    /// Falls back to the first own tank whenever the stored value is null, which is so at the start
    /// and after PlayTank was given an unknown identifier.
    /// </summary>
    public AquariumBase? CurrentTank { get => field ??= internalTanks[0]; private set; }

    public IReadOnlyList<AquariumBase> GetAllGameTanks() => gameTanks;

    public IReadOnlyList<AquariumBase> GetAllInternalTanks() => internalTanks;

    public InjectGameDataResults InjectGameData(byte[] data, string currentTankInternalIdentifier)
    {
        // The pattern matches exactly one byte: [3] makes three tanks, while an empty or longer
        // array makes none and is answered with InvalidData.
        gameTanks = NewTanks(data is [byte count] ? count : 0);
        PlayTank(currentTankInternalIdentifier);
        return data.Length == 1 ? InjectGameDataResults.Success : InjectGameDataResults.InvalidData;
    }

    public bool PlayTank(string tankInternalIdentifier)
    {
        CurrentTank = internalTanks.Concat(gameTanks).FirstOrDefault(tank => tank.InternalIdentifier == tankInternalIdentifier);
        return true;
    }

    private static List<AquariumBase> NewTanks(int count) => Draw.Many<AquariumBase>(count, () => new DemoAquariumDummy());
}
