using Marindel3.Gfx;

namespace Marindel3.Content.Fish;

/// <summary>
/// Turns the look of a species into its appearance record. Its mesh and textures are only made when they are first loaded.
/// </summary>
public static class FishGenerator
{
    // Looks are made on the main thread and by the worker that paints ahead.
    private static readonly Lock CommonMeshGate = new();

    public static FishGfxData Register(string id, FishLook look)
    {
        RegisterCommonMesh();
        var shape = new FishShape(look);
        FishGfxData data = FishRecordBuilder.Build(shape);
        data.Name = id;
        data.SchoolingId = id.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
        data.MeshResourcePath = LazyAssets.Offer($"Fish/{id}/Mesh", () => FishMeshBuilder.Fit(shape));
        data.BodyTextureResourcePath = LazyAssets.OfferPicture($"Fish/{id}/Body", () => FishTextures.PaintBody(shape));
        data.FinTextureResourcePath = LazyAssets.OfferPicture($"Fish/{id}/Fins", () => FishTextures.PaintFins(shape));
        data.BodyMergeTextureResourcePath = LazyAssets.OfferPicture($"Fish/{id}/Merge", () => FishTextures.PaintMerge(shape));
        return data;
    }

    private static void RegisterCommonMesh()
    {
        lock (CommonMeshGate)
        {
            if (!Resources.Contains(CommonFishMeshData.ResourcePath))
            {
                LazyAssets.Offer(CommonFishMeshData.ResourcePath, FishMeshBuilder.BuildCommon);
                Resources.Register(FishTriangleInfo.ResourcePath, FishTopology.Instance.FinTriangles);
            }
        }
    }
}
