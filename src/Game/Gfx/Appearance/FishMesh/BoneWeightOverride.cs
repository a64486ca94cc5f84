namespace Marindel3.Gfx;

/// <summary>A species' own skinning of one vertex, in place of the common one.</summary>
public readonly record struct BoneWeightOverride(int DefaultIndexOverridden, BoneWeightData Weights);
