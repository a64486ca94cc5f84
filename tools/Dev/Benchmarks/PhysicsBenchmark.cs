/*
 * Steps the physics world by itself, without drawing, while bodies push through rows of plants.
 * Run builds the plants and the fish once, and Step then gives the fish new velocities and
 * advances the world. The time that steers them is kept between calls, so the warm-up, the timing
 * and the allocation count follow one continuous swim. The fixed seed gives the same fish on each
 * run.
 */
using Marindel3.Content.Plants;
using Marindel3.Gfx;
using Marindel3.Gfx.Plant;
using Tessmar.Host.Physics;

namespace Marindel.Dev.Benchmarks;

/// <summary>One physics step of ten grown plants with thirty fish-like bodies swimming through them.</summary>
internal sealed class PhysicsBenchmark : IBenchmark
{
    private const int Steps = 3000;

    public string Name => "physics";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        var random = new RandomGenerator(1);
        foreach (var (index, shape) in PlantLibrary.Shapes.Values.Skip(1).Take(10).Index())
        {
            // The plants stand 5 apart from x = 5 to 50, in two rows: even indices at z = 8, odd
            // ones at z = 16.
            var wrapper = new SceneObject("Plant") { Transform = { Position = new Vector3(5 + index * 5, 0, 8 + index % 2 * 8) } };
            StemGenerator.Create(shape, wrapper, wrapper.Add(new Rigidbody { IsKinematic = true }), index, out _, initialSize: 1f);
        }

        // The array matters: a lazy query would create thirty new bodies each time Step went
        // through it.
        var fish = Enumerable.Range(0, 30).Select(_ => (Body: Fish(random), Height: random.Range(2f, 16f), Phase: random.Range(0f, 99f)))
            .ToArray();
        var time = 0f;
        void Step()
        {
            time += ConstantsGfx.DefaultFixedDeltaTime;
            foreach (var (body, height, phase) in fish)
            {
                // The goals sweep x from 2 to 52 and z from 3 to 21, which covers both rows of
                // plants. The phase keeps the fish apart.
                var goal = new Vector3(27 + 25 * MathF.Sin(time / 8 + phase), height, 12 + 9 * MathF.Sin(time / 5 + 2 * phase));
                // Turns only a twentieth of the way to the wanted velocity of length 4, so
                // collisions still show in the movement.
                body.Velocity = Vector3.Lerp(body.Velocity, (goal - body.Position).Normalized * 4f, 0.05f);
            }

            PhysicsWorld.Current.Step(ConstantsGfx.DefaultFixedDeltaTime);
        }

        return
        [
            ("physics_hinges", Scene.FindAll<HingeJoint>().Count),
            ("physics_step_ms", Measure.MedianMilliseconds(Step, Steps)),
            ("physics_step_alloc_bytes", Measure.AllocatedBytes(Step)),
        ];
    }

    private static Rigidbody Fish(RandomGenerator random)
    {
        var fish = new SceneObject("Fish") { Layer = ResourcesGfx.LayerFishPhys };
        fish.Transform.Position = new Vector3(random.Range(0f, 55f), 22f, random.Range(0f, 25f));
        fish.Add(new CapsuleCollider { Direction = CapsuleDirection.X, Height = 3f, Material = PhysicsMaterial.Slippery });
        fish.Add(new SphereCollider { Center = -Vector3.UnitX, Radius = 1.2f, IsTrigger = true });
        return fish.Add(new Rigidbody { UseGravity = false, Constraints = RigidbodyConstraints.FreezeRotation });
    }
}
