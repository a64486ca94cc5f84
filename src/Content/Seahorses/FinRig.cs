using Marindel3.Content.Sculpting;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Seahorses;

/// <summary>A fan of rays on a straight root. A row of bones swings it about that root.</summary>
/// <param name="From">One end of the root.</param>
/// <param name="To">The other end.</param>
/// <param name="Reach">The middle ray.</param>
/// <param name="FirstBone">The bone at the first end.</param>
/// <param name="BoneCount">How many there are along the root.</param>
internal sealed record FinRig(Vector3 From, Vector3 To, Vector3 Reach, int FirstBone, int BoneCount)
{
    private const float Spread = 0.62f;

    public Vector3 Axis => (To - From).Normalized;

    public IEnumerable<int> Bones => Enumerable.Range(FirstBone, BoneCount);

    public Vector3 RootOf(int bone) => PointAt(PlaceOf(bone), 0);

    public Vector3 TipOf(int bone) => PointAt(PlaceOf(bone), 1);

    /// <summary>Its twin on the other side, whose bones follow its own.</summary>
    public FinRig Mirrored() => new(Flip(From), Flip(To), Flip(Reach), FirstBone + BoneCount, BoneCount);

    public Patch ToPatch()
    {
        var chain = new BoneChain([.. Bones.Select(bone => (PlaceOf(bone), bone))]);
        return new Patch(SeahorseAtlas.Fin, 12, 2, PointAt, WeightAt);

        BoneWeight WeightAt(float along, float outwards) => chain.At(along);
    }

    private static Vector3 Flip(Vector3 point) => point with { Z = -point.Z };

    private float PlaceOf(int bone) => (bone - FirstBone) / (BoneCount - 1f);

    private Vector3 PointAt(float along, float outwards)
    {
        float side = 2 * along - 1;
        Vector3 ray = (Reach + Axis * Reach.Length() * Spread * side) * (1 - 0.4f * side * side * side * side);
        return Vector3.Lerp(From, To, along) + ray * outwards;
    }
}
