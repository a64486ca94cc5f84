/*
 * Makes two contact sheets of generated plants. Both shots hand Sheet a list of name, seed and
 * growth; it generates each plant under its own wrapper and passes that to a Studio, which
 * photographs and then destroys it.
 */
using Marindel3.Content.Plants;
using Marindel3.Gfx.Plant;
using SkiaSharp;
using Tessmar.Host.Physics;

namespace Marindel.Dev.Shots;

/// <summary>Contact sheets of the plants: every species fully grown, and a few as they grow.</summary>
internal sealed class PlantShots : IShotSource
{
    /// <summary>
    /// In the variety sheet each species has five specimens, one row of the five columns. The first
    /// three share a seed and differ only in growth; the last two are full-grown with other seeds.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("plants", stage => Sheet(stage, 5, PlantLibrary.Shapes.Keys.Select(name => (name, 3, 1f)))),
        new("plants-variety", stage => Sheet(stage, 5,
            from name in new[] { "echinodorus", "ludwigia", "cabomba" }
            from specimen in new[] { (Seed: 1, Growth: 0f), (Seed: 1, Growth: 0.5f), (Seed: 1, Growth: 1f), (Seed: 2, Growth: 1f),
                (Seed: 4, Growth: 1f) }
            select (name, specimen.Seed, specimen.Growth))),
    ];

    private static SKBitmap Sheet(Stage stage, int columns, IEnumerable<(string Name, int Seed, float Growth)> plants)
    {
        var studio = new Studio(stage, columns);
        foreach (var (name, seed, growth) in plants)
        {
            var wrapper = new SceneObject(name);
            // The body is kinematic, so physics forces do not move the plant's anchor.
            var plant = StemGenerator.Create(
                PlantLibrary.Shapes[name], wrapper, wrapper.Add(new Rigidbody { IsKinematic = true }), seed, out _, growth)!;
            // Studio sets the camera distance by the size, so the smaller bounds bring the camera
            // nearer while the centre stays the same.
            var bounds = plant.MySkRenderer.Bounds;
            studio.Add(growth < 1f ? $"{name}, {growth:P0} grown" : name, wrapper, bounds with { Size = bounds.Size * 0.78f });
        }

        return studio.Finish();
    }
}
