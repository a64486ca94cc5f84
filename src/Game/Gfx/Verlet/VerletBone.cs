namespace VerletPhysics;

/// <summary>Keeps two particles at a distance.</summary>
public readonly record struct VerletBone(VerletParticle P1, VerletParticle P2, float Length)
{
    /// <summary>A bone as long as the two are apart now.</summary>
    public static VerletBone GetBone(VerletParticle p1, VerletParticle p2) => new(p1, p2, Vector3.Distance(p1.Pos, p2.Pos));

    /// <summary>Moves each end in proportion to its inverse mass. Ends that coincide give no direction, and are left alone.</summary>
    internal void Relax(float scale)
    {
        var between = P2.Pos - P1.Pos;
        var distance = between.Length();
        var divisor = distance * (P1.InvMass + P2.InvMass);
        if (divisor > 1e-12f)
        {
            var correction = between * ((distance - Length * scale) / divisor);
            P1.Pos += correction * P1.InvMass;
            P2.Pos -= correction * P2.InvMass;
        }
    }
}
