/*
 * Creates a lamp's lights under a parent transform and sets their colour and strength together.
 * The constructor chooses and places them once, by the kind of tank. Shine can then be called as
 * often as the light changes, and reaches them through the list that Add fills.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Light = Tessmar.Host.Rendering.Light;

namespace Marindel3.Gfx;

/// <summary>The lights that a lamp hangs over a tank: four bulbs, or the sun over the ocean.</summary>
internal sealed class LampRig
{
    private const int BulbCount = 4;

    // Big fish in a rectangular tank are lit by one light from above, which has to stand in for all the bulbs.
    private const float BigFishBoost = BulbCount;

    private readonly Transform parent;
    private readonly List<(Light Light, float Boost)> lights = [];

    public LampRig(Transform parent, LightPt lamp, AquariumPt tank, int mask)
    {
        this.parent = parent;
        if (tank.WaterType == WaterType.Ocean)
        {
            AddSun(mask, boost: 1);
            return;
        }

        for (int bulb = 0; bulb < BulbCount; bulb++)
            Add(new Light { Range = lamp.GfxDataLight.Range, CullingMask = mask }, boost: 1).Transform.LocalPosition =
                PlaceOf(bulb, lamp, tank);
        if (tank.IsRectAqua)
            AddSun(ResourcesGfx.MaskGfxFW3inRectAqua, BigFishBoost);
    }

    public void Shine(Color color, float intensity)
    {
        // The boost multiplies the given intensity and not the light's last one, so repeated calls
        // do not add up.
        foreach ((Light light, float boost) in lights)
            (light.Color, light.Intensity) = (color, intensity * boost);
    }

    private static Vector3 PlaceOf(int bulb, LightPt lamp, AquariumPt tank)
    {
        if (tank.IsRoundAqua)
        {
            var first = new Vector3(0, lamp.GfxDataRoundLight.PlacementHeight, lamp.GfxDataRoundLight.PlacementRadius);
            // Spreads the bulbs evenly round the ring, at 0, 90, 180 and 270 degrees.
            return Quaternion.Euler(0, 360f * bulb / BulbCount, 0) * first;
        }

        Vector3[] positions = lamp.GfxDataRectLight.Positions;
        // With two positions, bulbs 2 and 3 land on those of 0 and 1. With none, all four hang
        // over the middle of the tank, at its full height.
        return positions.Length > 0 ? positions[bulb % positions.Length] : tank.GfxDataRect.Dimension * new Vector3(0.5f, 1, 0.5f);
    }

    private void AddSun(int mask, float boost) =>
        Add(new Light { Type = LightType.Directional, CullingMask = mask }, boost).SceneObject.AddComponent<WaveLightSimulator>();

    private Light Add(Light light, float boost)
    {
        lights.Add((light, boost));
        return new SceneObject("Light", parent).Add(light);
    }
}
