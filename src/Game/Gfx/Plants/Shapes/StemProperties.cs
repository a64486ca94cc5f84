using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx.Plant;

/// <summary>The shape of a species of plant. Together with a seed it makes one plant.</summary>
public abstract class StemProperties : IPlantShape
{
    /// <summary>The overall size, which multiplies every length.</summary>
    public FloatRange GeneralSize { get; init; } = new(0.85f, 1.1f);

    /// <summary>Multiplies the size of each leaf.</summary>
    public FloatRange LeafScale { get; init; } = new(1f, 1f);

    /// <summary>The share of its full size that a plant has when it is bought.</summary>
    public float SaplingSize { get; init; } = 0.35f;

    public float MassMultiplier { get; init; } = 1f;

    public required LeafMeshProperties LeafMeshProperties { get; init; }

    /// <summary>The looks of a leaf's upper face; each leaf takes one.</summary>
    public LeafTextureProperties[] LeafTexturePropertiesTop { get; set; } = [];

    public LeafTextureProperties[] LeafTexturePropertiesBottom { get; set; } = [];

    /// <summary>The leaves are cut out of the texture, and look the same from both sides.</summary>
    public bool IsTransparent { get; set; }

    public string TextureResourcePath { get; set; } = "";

    /// <summary>The colour that the plant takes towards its top, where the light is strongest; alpha is how much.</summary>
    public Color CrownColor { get; init; }

    public Texture? Texture => Resources.Load<Texture>(TextureResourcePath);

    public HelperGfx.Sphere[] GetPlacementSpheres(int seed) => StemGenerator.GetPlacementSpheres(this, seed);
}
