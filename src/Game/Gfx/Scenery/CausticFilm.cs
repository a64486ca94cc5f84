using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>
/// A loop of the light that ripples focus on the floor. Each texture holds four frames, one to a channel, sharing its last with the next.
/// </summary>
public sealed record CausticFilm(Texture2D[] Reels)
{
    public const string ResourcePath = "Water/Caustics";
    public const int StepsPerReel = 3;

    /// <summary>Hands the shaders the two frames around a point in the loop, from 0 to 1.</summary>
    public void Show(float progress)
    {
        float step = progress % 1 * Reels.Length * StepsPerReel;
        float within = step % StepsPerReel;
        Graphics.Globals.SetTexture("uCaustics", Reels[(int)step / StepsPerReel % Reels.Length]);
        Graphics.Globals.SetVector(
            "uCausticFrames", Vector4.Max(Vector4.One - Vector4.Abs(new Vector4(0, 1, 2, 3) - new Vector4(within)), Vector4.Zero));
    }
}
