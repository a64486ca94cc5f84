/*
 * Checks the rope and collision solver on one or two particles, with results that can be worked
 * out by hand. Particles go in through Add, bones and colliders are attached, and engine.Update
 * moves everything one step. Colliders are registered on the VerletEngine type, whereas particles
 * and bones belong to the engine of the test.
 */
using Marindel3.Logic;
using VerletPhysics;

namespace Marindel.Tests.Content.Plants;

public sealed class VerletTests : WorldTest
{
    private readonly VerletEngine engine = new() { CollCheckRadiusQ = 10 };

    public VerletTests() => Frames(2);

    [Fact]
    public void AChainHangsFromItsPinAtItsScaledLengthAndStandsStillWhilePaused()
    {
        // An inverse mass of 0 means that nothing can move the pin. The bone takes its length of 2
        // from the distance, and the scale of 0.5 makes it 1, so the end comes to rest at (0, -1,
        // 0).
        var (pin, end) = (Add(Vector3.Zero, invMass: 0), Add(Vector3.UnitX * 2));
        engine.AddBone(VerletBone.GetBone(pin, end));
        (engine.Gravities, engine.Scale) = ([new Vector3(0, -50, 0)], 0.5f);

        Manager.RendererPaused = true;
        engine.Update();
        Assert.Equal(Vector3.UnitX * 2, end.Pos);

        Manager.RendererPaused = false;
        for (var step = 0; step < 600; step++)
        {
            engine.Update();
        }

        Assert.Equal(Vector3.Zero, pin.Pos);
        Assert.True(Vector3.Distance(-Vector3.UnitY, end.Pos) < 0.01f);
    }

    [Fact]
    public void ParticlesThatCoincideWithEachOtherOrWithAColliderStayNumbers()
    {
        // With no distance between two points there is no direction to push in, and dividing by
        // that length would give NaN.
        var (a, b) = (Add(Vector3.Zero), Add(Vector3.Zero));
        engine.AddBone(new VerletBone(a, b, 1));
        VerletEngine.AddCollider(new TransformVerletCollider(new SceneObject().Transform, 1));
        VerletEngine.AddCollider(new StarfishVerletCollider(new SceneObject().Transform, 1, _ => 0));

        engine.Update();

        Assert.Equal((Vector3.Zero, Vector3.Zero), (a.Pos, b.Pos));
    }

    [Theory]
    [InlineData(1.8f, 0.1f, 2f)]
    [InlineData(1f, 0.1f, -0.5f)]
    [InlineData(1f, -0.1f, -0.1f)]
    public void AStarfishPushesAsideAtItsRimAndPressesDownUnderItsMiddle(float x, float y, float expected)
    {
        // The radius is 2 and the underside lies at -0.5. A particle at x = 1.8 is pushed out to a
        // distance of 2, one at (1, 0.1) is pressed down to -0.5, and one already below the middle
        // plane at -0.1 stays there.
        var particle = Add(new Vector3(x, y, 0));
        VerletEngine.AddCollider(new StarfishVerletCollider(new SceneObject().Transform, 2, _ => -0.5f));

        engine.Update();

        Assert.Equal(expected, x > 1.6f ? particle.Pos.Length() : particle.Pos.Y, 0.001f);
    }

    /// <summary>
    /// Returns the entry that the engine holds last, so the tests read what Update has moved.
    /// </summary>
    private VerletParticle Add(Vector3 position, float invMass = 1)
    {
        engine.AddParticle(new VerletParticle(position, 0.9f, invMass, 0));
        return engine.Particles[^1];
    }
}
