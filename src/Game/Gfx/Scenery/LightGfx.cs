/*
 * Turns a lamp's settings, day or night and the state of the water into the scene's light, ambient
 * glow, water look and fog. Initialize builds the lamps; from then on Update advances the colour
 * cycle and the cleanness before Shine pushes everything out again. SetNight calls Shine as well,
 * without waiting for the next frame. LightColor holds the latest blend, which other views can
 * tint themselves by.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Light = Marindel3.Logic.Light;

namespace Marindel3.Gfx;

/// <summary>
/// The view of a tank's lamp: its lights by day and by night, and the murk and haze of the water that they shine through.
/// </summary>
public sealed class LightGfx : ItemGfx
{
    // Colours per second.
    private const float LightShowSpeed = 0.33f;
    private const int LightShowColors = 3;

    private const float RoundFogEnd = 25;
    private const float RectFogEnd = 55;
    private const float OceanFogStart = 10;
    private const float OceanFogEnd = 50;

    private static readonly Color DirtColor = new(0.3f, 0.6f, 0.1f);

    private Aquarium aquarium = null!;
    private LightGfxData gfxData = null!;
    private LampRig lamps = null!;
    private float lightShowColorPhase;
    private float cleanFactor;

    public Color LightColor { get; private set; } = Color.White;

    private bool IsOcean => aquarium.WaterType == WaterType.Ocean;

    public override void Initialize(Item itemLogic)
    {
        if (itemLogic is not Light { Aquarium: { } tank } light)
            return;

        aquarium = tank;
        gfxData = light.Prototype.GfxDataLight;
        lamps = new LampRig(Transform, light.Prototype, tank.Prototype, ResourcesGfx.MaskDynamicLight);
        cleanFactor = tank.Water.Cleanness;
        IsInitialized = true;
        Shine();
    }

    public override void SetNight(bool isNight)
    {
        base.SetNight(isNight);
        // Until Initialize has run there are no lamps or colours to use, and it calls Shine itself
        // at its end.
        if (IsInitialized)
            Shine();
    }

    protected override void Update()
    {
        if (!IsLive)
            return;

        // Runs from 0 up to 3 and wraps, one round in about nine seconds. Without a light show it
        // stays at 0, which is the first colour.
        if (gfxData.CanLightShow)
            lightShowColorPhase = (lightShowColorPhase + LightShowSpeed * Time.DeltaTime) % LightShowColors;

        // Murk shows as soon as it is there, and clears within a second of a water change.
        cleanFactor = aquarium.Water.IsDirty ? aquarium.Water.Cleanness : MathF.Min(cleanFactor + Time.DeltaTime, 1);
        Shine();
    }

    private Color ColorAt(int step) => (step % LightShowColors, NightActivated) switch
    {
        (0, false) => gfxData.DayColorA,
        (1, false) => gfxData.DayColorB,
        (_, false) => gfxData.DayColorC,
        (0, true) => gfxData.NightColorA,
        (1, true) => gfxData.NightColorB,
        (_, true) => gfxData.NightColorC,
    };

    private void Shine()
    {
        int step = (int)lightShowColorPhase;
        // At a phase of 2.25 this is a quarter of the way from the third colour back to the first,
        // since ColorAt wraps step 3 to 0.
        LightColor = Color.Lerp(ColorAt(step), ColorAt(step + 1), lightShowColorPhase - step);
        lamps.Shine(LightColor, NightActivated ? gfxData.NightIntensity : gfxData.DayIntensity);
        Atmosphere.AmbientLight = LightColor * (NightActivated ? gfxData.NightAmbientMultiplier : gfxData.DayAmbientMultiplier);
        WaterLook.Of(aquarium.Prototype, aquarium.Background.Prototype, LightColor).Apply();
        SetFog();
    }

    private void SetFog()
    {
        float reach = aquarium is RoundAquarium ? RoundFogEnd : RectFogEnd;
        // Outside the ocean this is 0, which leaves the plain dirt colour, and no fog at all once
        // the water is clean. A rectangular tank at half cleanness has fog from 27.5 to 82.5; a
        // clean ocean has it from 10 to 50.
        float clarity = IsOcean ? cleanFactor : 0;
        float start = Scalar.Lerp(reach * cleanFactor, OceanFogStart, clarity);
        Atmosphere.Fog = IsOcean || cleanFactor < 1;
        Atmosphere.FogColor = LightColor * Color.Lerp(DirtColor, aquarium.Background.GetFogColor(), clarity);
        Atmosphere.FogStartDistance = start;
        Atmosphere.FogEndDistance = Scalar.Lerp(reach + start, OceanFogEnd, clarity);
    }
}
