/*
 * Turns a food's colours and size into one mesh resource per colour and one template for the
 * piece. Register hands over the delegates that make them and returns their paths. Build gives the
 * renderer a material but no mesh, so the shapes are known by the mesh paths in the returned data.
 */
using Marindel3.Gfx;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Scenery;

/// <summary>What portions of a food look like: one crumpled shape for each colour.</summary>
public sealed record FoodLook
{
    public required Color[] Colors { get; init; }

    /// <summary>The radii of a piece.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Meat, which sinks slowly and leaves a trail.</summary>
    public bool IsBloody { get; init; }

    public FoodGfxData Register(string id)
    {
        string template = "Food/" + id;
        string[] meshes = [.. Colors.Select((_, index) => $"{template}/{index}")];
        // The index is path, colour and seed at once, so a colour gets the same shape at each
        // making, and reordering Colors changes what a path shows.
        foreach ((int index, string path) in meshes.Index())
            Resources.Register(path, () => Shape(Colors[index], new RandomGenerator(index)));
        Templates.Register(template, Build);
        return new FoodGfxData { FoodPrefab = template, Meshes = meshes, IsBloody = IsBloody };
    }

    private SceneObject Build()
    {
        var food = SceneObject.Inactive("Food");
        food.Layer = ResourcesGfx.LayerFoodPhys;
        food.Add(new Rigidbody { UseGravity = false, Mass = 0.05f, Drag = 0.5f, Interpolation = RigidbodyInterpolation.Interpolate });
        food.Add(new SphereCollider { Radius = Size.X / 2 });

        var look = new SceneObject("Look", food.Transform) { Layer = ResourcesGfx.LayerGfxFish };
        look.Add(new MeshRenderer { Material = new Material("Food") });
        if (IsBloody)
        {
            // The trail takes the first colour, whichever mesh the piece shows.
            look.Add(new ParticleSystem
            {
                Rate = 7,
                Size = (Size.X * 1.2f, Size.X * 2),
                Growth = 3,
                Velocity = Vector3.Zero,
                VelocitySpread = new Vector3(0.08f),
                Color = (Colors[0] * 0.6f).WithAlpha(0.14f),
            });
        }

        return food;
    }

    private Mesh Shape(Color color, RandomGenerator random)
    {
        Mesh mesh = Primitives.Sphere(segments: 7, rings: 4);
        Vector3 phase = random.OnUnitSphere * MathF.Tau;
        // The mean of three sines, from -1 to 1, so that below it scales vertices by 0.5 to 1.5
        // and colours by 0.65 to 1.35.
        float Crumple(Vector3 point) => Vector3.Sum(Vector3.Sin(point * 9 + phase)) / 3;

        Vector3[] round = mesh.Vertices.ToArray();
        mesh.Vertices =
            [.. round.Select(point => point * 2 * Size * (1 + 0.5f * Crumple(point)) + Vector3.UnitZ * (point.X * point.X * Size.X))];
        mesh.Colors = [.. round.Select(point => color * (1 + 0.35f * Crumple(-point)))];
        return mesh;
    }
}
