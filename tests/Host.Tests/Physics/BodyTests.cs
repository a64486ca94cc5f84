/*
 * Checks how single rigid bodies move, rest, slide, collide and report contacts. Each test builds
 * a small scene with the helpers of PhysicsTest, advances it and compares positions, velocities or
 * recorded calls with numbers worked out by hand. Most tests call Steps, where 30 steps make one
 * second; the smoothing test runs whole frames instead, because smoothing shows only between
 * steps.
 */
using Tessmar.Host.Physics;

namespace Marindel.Tests.Host.Physics;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// With mass 4 and a step of 1/30 s, a push of 60 gives 60 / 4 / 30 = 0.5 as a force, 60 / 30 =
    /// 2 as an acceleration and the full 60 as a velocity change.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Acceleration, 2f)]
    [InlineData(ForceMode.VelocityChange, 60f)]
    public void AForceActsForOneStep(ForceMode mode, float speed)
    {
        var body = Floating(Vector3.Zero);
        body.Mass = 4;

        body.AddForce(new Vector3(60, 0, 0), mode);
        // The push is added once but three steps run, so a force that was not cleared after its
        // step would give three times the speed.
        Steps(3);

        Near(new Vector3(speed, 0, 0), body.Velocity);
    }

    [Fact]
    public void FrozenAndKinematicBodiesStayPut()
    {
        var sliding = At(Vector3.Zero)
            .Add(new Rigidbody { Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation });
        var kinematic = At(Vector3.Zero).Add(new Rigidbody { IsKinematic = true });
        // Both bodies get the same speed. After one second the sliding one must be at x = 1 and
        // still upright despite its spin, while the kinematic one ignores its velocity.
        sliding.Velocity = sliding.AngularVelocity = kinematic.Velocity = Vector3.UnitX;

        Steps(30);

        Near(Vector3.UnitX, sliding.Position);
        Near(Vector3.UnitY, sliding.Transform.Up);
        Near(Vector3.Zero, kinematic.Position);
    }

    [Fact]
    public void EveryShapeLandsOnEveryFloorWithoutTunnelling()
    {
        // The three bits of i pick the corners of a unit cube centred on the origin: i = 5 gives
        // (1, 0, 1) - 0.5 = (0.5, -0.5, 0.5).
        Vector3[] corners = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))];
        // Factories rather than instances, because each shape is dropped twice and each body needs
        // its own collider.
        Func<Collider>[] shapes =
        [
            () => new SphereCollider(), () => new CapsuleCollider { Direction = CapsuleDirection.X }, () => new BoxCollider(),
            () => new HullCollider { Points = corners },
        ];
        Slope(0);
        // This floor is only 0.1 thick, with its top at y = 0. A body falling at 50 covers about
        // 1.7 units in a step and could jump right over it.
        At(new Vector3(-20, -0.05f, 20)).Add(new BoxCollider { Size = new Vector3(30, 0.1f, 40) });
        var bodies = shapes.SelectMany((shape, i) => new[] { -20f, 20f }.Select(x => Floating(new Vector3(x, 9, 5 + i * 8), shape())))
            .ToList();
        bodies.ForEach(body =>
            (body.UseGravity, body.Velocity, body.Constraints) = (true, new(0, -50, 0), RigidbodyConstraints.FreezeRotation));

        Steps(90);

        Assert.All(bodies, body => Assert.Equal(0.5f, body.Position.Y, 0.02f));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.6f, false)]
    public void OnlyASlipperyBoxSlidesDownASlope(float friction, bool slides)
    {
        Slope(10);
        // The ground rises 10 over 40, a slope of 0.25. Minimum lets a friction of 0 win whatever
        // the ground has, while 0.6 lies well above the 0.25 needed to hold.
        var box = Floating(new Vector3(30, 8.2f, 20), new BoxCollider { Material = new(friction, 0, MaterialCombine.Minimum) });
        box.UseGravity = true;

        Steps(60);

        Assert.Equal(slides, box.Position.X < 29);
    }

    [Fact]
    public void ABodyLeavesAnOverlapNoFasterThanItsCap()
    {
        At(Vector3.Zero).Add(new BoxCollider { Size = new Vector3(10) });
        // The box reaches x = 5, so the sphere starts deep inside it. At 0.1 per second it gets
        // only to 4.1 in one second.
        var body = Floating(new Vector3(4, 0, 0), new SphereCollider());
        body.MaxDepenetrationVelocity = 0.1f;

        Steps(30);

        Near(new Vector3(4.1f, 0, 0), body.Position);
    }

    [Fact]
    public void ListenersHearOfEnteringAndStayingOnLayersThatCollide()
    {
        var body = Floating(Vector3.Zero);
        At(Vector3.Zero, body.Transform).Add(new SphereCollider());
        var heard = body.SceneObject.Add(new Listener());
        var zone = At(new Vector3(2.1f, 0, 0)).Add(new SphereCollider { IsTrigger = true });
        var zoneHeard = zone.SceneObject.Add(new Listener());
        At(new Vector3(4, 0, 0)).Add(new SphereCollider()).SceneObject.Layer = 5;
        At(new Vector3(7, 0, 0)).Add(new BoxCollider());
        Simulation.Layers.Set(0, 5, collide: false);

        // The speed is renewed before each step, so the body moves 0.5 a step until blocked. With
        // radii of 0.5 it overlaps the zone at x = 1.5, 2, 2.5 and 3: one enter and three stays.
        // It passes the sphere on layer 5 and stops at x = 6, against the box face at 6.5.
        Steps(30, () => body.Velocity = new Vector3(15, 0, 0));

        Assert.Equal(["enter", "stay", "stay", "stay", "collide"], heard.Calls);
        Assert.Equal(["enter", "stay", "stay", "stay"], zoneHeard.Calls);
        Near(new Vector3(6, 0, 0), body.Position);
    }

    [Theory]
    [InlineData(RigidbodyInterpolation.Interpolate)]
    [InlineData(RigidbodyInterpolation.Extrapolate)]
    public void ASmoothedBodyMovesEvenlyInEveryFrameAndCanBeTeleported(RigidbodyInterpolation interpolation)
    {
        var body = Floating(Vector3.Zero);
        (body.Interpolation, body.Velocity) = (interpolation, new Vector3(6, 0, 0));
        // Lets the smoothing gather earlier steps before the even pace is measured.
        Frames(6);

        for (var frame = 0; frame < 8; frame++)
        {
            var before = body.Position;
            Frames();
            // At 6 units per second, 0.1 is the way made in 1/60 s, half a step. Unsmoothed, the
            // body would stand still in one frame and jump 0.2 in the next.
            Near(before + new Vector3(0.1f, 0, 0), body.Position, 0.001f);
        }

        body.Position = new Vector3(0, 50, 0);
        Frames();
        // Compared exactly: a teleport must not be blended with the old position.
        Assert.Equal(50, body.Position.Y);
    }

    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Calls { get; } = [];

        public void OnTriggerEnter(Collider other) => Calls.Add("enter");

        public void OnTriggerStay(Collider other) => Calls.Add("stay");

        public void OnCollisionEnter(Collider other) => Calls.Add("collide");
    }
}
