/*
 * Checks bodies held together by hinge and fixed joints: whether they settle, obey springs and
 * limits, share pushes and repeat exactly. Chain builds a row of sprung hinges on a kinematic
 * root, and FiveArmed a heavier figure that stands on the ground. Both nest their transforms as
 * well as joining their bodies, so moving or scaling a parent carries along what hangs from it.
 * The long runs look for slow drift or trembling that a short run would miss.
 */
using Tessmar.Host.Physics;

namespace Marindel.Tests.Host.Physics;

public sealed class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(12)]
    [InlineData(5)]
    public void ASprungChainComesToRestAndStaysThere(int grownLinks)
    {
        var chain = Chain(12);
        // A z scale of 0 folds the ungrown links onto one point, so with 5 the links from index 5
        // on have no length. With 12 nothing is skipped over and the chain keeps its full length.
        chain.Skip(grownLinks).ToList().ForEach(link => link.Transform.LocalScale = new Vector3(1, 1, 0));
        // Read after the scaling and before any force, so it is the rest position that the chain
        // must return to.
        var tip = chain[^1].Position;

        Steps(60, () => chain.ForEach(link => link.AddForce(new Vector3(0, 20, 0))));
        Assert.True(chain[^1].Position.Y > 0.2f);

        Steps(900);
        // The check runs before each of the 10,000 steps, over five minutes of simulated time, so
        // even a brief twitch fails.
        Steps(10_000, () => Near(tip, chain[^1].Position, 0.002f));
    }

    [Fact]
    public void EachHingeBendsByItsTorqueOverItsSpring()
    {
        var chain = Chain(12);

        // A pure torque on the tip passes undiminished through the whole chain, so at rest each
        // hinge carries the full 20. The first bends 20 / 2200 rad, about 0.5 degrees, and the
        // last 20 / 200 rad, about 5.7.
        Steps(1500, () => chain[^1].AddTorque(new Vector3(20, 0, 0)));

        Assert.All(chain.Select(link => link.GetComponent<HingeJoint>()!),
            hinge => Assert.Equal(20 / hinge.Spring * Scalar.Rad2Deg, hinge.Angle, 0.01f));
    }

    [Fact]
    public void AHingeStopsAtItsLimits()
    {
        var link = Chain(1)[0];
        // Without spring and damper only the limits can stop the link, and the uneven pair shows
        // whether the two sides are mixed up.
        var hinge = link.GetComponent<HingeJoint>()!;
        (hinge.Spring, hinge.Damper, hinge.Limits) = (0, 0, (-45, 30));

        Steps(60, () => link.AddTorque(new Vector3(50, 0, 0)));
        Assert.Equal(30, hinge.Angle, 0.1f);
        Steps(60, () => link.AddTorque(new Vector3(-50, 0, 0)));
        Assert.Equal(-45, hinge.Angle, 0.1f);
    }

    [Fact]
    public void AFiveArmedBodyLandsOnASlopeGrowsAndStaysAtRest()
    {
        Slope(6);
        var bodies = FiveArmed(new Vector3(20, 6, 20));
        var center = bodies[0];
        // Growth goes from 0.3 to 1 in 15 stages of 20 steps. The bound of 1.01 lets the last
        // stage in even if the summed floats end slightly above 1.
        for (var scale = 0.3f; scale < 1.01f; scale += 0.05f)
        {
            center.Transform.LocalScale = new Vector3(scale);
            Steps(20);
        }

        Steps(600);
        var rest = bodies.Select(body => body.Position).ToList();
        // The ground height at x is x * 6 / 40, so this is the height of the centre above the
        // slope. Its sphere is raised by its own radius, which puts the body's position at the
        // sphere's lowest point.
        Assert.InRange(center.Position.Y - center.Position.X * 6 / 40, -0.05f, 0.2f);
        // bodies[2] is the first bone of the first arm, placed 0.6 from the centre. The joint must
        // keep that distance at full scale.
        Assert.Equal(0.6f, Vector3.Distance(center.Position, bodies[2].Position), 0.01f);

        Steps(10_000, () => Assert.True(center.Velocity.Length() < 0.002f, $"It moves at {center.Velocity}."));
        // The speed limit alone would allow a creep of up to 0.67 over these 333 seconds, so the
        // positions are compared too.
        Assert.All(bodies.Zip(rest), pair => Near(pair.Second, pair.First.Position, 0.02f));
    }

    [Fact]
    public void APushOnOneBodyIsSharedByAllThatHangTogether()
    {
        var heavy = Floating(Vector3.Zero);
        var light = Floating(Vector3.UnitX);
        heavy.Mass = 99;
        light.SceneObject.Add(new FixedJoint { ConnectedBody = heavy });

        // Only the light body gets the 100. Shared with the 99 of the heavy one, that is 100 * 1 /
        // (99 + 1) = 1 unit per second for both, so each moves by 1 in 30 steps and their gap
        // stays.
        light.AddForce(new Vector3(100, 0, 0), ForceMode.VelocityChange);
        Steps(30);

        Near(Vector3.UnitX, heavy.Position);
        Near(Vector3.UnitX * 2, light.Position);
    }

    [Fact]
    public void AChainFollowsItsRootAndARewrittenAnchor()
    {
        var chain = Chain(3);
        Steps(1);

        // The root now stands at x = 5 and the first link at z = 1. The new anchor puts the second
        // at z = 1.25 instead of 2, so the third comes to 2.25. The jump must not turn into
        // velocity.
        chain[0].Transform.Parent!.Position = new Vector3(5, 0, 0);
        chain[1].GetComponent<HingeJoint>()!.ConnectedAnchor = new Vector3(0, 0, 0.25f);
        Steps(1);

        Near(new Vector3(5, 0, 2.25f), chain[2].Position);
        Near(Vector3.Zero, chain[2].Velocity);
    }

    [Fact]
    public void ARingOfJointsIsReportedAndOpened()
    {
        var (a, b) = (Floating(Vector3.Zero), Floating(Vector3.UnitX));
        a.SceneObject.Add(new FixedJoint { ConnectedBody = b });
        // Following ConnectedBody from either body now leads round and back, so there is no root
        // to start from.
        b.SceneObject.Add(new FixedJoint { ConnectedBody = a });

        Steps(2);

        ExpectError("no ring");
    }

    [Fact]
    public void StepsRepeatExactlyAndAllocateNothing()
    {
        (Vector3 Position, long Allocated) Run()
        {
            Slope(6);
            Chain(12)[0].Transform.Parent!.Position = new Vector3(20, 5, 14);
            At(new Vector3(21, 3, 20)).Add(new BoxCollider());
            var center = FiveArmed(new Vector3(20, 7, 20))[0];
            // These steps bring the bodies into contact and let buffers grow, so that only the
            // steady state is measured afterwards.
            Steps(100);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Steps(100);
            return (center.Position, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        var first = Run();
        Restart();

        // Positions are compared without tolerance. Only the allocation count of the second run is
        // checked; the first serves as the reference for the position.
        Assert.Equal((first.Position, 0), Run());
    }

    /// <summary>Links one unit long along z, as stiff and as heavy as a plant's.</summary>
    private static List<Rigidbody> Chain(int length)
    {
        List<Rigidbody> links = [];
        var previous = At(Vector3.Zero).Add(new Rigidbody { IsKinematic = true });
        for (var i = 0; i < length; i++)
        {
            // Falls from 1 at the first link to 0 at the twelfth, so mass goes from 6 to 0.5 and
            // spring from 2200 to 200. A thirteenth link would get a mass of 0, so keep length at
            // 12 or less.
            var share = 1 - i / 11f;
            var bone = At(Vector3.UnitZ, previous.Transform);
            links.Add(bone.Add(new Rigidbody { Mass = 5.5f * share + 0.5f, UseGravity = false, Drag = 0.3f }));
            bone.Add(new CapsuleCollider { Center = Vector3.UnitZ / 2, Height = 1, Radius = 0.1f, Direction = CapsuleDirection.Z });
            bone.Add(new HingeJoint { ConnectedBody = previous, Spring = 2000 * share + 200, Damper = 1000 * share + 100 });
            previous = links[^1];
        }

        return links;
    }

    /// <summary>22 nested bodies: a centre, a weight below it, and five arms of three hinges and a fixed tip.</summary>
    private static List<Rigidbody> FiveArmed(Vector3 position)
    {
        var center = At(position).Add(new Rigidbody { Mass = 8, Drag = 1, AngularDrag = 5 });
        center.SceneObject.Add(new SphereCollider { Center = new Vector3(0, 0.3f, 0), Radius = 0.3f });
        // The weight has no collider: 2 below the centre it hangs inside the ground once the
        // figure has landed.
        var weight = At(new Vector3(0, -2, 0), center.Transform).Add(new Rigidbody { Mass = 8, UseGravity = false });
        weight.SceneObject.Add(new FixedJoint { ConnectedBody = center });
        List<Rigidbody> bodies = [center, weight];
        for (var i = 0; i < 20; i++)
        {
            // Integer division gives the arm, the remainder the place along it: i = 6 is arm 1,
            // turned by 72 degrees, place 2. Place 0 hangs from the centre, the others from the
            // bone added just before, so the order of the list matters.
            var (turn, place) = (Quaternion.Euler(0, i / 4 * 72, 0), i % 4);
            var previous = place == 0 ? center : bodies[^1];
            var bone = At(place == 0 ? turn * new Vector3(0, 0, 0.6f) : new Vector3(0, 0, 0.45f), previous.Transform);
            bone.Transform.Rotation = turn;
            bodies.Add(bone.Add(new Rigidbody { Mass = 5.6f - 0.9f * place, Drag = 1, AngularDrag = 1 }));
            if (place == 3)
            {
                // The tip gets neither hinge nor collider, so the spring formula below serves
                // places 0 to 2 only: 400, 300 and 200.
                bone.Add(new FixedJoint { ConnectedBody = previous });
                continue;
            }

            bone.Add(new HingeJoint { ConnectedBody = previous, Spring = 400 - 100 * place, Damper = 10, Limits = (-45, 30) });
            bone.Add(new CapsuleCollider { Center = new(0, 0.15f, 0.22f), Radius = 0.15f, Height = 0.45f, Direction = CapsuleDirection.Z });
        }

        return bodies;
    }
}
