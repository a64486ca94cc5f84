/*
 * Sculpts the seahorse's skinned mesh and places its bones from the measurements in a
 * SeahorseBody. The constructor lays out trunk and head as tubes, hangs the fins on them and lists
 * the joints; BuildMesh later wraps patches round the same tubes and weights them to the same bone
 * numbers. BuildMeshData sculpts twice, with blunt and with full spikes, and keeps the second only
 * where it differs. SeahorseTemplate builds the matching object tree from Joints and the fins, so
 * bone numbers, Joints and skin weights have to change together.
 */
using Marindel3.Content.Sculpting;
using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Seahorses;

/// <summary>The model that all seahorses share, and where its bones are.</summary>
internal sealed class SeahorseShape
{
    public const int RumpBone = 0;
    public const int NeckBone = 1;
    public const int HeadBone = 2;
    /// <summary>
    /// The tail takes TailBoneCount numbers from here on; back fin, right pectoral and left
    /// pectoral follow in that order.
    /// </summary>
    public const int FirstTailBone = 3;

    public const float EyePlace = 0.39f;

    /// <summary>The share of the way from throat to crown.</summary>
    public const float EyeHeight = 0.58f;

    private const float EyeRadius = 0.055f;

    private readonly SeahorseBody body;

    public SeahorseShape(SeahorseBody body)
    {
        // Set before the fins are made, since TailBoneCount reads the field and OnBack needs the
        // trunk built next.
        this.body = body;
        Trunk = new Tube(body.Trunk, Vector3.UnitZ);
        Head = new Tube(body.Head, -Vector3.UnitZ);
        BackFin = new FinRig(OnBack(5.8f), OnBack(8.1f), new Vector3(0.24f, 0.03f, 0), FirstTailBone + TailBoneCount, 5);
        RightPectoral = new FinRig(
            new Vector3(0.06f, 0.98f, 0.075f),
            new Vector3(0.04f, 0.89f, 0.065f),
            new Vector3(0.1f, -0.02f, 0.14f),
            BackFin.Bones.Last() + 1,
            3);
        LeftPectoral = RightPectoral.Mirrored();
        // The index is the bone number, so this order has to match the constants above and the
        // ranges of the fins. A fin bone sits at the tip of its ray.
        Joints =
        [
            Vector3.Zero, Trunk.CenterOf(1), Head.CenterOf(2), .. body.TailJoints.Select(Trunk.CenterOf),
            .. new[] { BackFin, RightPectoral, LeftPectoral }.SelectMany(fin => fin.Bones.Select(fin.TipOf)),
        ];
    }

    public Tube Trunk { get; }

    public Tube Head { get; }

    public FinRig BackFin { get; }

    public FinRig RightPectoral { get; }

    public FinRig LeftPectoral { get; }

    /// <summary>The position of every bone.</summary>
    public Vector3[] Joints { get; }

    public int TailBoneCount => body.TailJoints.Length;

    /// <summary>The place on the trunk where the tail begins.</summary>
    public float TailStart => Trunk.PlaceOf(body.TailJoints[0]);

    public Vector3 Mouth => body.Head[^1].Center;

    /// <summary>
    /// The number of patches and their grids do not depend on the spikes, so index i is the same
    /// vertex in both meshes. The arrays run parallel: if only vertices 4 and 9 differ, moved is
    /// [4, 9] and the spiked positions and normals have two entries each.
    /// </summary>
    public SeahorseMeshData BuildMeshData()
    {
        Mesh blunt = BuildMesh(spikes: 0);
        Mesh spiked = BuildMesh(spikes: 1);
        int[] moved = [.. Enumerable.Range(0, blunt.VertexCount).Where(Differs)];
        return new SeahorseMeshData(blunt, moved, [.. moved.Select(i => spiked.Vertices[i])], [.. moved.Select(i => spiked.Normals[i])]);

        bool Differs(int i) => blunt.Normals[i] != spiked.Normals[i] || blunt.Vertices[i] != spiked.Vertices[i];
    }

    private static BoneWeight OnHead(float along, float around) => new(HeadBone);

    /// <summary>
    /// At 0.72 of the radius the foot of the fin lies under the skin, whose swell starts from 0.88.
    /// </summary>
    private Vector3 OnBack(float station) => Trunk.SectionAt(Trunk.PlaceOf(station)).At(MathF.PI, 0.72f);

    /// <summary>
    /// Serves the mirrored half of the sculpture: bones of the right pectoral move up to the
    /// numbers of the left, and those below them keep theirs.
    /// </summary>
    private int MirrorOf(int bone) => bone >= RightPectoral.FirstBone ? bone + RightPectoral.BoneCount : bone;

