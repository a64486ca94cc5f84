using Marindel3.Content.Plants;
using Marindel3.Gfx.Plant;
using SkiaSharp;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Shots;

/// <summary>Contact sheets of the plants: every species fully grown, and a few as they grow.</summary>
internal sealed class PlantShots : IShotSource
{
    private const int Cell = 400;

    public IEnumerable<Shot> Shots =>
    [
        new("plants", stage => Sheet(stage, 5, PlantLibrary.Shapes.Keys.Select(name => (name, 3, 1f)))),
        new("plants-variety", stage => Sheet(stage, 5,
            from name in new[] { "echinodorus", "ludwigia", "cabomba" }
            from specimen in new[] { (Seed: 1, Growth: 0f), (Seed: 1, Growth: 0.5f), (Seed: 1, Growth: 1f), (Seed: 2, Growth: 1f), (Seed: 4, Growth: 1f) }
            select (name, specimen.Seed, specimen.Growth))),
    ];

    private static SKBitmap Sheet(Stage stage, int columns, IEnumerable<(string Name, int Seed, float Growth)> plants)
    {
        Screen.Resize(Cell, Cell, 1f);
        Atmosphere.AmbientLight = new Color(0.42f, 0.46f, 0.44f);
        new SceneObject("Sun").Add(new Light { Type = LightType.Directional, Color = new Color(0.85f, 0.82f, 0.72f) })
            .Transform.EulerAngles = new Vector3(55f, 160f, 0f);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 30f, BackgroundColor = new Color(0.05f, 0.16f, 0.18f) });

        var sheet = new ContactSheet(columns, Cell, Cell);
        foreach (var (name, seed, growth) in plants)
        {
            var wrapper = new SceneObject(name);
            var plant = StemGenerator.Create(PlantLibrary.Shapes[name], wrapper, wrapper.Add(new Rigidbody { IsKinematic = true }), seed, out _, growth)!;
            var bounds = plant.MySkRenderer.Bounds;
            camera.Transform.Position = bounds.Center + new Vector3(0f, 0.3f, 1.7f) * MathF.Max(bounds.Size.X, bounds.Size.Y);
            camera.Transform.LookAt(bounds.Center);
            stage.Seconds(2f);
            sheet.Add(growth < 1f ? $"{name}, {growth:P0} grown" : name, stage.Capture());
            wrapper.DestroyImmediate();
        }

        return sheet.Finish();
    }
}
