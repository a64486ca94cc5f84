using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>What all ordinary fish share: triangles (body, then fins), texture coordinates and skinning.</summary>
public sealed class CommonFishMeshData(int[] triangles0, int[] triangles1, Vector2[] uv, BoneWeightData[] boneWeightData) : DataAsset
{
    public const string ResourcePath = "Fish/CommonMesh";

    public int[] Triangles0 => triangles0;

    public int[] Triangles1 => triangles1;

    public Vector2[] Uv => uv;

    public BoneWeight[] BoneWeights => field ??= [.. boneWeightData.Select(ToBoneWeight)];

    internal static BoneWeight ToBoneWeight(BoneWeightData data) => new(data.BoneIndex0, data.Weight0, data.BoneIndex1, data.Weight1);
}
