namespace Marindel3.Content.Decorations;

/// <summary>Something that grows upwards and forks: a coral, or a root turned over.</summary>
public sealed class TreePart : Part
{
    /// <summary>Of the trunk.</summary>
    public required float Length { get; init; }

    /// <summary>At the foot.</summary>
    public required float Radius { get; init; }

    /// <summary>Into how many each limb divides, level by level.</summary>
    public required int[] Forks { get; init; }

    /// <summary>In degrees, between a limb and the one it comes from.</summary>
    public float Spread { get; init; } = 32f;

    /// <summary>A limb's length over that of the one it comes from.</summary>
    public float Shortening { get; init; } = 0.85f;

    /// <summary>A limb's radius at its end over that at its start.</summary>
    public float Taper { get; init; } = 0.75f;

    /// <summary>How crookedly limbs grow.</summary>
    public float Wander { get; init; } = 0.2f;

    /// <summary>How strongly limbs turn upwards.</summary>
    public float Rise { get; init; } = 0.15f;

    /// <summary>It forks in one plane, like a fan.</summary>
    public bool IsFlat { get; init; }

    public float Gnarl { get; init; } = 0.15f;

    internal override IEnumerable<Piece> Pieces(RandomGenerator random) =>
        [.. Grow(new Vector4(Vector3.Zero, Radius), Vector3.UnitY, Length, level: 0, random)];

    private IEnumerable<Piece> Grow(Vector4 start, Vector3 heading, float length, int level, RandomGenerator random)
    {
        var spine = new[] { start, start, start };
        for (var i = 1; i < spine.Length; i++)
        {
            var whim = random.OnUnitSphere * new Vector3(1f, 1f, IsFlat ? 0.25f : 1f);
            heading = (heading + whim * Wander + Vector3.UnitY * Rise).Normalized;
            spine[i] = new Vector4(spine[i - 1].AsVector3() + heading * (length / 2f), start.W * Scalar.Lerp(1f, Taper, i / 2f));
        }

        var levels = Forks.Length + 1f;
        var piece = new Limb(spine, LimbEnd.Round, Gnarl, (level / levels, (level + 1) / levels), random.InsideUnitSphere * 50f).ToPiece();
        yield return piece with { Spine = [spine[0], spine[^1]], IsSolid = level < 2 || (piece.IsSolid && level < 3) };

        var count = level < Forks.Length ? Forks[level] : 0;
        var firstAngle = random.Range(0f, 360f);
        for (var i = 0; i < count; i++)
        {
            var spread = Spread * random.Range(0.7f, 1.25f);
            var pivot = Quaternion.LookRotation(heading) * Quaternion.Euler(0f, 0f, firstAngle + 360f * i / count) * Vector3.UnitX;
            var turn = IsFlat
                ? Quaternion.AngleAxis(spread * (2f * i / Math.Max(count - 1, 1) - 1f), Vector3.UnitZ)
                : Quaternion.AngleAxis(spread, pivot);
            var fork = Spline.At(spine, i < 2 ? 1f : random.Range(0.5f, 1f));
            foreach (var branch in Grow(fork, turn * heading, length * Shortening * random.Range(0.7f, 1.25f), level + 1, random))
            {
                yield return branch;
            }
        }
    }
}
