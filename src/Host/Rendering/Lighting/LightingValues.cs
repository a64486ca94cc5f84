/*
 * Writes the surroundings of a draw into the property sheet it is given, and keeps no state of its
 * own. The atmosphere depends on the view, the lights on one layer. Lights are chosen in a single
 * scan of the current world, with brightness carried in the w of each colour.
 */
namespace Tessmar.Host.Rendering;

/// <summary>Turns the atmosphere and the lights into the values that the shared shader code reads.</summary>
internal static class LightingValues
{
    private const int PointLightCount = 4;
    private const float Tiny = 1e-4f;

    public static void SetAtmosphere(PropertySheet engine, in View view)
    {
        engine.Set(EngineNames.Ambient, Atmosphere.AmbientLight);
        engine.Set(EngineNames.FogColor, Atmosphere.FogColor);

        // A plane whose value at a point is the share of fog in front of it.
        Vector4 depth = Matrix4x4.Transpose(view.WorldToView).Z;
        // The floor avoids dividing by zero when fog ends at or before its start; it then becomes
        // a near-instant step.
        float thickness = Math.Max(Atmosphere.FogEndDistance - Atmosphere.FogStartDistance, Tiny);
        // With fog from 10 to 30, a point at depth 20 gets (20 - 10) / 20 = 0.5. Nothing is
        // clamped here.
        Vector4 plane = (depth - Vector4.UnitW * Atmosphere.FogStartDistance) / thickness;
        engine.Set(EngineNames.FogPlane, Atmosphere.Fog && view.Fog ? plane : Vector4.Zero);
    }

    public static void SetLights(PropertySheet engine, int layer)
    {
        Span<Vector4> positions = stackalloc Vector4[PointLightCount];
        Span<Vector4> colors = stackalloc Vector4[PointLightCount];
        Vector4 sunColor = default;
        foreach (Light light in RenderWorld.Current.Lights)
        {
            // With its brightness in w, to be compared by.
            var color = new Vector4(light.Radiance, light.Radiance.Length());
            // The slot a brighter point light would take over; empty slots have brightness zero
            // and so go first.
            int dimmest = Dimmest(colors);
            if ((light.CullingMask & (1 << layer)) == 0)
            {
                continue;
            }

            if (light.Type == LightType.Directional && color.W > sunColor.W)
            {
                sunColor = color;
                // Without a sun this is not written, so the sheet keeps its earlier direction
                // while colour and keyword say there is none.
                engine.Set(EngineNames.SunDirection, new Vector4(-light.Transform.Forward, 0));
            }
            else if (light.Type == LightType.Point && light.Range > Tiny && color.W > colors[dimmest].W)
            {
                colors[dimmest] = color;
                positions[dimmest] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
            }
        }

        engine.Set(EngineNames.PointPositions, positions);
        engine.Set(EngineNames.PointColors, colors);
        engine.Set(EngineNames.SunColor, sunColor);
        // Ties go to the lowest index, so the first light accepted lands in slot 0, and only a
        // brighter one can replace it.
        engine.SetKeyword(EngineNames.PointLights, colors[0].W > 0);
        engine.SetKeyword(EngineNames.SunLight, sunColor.W > 0);
    }

    private static int Dimmest(ReadOnlySpan<Vector4> colors)
    {
        int dimmest = 0;
        for (int i = 1; i < colors.Length; i++)
        {
            dimmest = colors[i].W < colors[dimmest].W ? i : dimmest;
        }

        return dimmest;
    }
}
