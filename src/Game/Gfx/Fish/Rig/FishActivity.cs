namespace Marindel3.Gfx;

/// <summary>What a fish is doing, as far as its gills, fins and belly show it. Speeds and shares run from 0 to 1.</summary>
public record struct FishActivity
{
    public const float MaxStamina = 10f;

    public float SwimSpeed { get; set; }

    public float RotateSpeed { get; set; }

    /// <summary>The heading error in half turns, from -1 to 1.</summary>
    public float FishYAcc { get; set; }

    public float PercentLookingAtTarget { get; set; }

    /// <summary>How strongly the water folds the fins.</summary>
    public float FinDownPressure { get; set; }

    public float Stamina { get; set; }

    /// <summary>From -1, starved, to 1, full.</summary>
    public float BellyPhase { get; set; }

    public bool IsSick { get; set; }

    public bool IsAvoiding { get; set; }

    public bool IsNearGround { get; set; }
}
