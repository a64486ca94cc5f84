using Marindel3.Content.Yaml;
using Marindel3.Gfx;

namespace Marindel3.Content.Decorations;

/// <summary>The decorations in <c>assets/decorations</c>. Each is a resource at its name under "Decoration/".</summary>
public static class DecorationLibrary
{
    /// <summary>How much deeper than it was modelled a decoration sits, so that no edge hangs over a dip in the gravel.</summary>
    private const float Settling = 0.15f;

    private static readonly WorldLocal<IReadOnlyDictionary<string, DecorationGfxData>> Loaded = new(Load);

    /// <summary>Read and registered on first use; a mesh is generated only when its decoration is shown.</summary>
    public static IReadOnlyDictionary<string, DecorationGfxData> Kinds => Loaded.Value;

    public static string PathOf(string name) => $"Decoration/{name}";

    private static OrderedDictionary<string, DecorationGfxData> Load()
    {
        SurfaceTextures.Register();
        var paints = YamlFile.LoadEntries<PartPaint>("decorations/paints.yaml").ToDictionary(entry => entry.Id, entry => entry.Value);
        OrderedDictionary<string, DecorationGfxData> kinds = [];
        foreach (var entry in YamlFile.LoadEntries<DecorationLook>("decorations/models/*.yaml"))
        {
            var look = entry.Value;
            if (look.Parts.Select(part => part.Paint ?? look.Paint).FirstOrDefault(name => !paints.ContainsKey(name)) is { } unknown)
            {
                throw entry.Error($"there is no paint \"{unknown}\"");
            }

            var spheres = look.PlacementSpheres();
            var template = new DecorationTemplate(PathOf(entry.Id), look, spheres);
            template.Register(name => paints[name]);
            var data = kinds[entry.Id] = Describe(look, spheres, template);
            Resources.Register(PathOf(entry.Id), () => data);
        }

        return kinds;
    }

    private static DecorationGfxData Describe(DecorationLook look, HelperGfx.Sphere[] spheres, DecorationTemplate template)
    {
        // A decoration is seated by resting its lowest sphere on the gravel; sinking it by this much puts the model's ground there.
        var buried = -spheres.Min(sphere => sphere.Position.Y - sphere.Radius);
        return new DecorationGfxData
        {
            CanBeRotatedFree = look.Footing == Footing.Boulder,
            CanBePlacedOnTopOfOthers = look.Footing is Footing.Boulder or Footing.Perched,
            BlockTopPlacement = look.Footing is not (Footing.Boulder or Footing.Pedestal),
            IsSandFollower = look.Footing == Footing.Lying,
            UseNibbles = look.Nibbles,
            UseSandSmooth = true,
            SandSmoothHeight = MathF.Max(buried, 0f) / 2f + 0.7f,
            SinkInGravel = buried + Settling,
            SinkInDeco = look.Footing == Footing.Perched ? MathF.Max(buried, 0f) : 0.35f,
            PlaceSpheres = spheres,
            PrepareShared = template.PrepareShared,
            InstancePrefab = template.Build,
        };
    }
}
