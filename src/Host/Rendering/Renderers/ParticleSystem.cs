namespace Tessmar.Host.Rendering;

/// <summary>Emits small pictures that face the camera, drift through the world and fade: bubbles, specks, glow.</summary>
public sealed class ParticleSystem : Renderer
{
    private const float FadeShare = 0.15f;

    private readonly List<Particle> particles = [];
    private readonly ParticleMesh quads = new();
    private RandomGenerator? random;
    private float due;

    public ParticleSystem() => Material = new Material("Particle");

    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; } = 10;

    public int MaxParticles { get; set; } = 200;

    /// <summary>The size of the box around the object in which particles start, in its own space.</summary>
    public Vector3 EmitterSize { get; set; }

    /// <summary>In seconds.</summary>
    public (float Min, float Max) Lifetime { get; set; } = (2, 3);

    public (float Min, float Max) Size { get; set; } = (0.1f, 0.2f);

    /// <summary>How many times its first size a particle has at its end.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>In the world's axes, as are the spread and the acceleration.</summary>
    public Vector3 Velocity { get; set; } = Vector3.UnitY;

    /// <summary>The most that is added to or taken from each component of a particle's first velocity.</summary>
    public Vector3 VelocitySpread { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>How far a particle sways from side to side.</summary>
    public float Wobble { get; set; }

    /// <summary>The height in the world at which particles end, as bubbles do at the surface.</summary>
    public float Ceiling { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    public int Count => particles.Count;

    public override Bounds Bounds => Count > 0 ? quads.Mesh.Bounds : new Bounds(Transform.Position, Vector3.Zero);

    internal override Mesh SourceMesh => quads.Mesh;

    public void Emit(int count)
    {
        // Its own generator, so that decoration never shifts the sequence that the game draws from.
        random ??= new RandomGenerator(RenderWorld.Current.NextParticleSeed());
        for (int i = 0; i < count && Count < MaxParticles; i++)
        {
            particles.Add(new Particle(
                Transform.TransformPoint(Scatter(random, EmitterSize / 2)),
                Velocity + Scatter(random, VelocitySpread),
                random.Range(Size.Min, Size.Max),
                random.Range(Lifetime.Min, Lifetime.Max),
                random.Range(0, MathF.Tau)));
        }
    }

    /// <summary>Runs ahead, so that a scene does not open on an empty emitter.</summary>
    public void Prewarm(float seconds)
    {
        const float step = 0.05f;
        for (float passed = 0; passed < seconds; passed += step)
        {
            Advance(step);
        }

        RebuildMesh();
    }

    internal override Pose CreatePose(Mesh mesh, BonePalette palette) => new(mesh, Matrix4x4.Identity);

    protected override void LateUpdate()
    {
        Advance(Time.DeltaTime);
        RebuildMesh();
    }

    protected override void OnDestroy() => quads.Mesh.Destroy();

    private static Vector3 Scatter(RandomGenerator random, Vector3 reach) =>
        new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)) * reach;

    private void Advance(float seconds)
    {
        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            Particle particle = particles[i].After(seconds, Acceleration);
            if (particle.Age < particle.Lifetime && particle.Position.Y < Ceiling)
            {
                particles[kept++] = particle;
            }
        }

        particles.RemoveRange(kept, particles.Count - kept);
        due += Emitting ? Rate * seconds : 0;
        Emit((int)due);
        due %= 1;
    }

    private void RebuildMesh()
    {
        quads.Begin();
        foreach (Particle particle in particles)
        {
            float life = particle.Age / particle.Lifetime;
            float fade = Scalar.Clamp01(Math.Min(life, 1 - life) / FadeShare);
            var color = Color.WithAlpha(Color.A * fade);
            quads.Add(particle.Position + particle.Sway * Wobble, particle.Size * Scalar.Lerp(1, Growth, life), color);
        }

        quads.End();
    }
}
