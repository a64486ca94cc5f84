namespace Marindel3.Gfx;

/// <summary>Assets of one type by resource path, each kept for as long as somebody holds it.</summary>
internal sealed class RetainedAssets<T>
    where T : Asset
{
    private readonly Dictionary<string, Holding> byPath = [];
    private readonly Dictionary<T, Holding> byAsset = [];

    public T? Get(string path, Func<string, T?> load)
    {
        if (!byPath.TryGetValue(path, out Holding? holding))
        {
            if (load(path) is not { } asset)
            {
                return null;
            }

            holding = byPath[path] = byAsset[asset] = new Holding(path, asset);
        }

        holding.RetainCount++;
        return holding.Asset;
    }

    /// <summary>Null once the last holder has let go; otherwise, and for an asset from elsewhere, the asset itself.</summary>
    public T? Release(T? asset)
    {
        if (asset is null || !byAsset.TryGetValue(asset, out Holding? holding) || --holding.RetainCount > 0)
        {
            return asset;
        }

        byPath.Remove(holding.Path);
        byAsset.Remove(asset);
        asset.DestroyImmediate();
        return null;
    }

    public override string ToString() =>
        string.Concat(byPath.Values.Select(holding => $"{holding.Asset.Name}({holding.RetainCount})\n"));

    private sealed class Holding(string path, T asset)
    {
        public string Path => path;

        public T Asset => asset;

        public int RetainCount { get; set; }
    }
}
