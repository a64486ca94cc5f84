/*
 * Checks raycasts, sphere casts and overlap checks against colliders whose hit points can be
 * worked out by hand. Most scenes are queried without a single step, so the queries must find
 * colliders from their present transforms. Each test pairs hits with near misses to pin down the
 * limits of range, filter and shape.
 */
using Tessmar.Host.Physics;

namespace Marindel.Tests.Host.Physics;

public sealed class QueryTests : PhysicsTest
{
    [Fact]
    public void ACastSeesWhatWasMovedAndScaledSinceTheLastStep()
    {
        var parent = At(Vector3.Zero).Transform;
        var box = At(Vector3.UnitX, parent).Add(new BoxCollider());
        // The step lets the simulation record the old place; the parent is then changed without
        // another step, so a stale record would miss.
        Steps(1);
        (parent.Position, parent.LocalScale) = (new Vector3(0, 0, 10), new Vector3(4));

        // The box now has its centre at (4, 0, 10) and is 4 wide, so its near face lies at z = 8.
        // The direction is 3 long, and the hit must not depend on that.
        Assert.True(Simulation.Raycast(new Vector3(4, 0, 0), Vector3.UnitZ * 3, out var hit, float.PositiveInfinity));

        Assert.Same(box, hit.Collider);
        Near(new Vector3(4, 0, 8), hit.Point);
        Near(-Vector3.UnitZ, hit.Normal);
        Assert.False(Simulation.Raycast(new Vector3(4, 0, 0), Vector3.UnitZ, 7.9f));
        // Scaled to nothing, the box can no longer be touched, even by a sphere around its place.
        parent.LocalScale = Vector3.Zero;
        Assert.False(Simulation.CheckSphere(parent.Position, 5));
    }

    [Fact]
    public void ACastTakesTheNearestColliderThatItsFilterAllows()
    {
        var far = At(new Vector3(0, 0, 9)).Add(new CapsuleCollider());
        var trigger = At(new Vector3(0, 0, 6)).Add(new SphereCollider { IsTrigger = true });
        var near = At(new Vector3(0, 0, 3)).Add(new SphereCollider());
        // This sphere surrounds the start of the rays and must not be reported.
        At(Vector3.Zero).Add(new SphereCollider());
        near.SceneObject.Layer = 31;

        Collider? First(int mask, bool triggers) =>
            Simulation.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 20, mask, triggers) ? hit.Collider : null;

        // Mask 1 is layer 0 and leaves out the near sphere on layer 31, so the trigger is next,
        // then the capsule when triggers are off. Mask 2 is layer 1, where nothing is.
        Assert.Equal([near, trigger, far, null], [First(~0, true), First(1, true), First(1, false), First(2, true)]);
        Assert.False(Simulation.Raycast(Vector3.Zero, Vector3.Zero, 20));
    }

    [Fact]
    public void CastsAndOverlapsFollowTheGround()
    {
        // Lowered by 1, the surface is at x / 4 - 1, so it is 4 high at x = 20.
        Slope(10).Transform.Position = new Vector3(0, -1, 0);
        var normal = new Vector3(-1, 4, 0).Normalized;

        Assert.True(Simulation.Raycast(new Vector3(20, 50, 7), -Vector3.UnitY, out var down, float.PositiveInfinity));
        Assert.True(Simulation.Raycast(new Vector3(-5, 4, 7), Vector3.UnitX, out var level, 100));
        // A ball of radius 2 touches a plane at its centre minus 2 * normal. Starting that much
        // off, it falls so as to touch exactly where the two rays hit.
        Assert.True(Simulation.SphereCast(new Vector3(20, 100, 7) + normal * 2, 2, -Vector3.UnitY, out var ball, 120));

        Assert.All([down, level, ball], hit => Near(new Vector3(20, 4, 7), hit.Point));
        Near(normal, down.Normal);
        Assert.False(Simulation.Raycast(new Vector3(20, 3, 7), -Vector3.UnitY, 100));
        Assert.False(Simulation.Raycast(new Vector3(41, 50, 7), -Vector3.UnitY, 100));
        // The distance to the slope is the height above it times 4 / √17, about 0.97: 0.9 up gives
        // 0.87, within the radius of 1, and 1.1 up gives 1.07, outside.
        Assert.True(Simulation.CheckSphere(new Vector3(20, 4.9f, 7), 1));
        Assert.False(Simulation.CheckSphere(new Vector3(20, 5.1f, 7), 1));
    }

    [Fact]
    public void AnOverlapTestsTheShapeAndNotItsBox()
    {
        At(Vector3.Zero).Add(new HullCollider { Points = [Vector3.Zero, Vector3.UnitX * 3, Vector3.UnitY * 3, Vector3.UnitZ * 3] });

        Assert.True(Simulation.CheckSphere(new Vector3(0.5f), 0.1f));
        // The slanted face is x + y + z = 3, so this centre is (4.5 - 3) / √3, about 0.87, away
        // from it. Radius 0.9 reaches it and 0.8 does not, though the bounding box holds the
        // centre in both cases.
        Assert.True(Simulation.CheckSphere(new Vector3(1.5f), 0.9f));
        Assert.False(Simulation.CheckSphere(new Vector3(1.5f), 0.8f));
    }
}
