using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>
/// What all ordinary fish share: triangles (body, then fins, then a coarser body for fish far away), texture coordinates and
/// skinning.
/// </summary>
public sealed class CommonFishMeshData(
    int[] triangles0, int[] triangles1, int[] coarseTriangles0, Vector2[] uv, BoneWeightData[] boneWeightData) : DataAsset
{
    public const string ResourcePath = "Fish/CommonMesh";

    /// <summary>The sub-mesh of the coarse body.</summary>
    public const int CoarseBodySubMesh = 2;

    public int[] Triangles0 => triangles0;

    public int[] Triangles1 => triangles1;

    /// <summary>The body on the same vertices, with about a quarter of the triangles.</summary>
    public int[] CoarseTriangles0 => coarseTriangles0;

    public Vector2[] Uv => uv;

    public BoneWeight[] BoneWeights => field ??= [.. boneWeightData.Select(ToBoneWeight)];

    internal static BoneWeight ToBoneWeight(BoneWeightData data) => new(data.BoneIndex0, data.Weight0, data.BoneIndex1, data.Weight1);
}
