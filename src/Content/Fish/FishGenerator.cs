using Marindel3.Gfx;

namespace Marindel3.Content.Fish;

/// <summary>
/// Turns the look of a species into its appearance record. Its mesh and textures are only made when they are first loaded.
/// </summary>
public static class FishGenerator
{
    public static FishGfxData Register(string id, FishLook look)
    {
        RegisterCommonMesh();
        var shape = new FishShape(look);
        FishGfxData data = FishRecordBuilder.Build(shape);
        data.Name = id;
        data.SchoolingId = id.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
        data.MeshResourcePath = Offer($"Fish/{id}/Mesh", () => FishMeshBuilder.Fit(shape));
        data.BodyTextureResourcePath = Offer($"Fish/{id}/Body", () => FishTextures.PaintBody(shape));
        data.FinTextureResourcePath = Offer($"Fish/{id}/Fins", () => FishTextures.PaintFins(shape));
        data.BodyMergeTextureResourcePath = Offer($"Fish/{id}/Merge", () => FishTextures.PaintMerge(shape));
        return data;
    }

    private static void RegisterCommonMesh()
    {
        if (!Resources.Contains(CommonFishMeshData.ResourcePath))
        {
            Offer(CommonFishMeshData.ResourcePath, FishMeshBuilder.BuildCommon);
            Resources.Register(FishTriangleInfo.ResourcePath, FishTopology.Instance.FinTriangles);
        }
    }

    private static string Offer(string path, Func<Asset> create)
    {
        Resources.Register(path, () =>
        {
            Asset asset = create();
            asset.Name = path;
            return asset;
        });
        return path;
    }
}
