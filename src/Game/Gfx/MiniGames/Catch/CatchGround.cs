namespace Marindel3.Gfx;

/// <summary>What the floor of one fishing water is made of. Gravels, decorations and plants are named by their catalogue ids.</summary>
/// <param name="Water">The colour that deep things fade into.</param>
/// <param name="Gravels">One is chosen for each game.</param>
/// <param name="Layers">The patches that may be laid on it, from the lowest layer to the highest.</param>
public sealed record CatchGround(Color Water, string[] Gravels, FloorPatch[][] Layers)
{
    public static string PathOf(CatchFishGameType type) => $"MiniGames/{type}";

    public static CatchGround Of(CatchFishGameType type) => Resources.Load<CatchGround>(PathOf(type))!;
}
