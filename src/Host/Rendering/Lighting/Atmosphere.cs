namespace Tessmar.Host.Rendering;

/// <summary>The light, fog and sky that surround everything in the world.</summary>
public static class Atmosphere
{
    private static readonly WorldLocal<State> Current = new(() => new State());

    public static Color AmbientLight
    {
        get => Current.Value.AmbientLight;
        set => Current.Value.AmbientLight = value;
    }

    public static bool Fog
    {
        get => Current.Value.Fog;
        set => Current.Value.Fog = value;
    }

    public static Color FogColor
    {
        get => Current.Value.FogColor;
        set => Current.Value.FogColor = value;
    }

    /// <summary>The depth in front of the camera at which fog begins.</summary>
    public static float FogStartDistance
    {
        get => Current.Value.FogStart;
        set => Current.Value.FogStart = value;
    }

    /// <summary>The depth at which nothing but fog is seen.</summary>
    public static float FogEndDistance
    {
        get => Current.Value.FogEnd;
        set => Current.Value.FogEnd = value;
    }

    /// <summary>Drawn behind everything by reflection probes, and by cameras that clear to it.</summary>
    public static Material? SkyBox
    {
        get => Current.Value.SkyBox;
        set => Current.Value.SkyBox = value;
    }

    private sealed class State
    {
        public Color AmbientLight { get; set; } = new(0.2f, 0.2f, 0.2f, 1);

        public bool Fog { get; set; }

        public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1);

        public float FogStart { get; set; }

        public float FogEnd { get; set; } = 300;

        public Material? SkyBox { get; set; }
    }
}
