/*
 * Builds a species' record from its look and offers its skin and merge mask as paint callbacks
 * under paths made from its id. The painters take their shape from a shared holder, whose factory
 * also registers the mesh and the prefab template.
 */
using Marindel3.Gfx;

namespace Marindel3.Content.Seahorses;

/// <summary>Turns the look of a species into its appearance record, and offers the model that all species share.</summary>
public static class SeahorseGenerator
{
    private static readonly WorldLocal<SeahorseShape> Shape = new(RegisterModel);

    public static SeahorseGfxData Register(string id, SeahorseLook look)
    {
        var painter = new SeahorsePainter(Shape.Value, look);
        return new SeahorseGfxData
        {
            Name = id,
            Scale = look.Scale,
            SpikeAmount = look.Spikes,
            TextureResourcePath = LazyAssets.OfferPicture($"Seahorses/{id}/Skin", painter.Paint),
            MergeTextureResourcePath = LazyAssets.OfferPicture($"Seahorses/{id}/Merge", painter.PaintMask),
        };
    }

    private static SeahorseShape RegisterModel()
    {
        var shape = new SeahorseShape(SeahorseBody.Load());
        // Both callbacks capture the shape that is returned to the painters, so mesh, prefab and
        // paint follow the same proportions.
        Resources.Register(SeahorseMeshData.ResourcePath, shape.BuildMeshData);
        Templates.Register(SeahorseGfxPrefab.TemplatePath, () => new SeahorseTemplate(shape).Build());
        return shape;
    }
}
