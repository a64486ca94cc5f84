namespace Finwork3;

public sealed partial class FishData
{
    /// <summary>The child of two fish, which are left as they are. A fish crossed with itself is itself.</summary>
    public static FishData Merge(FishData a, FishData b, MixData mix, string? name = null, bool persist = false)
    {
        if (a == b)
            return a;

        a.PrepareAfterLoad();
        b.PrepareAfterLoad();
        FishData child = BodyCrossing.Cross(a, b, mix);
        (child.Name, child.CanBePersisted) = (name ?? NewUUID(), persist);
        child.Gills = GillCrossing.Cross(child, a, b, mix);
        List<InheritedExtension> extensions = new ExtensionCrossing(child, a, b, mix).Cross();
        child.ExtensionData = [.. extensions.Select(extension => extension.Part)];
        new TextureCrossing(child, a, b, mix).MergeTextures(extensions);
        GillCrossing.DropIfInTheWay(child);
        child.PrepareAfterLoad();
        return child;
    }
}
