/*
 * Builds decoration models from DecorationLibrary.Kinds in the test world and checks them by their
 * meshes, by physics queries and, for the tube worm, by letting simulated time pass. No tank is
 * involved: each model hangs under a fresh SceneObject that is not moved, so the fixed query
 * points are meant relative to the model.
 */
using Marindel3.Content.Decorations;
using Marindel3.Gfx;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Content.Decorations;

public sealed class DecorationModelTests : WorldTest
{
    [Fact]
    public void EveryModelIsSoundFitsItsSpheresAndCanBePicked()
    {
        Assert.All(DecorationLibrary.Kinds, kind =>
        {
            var instance = kind.Value.Instantiate(new SceneObject(kind.Key).Transform)!;
            var meshes = instance.GetComponentsInChildren<MeshRenderer>().Select(renderer => renderer.Mesh!).ToList();
            var vertices = meshes.SelectMany(mesh => mesh.Vertices.ToArray()).ToList();
            // Signed distance from a vertex to the nearest sphere surface, negative inside. A
            // vertex 3 from the centre of a sphere of radius 2 gives 1.
            float Outside(Vector3 vertex) =>
                kind.Value.PlaceSpheres.Min(sphere => Vector3.Distance(vertex, sphere.Position) - sphere.Radius);

            Assert.InRange(meshes.Sum(mesh => mesh.Triangles.Length / 3), 1, 9000);
            Assert.All(vertices, vertex => Assert.True(float.IsFinite(vertex.LengthSquared())));
            // Average throws on an empty sequence, so a model with nothing above height 0 fails
            // here too.
            Assert.InRange(vertices.Where(vertex => vertex.Y > 0).Average(Outside), -2f, 1f);
            Assert.True(PhysicsWorld.Current.CheckSphere(kind.Value.PlaceSpheres[0].Position, 0.1f, ResourcesGfx.MaskDecoSelect));
            // Removed at once, so that its colliders cannot answer the CheckSphere of the next
            // kind.
            instance.DestroyImmediate();
        });
    }

    [Fact]
    public void AFishCanSwimThroughAnArchButNotThroughItsLegs()
    {
        DecorationLibrary.Kinds["Mix/arch"].Instantiate(new SceneObject().Transform);

        Assert.True(RectAquariumGfx.CanTargetBeReachedWithoutDecoCollision(new(0, 2, 9), new(0, 2, -9), 0));
        // The same path as above moved 4.8 sideways, from the opening into a leg.
        Assert.False(RectAquariumGfx.CanTargetBeReachedWithoutDecoCollision(new(4.8f, 2, 9), new(4.8f, 2, -9), 0));
    }

    [Fact]
    public void ATubeWormHidesFromAFishAndComesBack()
    {
        var worm = DecorationLibrary.Kinds["Salt/tubeworm"].Instantiate(new SceneObject()
            .Transform)!.GetComponentInChildren<GfxTubeworm>()!;
        Seconds(1);
        Assert.Equal(0, worm.HideFactor);

        // A bare collider on the fish layer is all the worm gets to see; without gravity it stays
        // 1.5 above it.
        var fish = new SceneObject(
            "Fish")
        { Layer = ResourcesGfx.LayerFishPhys, Transform = { Position = worm.Transform.Position + Vector3.UnitY * 1.5f } };
        fish.Add(new Rigidbody { UseGravity = false });
        fish.Add(new SphereCollider());
        Seconds(0.7f);
        Assert.Equal(1, worm.HideFactor);

        fish.Destroy();
        Seconds(11.5f);
        Assert.Equal(0, worm.HideFactor);
    }
}
