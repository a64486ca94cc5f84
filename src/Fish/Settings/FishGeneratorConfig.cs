namespace Finwork3;

/// <summary>The fish engine's settings for one kind of tank.</summary>
public sealed record FishGeneratorConfig
{
    /// <summary>From the finest level to the coarsest; at least one.</summary>
    public required LodData[] LodData { get; init; }

    public float MinSizeInCm { get; init; } = 1;

    public float MaxSizeInCm { get; init; } = 1000;

    public float MinSizeInUnits { get; init; } = 1;

    public float MaxSizeInUnits { get; init; } = 100;

    /// <summary>Below 1, giants are shown smaller than life beside the rest.</summary>
    public float SizeFuncPowFactor { get; init; } = 0.5f;

    public required int FishCollisionLayer { get; init; }

    /// <summary>What is on this layer hides the targets behind it.</summary>
    public required int DecoCollisionLayer { get; init; }

    public int GroundCollisionLayerMask { get; init; }

    public required int FishGfxLayer { get; init; }

    public float SwimSpeedMultiplier { get; init; } = 1;

    public float CausticScale { get; init; } = 1;

    public TextureGeneratorConfig TextureGeneratorConfig { get; init; } = new();

    /// <summary>None to keep no files.</summary>
    public string? PersistMeshFolder { get; init; }

    /// <summary>The number of species held in memory.</summary>
    public int MeshCacheSize { get; init; }

    /// <summary>Names the state of whatever the files are made from. Those of any other revision are thrown away.</summary>
    public string Revision { get; init; } = "0";

    public float GetSizeInUnits(float sizeInCm) =>
        Scalar.Lerp(MinSizeInUnits, MaxSizeInUnits, MathF.Pow(Scalar.InverseLerp(MinSizeInCm, MaxSizeInCm, sizeInCm), SizeFuncPowFactor));

    public ModelSpace GetModelSpace(FishData fish) => new(GetSizeInUnits(fish.RealSizeInCm) / FishData.BodyLength, fish.BodyRotateCenterX);
}
