using VerletPhysics;

namespace Marindel3.Gfx;

/// <summary>The soft body that trails a jellyfish's tentacles behind its bell.</summary>
internal sealed class JellyTentacles
{
    private const float RootFriction = 0.95f;
    private const float Friction = 0.9f;
    private const float InvMass = 0.5f;

    /// <summary>Degrees, at the tip of an inner tentacle.</summary>
    private const float MostTwist = 33;

    /// <summary>Neighbouring tentacles hang in different currents, so that they do not move as one.</summary>
    private readonly Vector3[] gravities = new Vector3[4];

    private readonly VerletEngine engine;
    private readonly List<(Transform Bone, VerletParticle Particle)> roots = [];
    private readonly List<(Transform Bone, VerletParticle Particle)> links = [];
    private float currentsPhase;

    public JellyTentacles(JellySkeleton skeleton, JellyGfxData look)
    {
        engine = new VerletEngine { Gravities = gravities };
        foreach ((int index, Transform[] chain) in skeleton.OuterChains.Index())
            AddChain(chain, index, look.OuterTentacleHeightPerStep, twists: false);
        foreach ((int index, Transform[] chain) in skeleton.InnerChains.Index())
            AddChain(chain, index, look.InnerTentacleHeightPerStep, twists: true);
    }

    /// <summary>The share of their adult length that they have.</summary>
    public float Scale { get => engine.Scale; set => engine.Scale = value; }

    public void Hang(Vector3 direction)
    {
        Array.Fill(gravities, direction);
        Step();
    }

    /// <summary>Drags them behind a jelly that swims along its up axis, in a current that keeps turning.</summary>
    public void Trail(Transform jelly, float speed)
    {
        (float sin, float cos) = MathF.SinCos(currentsPhase);
        (Vector3 drag, Vector3 right, Vector3 forward) = (-(speed + 1) * jelly.Up, jelly.Right, jelly.Forward);
        gravities[0] = drag + forward * cos + right * sin;
        gravities[1] = drag + forward * cos - right * sin;
        gravities[2] = drag + right * cos + forward * sin;
        gravities[3] = drag + right * cos - forward * sin;
        currentsPhase = (currentsPhase + 2 * Time.DeltaTime) % MathF.Tau;
        Step();
    }

    /// <summary>The rest length is an adult's whatever the jelly's size now, since <see cref="Scale"/> already shortens it.</summary>
    private void AddChain(Transform[] chain, int index, float restLength, bool twists)
    {
        int gravity = index % gravities.Length;
        var previous = new VerletParticle(chain[0].Position, RootFriction, 0, gravity);
        engine.AddParticle(previous);
        roots.Add((chain[0], previous));
        for (int step = 1; step < chain.Length; step++)
        {
            (Vector3 position, float twist) = (chain[step].Position, MostTwist * step / (chain.Length - 1));
            VerletParticle particle = twists
                ? new RotationVerletParticle(position, Friction, InvMass, gravity, 2 * index + 0.66f * step, twist)
                : new VerletParticle(position, Friction, InvMass, gravity);
            engine.AddParticle(particle);
            engine.AddBone(new VerletBone(previous, particle, restLength));
            links.Add((chain[step], particle));
            previous = particle;
        }
    }

    private void Step()
    {
        foreach ((Transform bone, VerletParticle particle) in roots)
            particle.SetNewPosWithoutSimultion(bone.Position);

        engine.Update();
        foreach ((Transform bone, VerletParticle particle) in links)
        {
            bone.Position = particle.Pos;
            if (particle is RotationVerletParticle twisting)
                bone.LocalRotation = Quaternion.AngleAxis(twisting.Rotation, Vector3.Up);
        }
    }
}
