using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>What clean water does to everything in it, for the shaders that include "Underwater".</summary>
/// <param name="HazeColor">What things fade towards at the back of the tank.</param>
/// <param name="HazePlane">Its value at a point is the share of haze in front of it.</param>
/// <param name="Depth">The height of the surface, from which light falls off; zero for no falling off.</param>
/// <param name="Caustics">How strongly the ripples' light plays on things.</param>
public readonly record struct WaterLook(Color HazeColor, Vector4 HazePlane, float Depth, float Caustics)
{
    private const float HazeAtBackWall = 0.26f;

    private static readonly WorldLocal<WaterLook> Applied = new();

    /// <summary>Shallow water in which only the caustics show.</summary>
    public static WaterLook Clear => new(Color.Clear, Vector4.Zero, 0, 1);

    /// <summary>No water at all, for portraits.</summary>
    public static WaterLook None => default;

    public static WaterLook Current => Applied.Value;

    public static WaterLook Of(AquariumPt tank, BackgroundPt background, Color light)
    {
        // A ring has no back wall, so its haze is left to shaders that take it by distance.
        Color water = Color.Lerp(background.GfxData.TopColor, background.GfxData.BottomColor, 0.35f);
        if (tank.IsRoundAqua)
            return Clear with { HazeColor = water * light, Caustics = tank.WaterType == WaterType.Ocean ? 1 : 0.3f };

        Vector3 size = tank.GfxDataRect.Dimension;
        return new WaterLook(water * light, new Vector4(0, 0, -HazeAtBackWall / size.Z, HazeAtBackWall), size.Y, 1);
    }

    public void Apply()
    {
        Applied.Value = this;
        Graphics.Globals.SetColor("uHazeColor", HazeColor);
        Graphics.Globals.SetVector("uHazePlane", HazePlane);
        Graphics.Globals.SetFloat("uPerWaterDepth", Depth > 0 ? 1 / Depth : 0);
        Graphics.Globals.SetFloat("uCausticStrength", Caustics);
    }
}
