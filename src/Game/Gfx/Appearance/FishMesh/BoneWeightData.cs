namespace Marindel3.Gfx;

/// <summary>The two bones that move a vertex of the common fish mesh.</summary>
public readonly record struct BoneWeightData(int BoneIndex0, int BoneIndex1, float Weight0, float Weight1);
