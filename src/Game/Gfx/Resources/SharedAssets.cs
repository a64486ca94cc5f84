using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>
/// The textures and meshes that views share. Each get is paired with a release, whose result replaces the caller's reference.
/// </summary>
public static class SharedAssets
{
    private static readonly WorldLocal<RetainedAssets<Texture2D>> Textures = new(() => new());
    private static readonly WorldLocal<RetainedAssets<Mesh>> Meshes = new(() => new());

    public static Texture2D? GetTexture(string? resourcePath) =>
        string.IsNullOrEmpty(resourcePath) ? null : Textures.Value.Get(resourcePath, Resources.Load<Texture2D>);

    public static Texture2D? ReleaseTexture(Texture2D? texture) => Textures.Value.Release(texture);

    public static Mesh? GetMesh(string? resourcePath, bool isFish)
    {
        if (string.IsNullOrEmpty(resourcePath))
        {
            Log.Warning($" resourcePath problem {resourcePath} isFish {isFish}");
            return null;
        }

        return Meshes.Value.Get(resourcePath, isFish ? path => SharedFishMesh(Resources.Load<FishMeshData>(path)) : Resources.Load<Mesh>);
    }

    /// <summary>A mesh of its own.</summary>
    public static Mesh? GetFishMesh(FishMeshData? data) => data?.BuildMesh(CommonFishMesh);

    /// <summary>The one that a species' views share; it may be made ahead on a worker.</summary>
    public static Mesh? SharedFishMesh(FishMeshData? data) => data?.SharedMesh(CommonFishMesh);

    private static CommonFishMeshData CommonFishMesh => Resources.Load<CommonFishMeshData>(CommonFishMeshData.ResourcePath)!;

    public static Mesh? ReleaseMesh(Mesh? mesh) => Meshes.Value.Release(mesh);

    public static string GetMemoryStatusString() => $"Allocated Textures\n{Textures.Value}\n\nAllocated Meshes\n{Meshes.Value}";
}
