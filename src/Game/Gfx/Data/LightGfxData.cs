namespace Marindel3.Gfx;

/// <summary>The colours and strength of a lamp by day and by night. A light show cycles through colours A, B and C.</summary>
public sealed record LightGfxData
{
    public Color DayColorA { get; init; }
    public Color DayColorB { get; init; }
    public Color DayColorC { get; init; }
    public Color NightColorA { get; init; }
    public Color NightColorB { get; init; }
    public Color NightColorC { get; init; }
    public float DayIntensity { get; init; }
    public float NightIntensity { get; init; }
    public float DayAmbientMultiplier { get; init; }
    public float NightAmbientMultiplier { get; init; }
    public bool CanLightShow { get; init; }
    public float Range { get; init; }
}
