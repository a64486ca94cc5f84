using Marindel3.Logic;
using Tessmar.Host.Rendering;
using VerletPhysics;

namespace Marindel3.Gfx;

/// <summary>
/// Soft strands that stand on the gravel, each waving under a force of its own, drawn as one mesh. Once they are seated their particles
/// are in world space, and their object stays at the world's origin so that the mesh can be too.
/// </summary>
public abstract class SoftStrands(int strandCount, int verticesPerStrand, float rootDepth) : DynamicDecorationGfx
{
    protected const int ParticlesPerStrand = 7;

    private const float Friction = 0.9f;

    private readonly VerletEngine engine = new() { CollCheckRadiusQ = 10f };
    private readonly Vector3[] vertices = new Vector3[strandCount * verticesPerStrand];
    private readonly Mesh mesh = new("Strands");

    public required MeshRenderer MyMeshRenderer { get; init; }

    protected Vector3[] Gravities { get; } = new Vector3[strandCount];

    /// <summary>The world position of <see cref="DynamicDecorationGfx.TargetCenter"/>.</summary>
    protected Vector3 TransformedTargetCenter { get; private set; }

    public override void SetYPosition(GravelGfx gravel)
    {
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        TransformedTargetCenter = Transform.TransformPoint(TargetCenter);
        engine.CollCheckCenter = Transform.Position + Vector3.UnitY * 1.5f;
        for (var first = 0; first < engine.Particles.Count; first += ParticlesPerStrand)
        {
            var foot = Transform.TransformPoint(engine.Particles[first].OrgPos);
            var offset = (foot with { Y = gravel.GetHeightAtPosition(foot) - rootDepth }) - engine.Particles[first].Pos;
            for (var i = first; i < first + ParticlesPerStrand; i++)
            {
                engine.Particles[i].SetNewPosWithoutSimultion(engine.Particles[i].Pos + offset);
            }
        }

        Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        WriteVertices();

        // Fixed bounds with room to wave in, since the vertices are not kept up while nobody sees them.
        var bounds = Bounds.Around(vertices);
        mesh.Bounds = bounds with { Size = bounds.Size + new Vector3(5f, 2f, 5f) };
    }

    public override void PoseForThumbnail()
    {
        for (var i = 0; i < engine.Bones.Count; i++)
        {
            var (lower, upper, length) = engine.Bones[i];
            var (strand, height) = Math.DivRem(i, ParticlesPerStrand - 1);
            var lean = (lower.OrgPos.Normalized with { Y = 0f }) * 0.2f + (Gravities[strand] with { Y = 0f }) * 0.006f;
            upper.SetNewPosWithoutSimultion(lower.Pos + (Vector3.UnitY + lean * height).Normalized * length);
        }

        WriteVertices();
    }

    protected Vector3 PositionOf(int strand, int particle) => engine.Particles[strand * ParticlesPerStrand + particle].Pos;

    /// <summary>Adds a strand that stands straight up, pinned at its foot.</summary>
    protected void AddStrand(Vector3 foot, Func<int, float> heightOfParticle)
    {
        var strand = engine.Particles.Count / ParticlesPerStrand;
        engine.AddParticle(new VerletParticle(foot, friction: 0f, invMass: 0f, strand));
        for (var i = 1; i < ParticlesPerStrand; i++)
        {
            engine.AddParticle(new VerletParticle(foot + Vector3.UnitY * heightOfParticle(i), Friction, invMass: 1f, strand));
            engine.AddBone(VerletBone.GetBone(engine.Particles[^2], engine.Particles[^1]));
        }
    }

    /// <summary>Lets a strand's force wander: half of it stays, and the rest is drawn anew.</summary>
    protected void Stir(int strand, float sideways, float upwards) =>
        Gravities[strand] = Gravities[strand] / 2f
            + new Vector3(Chance.Range(-sideways, sideways), upwards, Chance.Range(-sideways, sideways) / 2f);

    /// <summary>Adds the strands, and gives the mesh all that never changes.</summary>
    protected abstract void Build(Mesh target);

    protected abstract void StirSome();

    protected abstract void ShapeStrand(int strand, Span<Vector3> target);

    protected override void Awake()
    {
        engine.Gravities = Gravities;
        Build(mesh);
        WriteVertices();
        MyMeshRenderer.Mesh = mesh;
    }

    protected override void FixedUpdate()
    {
        if (Manager.RendererPaused)
        {
            return;
        }

        StirSome();
        engine.Update();
        if (MyMeshRenderer.IsVisible)
        {
            WriteVertices();
        }
    }

    private void WriteVertices()
    {
        for (var strand = 0; strand < strandCount; strand++)
        {
            ShapeStrand(strand, vertices.AsSpan(strand * verticesPerStrand, verticesPerStrand));
        }

        mesh.Vertices = vertices;
    }
}
