using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>
/// One species' fit of the common fish mesh. Only the midline and one side are stored; the other side is their mirror image.
/// </summary>
public sealed class FishMeshData : DataAsset
{
    public const int FixedVertexCount = 377;
    public const int OverallVertexCount = 711;

    private readonly Lock building = new();
    private Mesh? built;

    public FishMeshData(Vector3[] vertices, Vector3[] normals, BoneWeightOverride[] boneWeightsToOverride, float[] bindPoses)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(vertices.Length, FixedVertexCount);
        ArgumentOutOfRangeException.ThrowIfNotEqual(normals.Length, FixedVertexCount);
        ArgumentOutOfRangeException.ThrowIfNotEqual(bindPoses.Length, MatrixCases.Sum(matrixCase => StoredElements(matrixCase).Length));
        OptimizedVertices = vertices;
        OptimizedNormals = normals;
        BoneWeightsToOverride = boneWeightsToOverride;
        OptimizedBindPoses = bindPoses;
    }

    /// <summary>By bone index.</summary>
    public static IReadOnlyList<BindPoseMatrixCase> MatrixCases { get; } =
    [
        .. Enumerable.Repeat(BindPoseMatrixCase.X, 17),
        .. Enumerable.Repeat(BindPoseMatrixCase.XYRot, 16),
        .. Enumerable.Repeat(BindPoseMatrixCase.X, 9),
        .. Enumerable.Repeat(BindPoseMatrixCase.XY, 7),
        .. Enumerable.Repeat(BindPoseMatrixCase.XYZ, 18),
    ];

    /// <summary>Entry m is the stored vertex whose mirror image is vertex 377 + m.</summary>
    public static IReadOnlyList<int> CopiedVertexIndices { get; } =
    [
        .. Run(19, 184), .. Run(203, 207), .. Run(209, 271), .. Run(273, 279), .. Run(281, 342), .. Run(344, 348), .. Run(351, 376),
    ];

    /// <summary>Stored vertices whose copies keep their normal as it is.</summary>
    public static IReadOnlyList<int> UnmirroredNormals { get; } = [300, 312];

    public Vector3[] OptimizedVertices { get; }

    public Vector3[] OptimizedNormals { get; }

    public BoneWeightOverride[] BoneWeightsToOverride { get; }

    public float[] OptimizedBindPoses { get; }

    /// <summary>Packs one bind pose per bone; the inverse of <see cref="UncompressBindPoses"/>.</summary>
    public static float[] CompressBindPoses(IEnumerable<Matrix4x4> bindPoses) =>
        [.. bindPoses.Zip(MatrixCases).SelectMany(bone => StoredElements(bone.Second).Select(at => bone.First[at.Row, at.Column]))];

    public Vector3[] UncompressVertices() => [.. OptimizedVertices, .. CopiedVertexIndices.Select(i => Mirror(OptimizedVertices[i]))];

    public Vector3[] UncompressNormals() =>
    [
        .. OptimizedNormals,
        .. CopiedVertexIndices.Select(i => UnmirroredNormals.Contains(i) ? OptimizedNormals[i] : Mirror(OptimizedNormals[i])),
    ];

    public BoneWeight[] UncompressBoneWeights(CommonFishMeshData commonData)
    {
        BoneWeight[] weights = [.. commonData.BoneWeights];
        foreach (BoneWeightOverride correction in BoneWeightsToOverride)
        {
            weights[correction.DefaultIndexOverridden] = CommonFishMeshData.ToBoneWeight(correction.Weights);
        }

        return weights;
    }

    public Matrix4x4[] UncompressBindPoses()
    {
        var poses = new Matrix4x4[MatrixCases.Count];
        int next = 0;
        for (int bone = 0; bone < poses.Length; bone++)
        {
            poses[bone] = Matrix4x4.Identity;
            foreach ((int row, int column) in StoredElements(MatrixCases[bone]))
            {
                poses[bone][row, column] = OptimizedBindPoses[next++];
            }
        }

        return poses;
    }

    /// <summary>
    /// The mesh that the views of the species share, built on whichever thread asks first, a worker preparing a tank or the main
    /// thread, and built again once it has been destroyed.
    /// </summary>
    public Mesh SharedMesh(CommonFishMeshData commonData)
    {
        lock (building)
            return built is { IsDestroyed: false } ? built : built = BuildMesh(commonData);
    }

    public Mesh BuildMesh(CommonFishMeshData commonData)
    {
        var mesh = new Mesh
        {
            Name = Name,
            Vertices = UncompressVertices(),
            Normals = UncompressNormals(),
            BoneWeights = UncompressBoneWeights(commonData),
            BindPoses = UncompressBindPoses(),
            Uv = commonData.Uv,
            SubMeshCount = 3,
        };
        mesh.SetTriangles(commonData.Triangles0, 0);
        mesh.SetTriangles(commonData.Triangles1, 1);
        mesh.SetTriangles(commonData.CoarseTriangles0, CommonFishMeshData.CoarseBodySubMesh);
        return mesh;
    }

    /// <summary>The stored elements in their order, as rows and columns of a matrix with its translation in the last row.</summary>
    private static (int Row, int Column)[] StoredElements(BindPoseMatrixCase matrixCase) => matrixCase switch
    {
        BindPoseMatrixCase.X => [(3, 0)],
        BindPoseMatrixCase.XY => [(3, 0), (3, 1)],
        BindPoseMatrixCase.XYZ => [(3, 0), (3, 1), (3, 2)],
        BindPoseMatrixCase.XYRot => [(0, 0), (1, 0), (3, 0), (0, 1), (1, 1), (3, 1)],
        _ => [],
    };

    private static IEnumerable<int> Run(int first, int last) => Enumerable.Range(first, last - first + 1);

    private static Vector3 Mirror(Vector3 v) => v with { Z = -v.Z };
}