    private Mesh BuildMesh(float spikes) => new Sculpture(MirrorOf)
        .AddSubMesh([TrunkPatch(spikes), new Patch(SeahorseAtlas.Head, 24, 10, HeadAt, OnHead), EyePatch(), .. Thorns(spikes)])
        .AddSubMesh([BackFin.ToPatch(), RightPectoral.ToPatch()])
        .ToMesh(Joints);

    /// <summary>
    /// The last tail bone gets no entry in the chain: four tail joints make three midpoints, for
    /// bones 3, 4 and 5.
    /// </summary>
    private Patch TrunkPatch(float spikes)
    {
        // A tail bone has the skin to itself halfway to the next joint.
        var chain = new BoneChain(
        [
            (0, HeadBone), (1, NeckBone), (3, RumpBone), (body.TailJoints[0] - 0.5f, RumpBone),
            .. body.TailJoints.Zip(body.TailJoints[1..], (from, to) => (from + to) / 2).Select((middle, i) => (middle, FirstTailBone + i)),
        ]);
        return new Patch(SeahorseAtlas.Trunk, Armour.Rings * Armour.RowsPerRing, Armour.Columns, PointAt, WeightAt);

        BoneWeight WeightAt(float along, float around) => chain.At(Trunk.StationAt(along));

        Vector3 PointAt(float along, float around)
        {
            Section section = Trunk.SectionAt(along);
            float swell = 0.88f + 0.05f * Armour.RingAt(along) + 0.13f * Armour.RidgeAt(around);
            Vector3 point = section.At(around * MathF.PI, swell);
            // Where the trunk is thicker than 0.11 the knobs stop growing with it; a full one is
            // then about 0.015 high when blunt and 0.127 when spiked.
            float knob = Armour.KnobAt(along, around) * MathF.Min(section.Start.Length(), 0.11f) * float.Lerp(0.14f, 1.15f, spikes);
            return point + (point - section.Center).Normalized * knob;
        }
    }

    /// <summary>Full at the cheek, and hollowed between the brows.</summary>
    private Vector3 HeadAt(float along, float around)
    {
        float cheek = Bump(along, around, new Vector2(0.25f, 0.35f), new Vector2(0.09f, 0.22f));
        float brow = Bump(along, around, new Vector2(EyePlace, 0.8f), new Vector2(0.05f, 0.1f));
        return Head.SectionAt(along).At(around * MathF.PI, 1 + 0.14f * cheek + 0.2f * brow);

        static float Bump(float along, float around, Vector2 center, Vector2 size) =>
            MathF.Exp(-((new Vector2(along, around) - center) / size).LengthSquared());
    }

    private Patch EyePatch()
    {
        var gaze = new Vector3(-0.3f, 0.05f, -1);
        // Taken from HeadAt, so that the eye follows the shape of the head, and sunk by about a
        // third of its radius.
        return Patch.Eye(SeahorseAtlas.Eye, HeadAt(EyePlace, EyeHeight) - gaze * EyeRadius * 0.35f, gaze, EyeRadius, HeadBone);
    }

    /// <summary>The coronet with its points, and the spines of brow, nose and cheek.</summary>
    private IEnumerable<Patch> Thorns(float spikes)
    {
        var coronet = new Tube(body.Coronet, Vector3.UnitZ);
        yield return new Patch(SeahorseAtlas.Thorn, 6, 4, (along, around) => coronet.SectionAt(along).At(around * MathF.PI), OnHead);

        Vector3 crown = body.Coronet[^2].Center - Vector3.Up * 0.02f;
        (Vector3 Foot, Vector3 Direction)[] spines =
        [
            (crown, new(-0.7f, 1, 0.4f)), (crown, new(0.3f, 1.1f, 0.7f)), (crown, new(1, 0.7f, 0.25f)),
            (HeadAt(EyePlace - 0.01f, 0.8f), new(-0.15f, 1, -0.35f)), (HeadAt(0.5f, 0.95f), new(-0.4f, 0.5f, 0)),
            (HeadAt(0.3f, 0.12f), new(0.15f, -0.8f, -0.3f)),
            (HeadAt(0.27f, 0.93f), new(-0.3f, 0.7f, 0)),
            (HeadAt(0.2f, 0.62f), new(0.2f, 0.3f, -0.6f)),
        ];
        // The directions are not of unit length, so a longer one also makes a longer spine. Full
        // spikes double the length, and the foot is set back to root the spine in the head.
        foreach ((Vector3 foot, Vector3 direction) in spines)
            yield return Patch.Thorn(
                SeahorseAtlas.Thorn, foot - direction * 0.025f, direction * float.Lerp(0.085f, 0.17f, spikes), 0.032f, HeadBone);
    }
}
