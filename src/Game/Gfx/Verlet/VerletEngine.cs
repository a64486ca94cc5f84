using Marindel3.Logic;

namespace VerletPhysics;

/// <summary>One soft body: particles joined by bones. Its owner steps it, from a frame or from a fixed step.</summary>
public sealed class VerletEngine
{
    private static readonly WorldLocal<List<VerletCollider>> AllColliders = new(() => []);

    private readonly List<VerletCollider> affectedColliders = [];

    /// <summary>The forces on the particles, by their gravity index. The owner may rewrite the entries before every step.</summary>
    public Vector3[]? Gravities { get; set; }

    public List<VerletParticle> Particles { get; set; } = [];

    public List<VerletBone> Bones { get; set; } = [];

    /// <summary>0 to 1; multiplies the length of every bone.</summary>
    public float Scale { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>Only colliders in range of this point take part.</summary>
    public Vector3 CollCheckCenter { get; set; }

    /// <summary>The squared range.</summary>
    public float CollCheckRadiusQ { get; set; } = 1f;

    /// <summary>Makes every soft body give way to a collider, until it is removed.</summary>
    public static void AddCollider(VerletCollider collider) => AllColliders.Value.Add(collider);

    public static void RemoveCollider(VerletCollider collider) => AllColliders.Value.Remove(collider);

    public void AddParticle(VerletParticle particle) => Particles.Add(particle);

    public void AddBone(VerletBone bone) => Bones.Add(bone);

    public void Update()
    {
        if (Manager.RendererPaused)
        {
            return;
        }

        RefreshAffectedColliders();
        var squaredStep = Time.DeltaTime * Time.DeltaTime;
        foreach (var particle in Particles)
        {
            particle.Force = Gravities?[particle.GravityIndex] ?? particle.Force;
            particle.UpdatePos(squaredStep);
            if (particle.InvMass > 0f)
            {
                GiveWay(particle);
            }
        }

        foreach (var bone in Bones)
        {
            bone.Relax(Scale);
        }
    }

    private void RefreshAffectedColliders()
    {
        affectedColliders.Clear();
        foreach (var collider in AllColliders.Value)
        {
            if (collider.IsInRange(CollCheckCenter, CollCheckRadiusQ))
            {
                affectedColliders.Add(collider);
            }
        }
    }

    private void GiveWay(VerletParticle particle)
    {
        var position = particle.Pos;
        foreach (var collider in affectedColliders)
        {
            if (collider.MoveOutside(ref position))
            {
                particle.Pos = position;
                return;
            }
        }
    }
}
