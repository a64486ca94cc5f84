using Marindel3.Content.Sculpting;
using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Turtles;

/// <summary>The model of one species. Every species has the same patches in the same order, so any two meshes can be blended.</summary>
internal sealed class TurtleShape(TurtleLook look)
{
    /// <summary>The place on the head where the mouth opens.</summary>
    public const float Hinge = 0.5f;

    /// <summary>The share of the way round head and jaw that is the inside of the mouth.</summary>
    public const float Palate = 0.2f;

    public const float EyePlace = 0.655f;

    // Radians from the throat.
    public const float EyeAngle = 1.95f;
    public const float LipAngle = 1.22f;

    private const int Toes = 5;
    private const float JawStart = 0.4f;
    private const float EyeRadius = 0.027f;
    private const float Shoulder = 1;
    private const float Elbow = 3;

    /// <summary>The station at which each bone of the neck has the skin to itself.</summary>
    private static readonly (float Station, TurtleJoint Joint)[] Neck =
        [(0, TurtleJoint.Root), (1.3f, TurtleJoint.Head), (2.3f, TurtleJoint.Head2), (3.1f, TurtleJoint.Head3), (3.8f, TurtleJoint.Head4)];

    private readonly ShellShape shell = new(look.Shell);

    public TurtleLook Look => look;

    public Tube Head { get; } = new(look.Head, Vector3.UnitZ);

    public Tube Arm { get; } = new(look.Arm, Vector3.UnitX);

    public Tube Leg { get; } = new(look.Leg, new Vector3(1, 0, 1));

    public Tube Tail { get; } = new(look.Tail, Vector3.UnitZ);

    public Vector3 Mouth => Head.SectionAt(0.9f).At(0, 0.5f);

    /// <summary>Where round the head its skin begins: at the throat along the neck, at the lip beyond the hinge.</summary>
    public static float LowestAngle(float along) => LipAngle * Scalar.SmoothEdge(Hinge - 0.06f, Hinge + 0.04f, along);

    public static float HeadAngle(float along, float around) => Scalar.Lerp(LowestAngle(along), MathF.PI, (around - Palate) / (1 - Palate));

    public static float JawAngle(float around) => Scalar.Lerp(0, LipAngle, around / (1 - Palate));

    /// <summary>The place on the head of a place on the jaw.</summary>
    public static float JawPlace(float along) => float.Lerp(JawStart, 1, along);

    public Vector3 PositionOf(TurtleJoint joint) => joint switch
    {
        TurtleJoint.Root => Vector3.Zero,
        >= TurtleJoint.Head and <= TurtleJoint.Head4 => Head.CenterOf(1 + joint - TurtleJoint.Head),
        TurtleJoint.Jaw => Head.SectionAt(Hinge).At(0, 0.4f),
        TurtleJoint.Tail or TurtleJoint.Tail2 => Tail.CenterOf(1 + joint - TurtleJoint.Tail),
        TurtleJoint.ArmLeft => Arm.CenterOf(Shoulder),
        TurtleJoint.ArmLeft2 => Arm.CenterOf(Elbow),
        TurtleJoint.LegLeft => Leg.CenterOf(Shoulder),
        TurtleJoint.LegLeft2 => Leg.CenterOf(Elbow),
        _ => PositionOf(joint.Mirrored) * new Vector3(1, 1, -1),
    };

    public Mesh BuildMesh() => new Sculpture(bone => (int)((TurtleJoint)bone).Mirrored)
        .AddSubMesh(
        [
            new Patch(TurtleAtlas.Back, 32, 14, (along, around) => shell.BackAt(ShellShape.DiscPoint(1 - along, around)), Rigid),
            new Patch(TurtleAtlas.Belly, 32, 14, (along, around) => shell.BellyAt(ShellShape.DiscPoint(along, around)), Rigid),
            .. HeadPatches(),
            .. Limb(Arm, TurtleAtlas.Arm, TurtleJoint.ArmLeft, TurtleJoint.ArmLeft2),
            .. Limb(Leg, TurtleAtlas.Leg, TurtleJoint.LegLeft, TurtleJoint.LegLeft2),
            TailPatch(),
        ])
        .ToMesh(Enum.GetValues<TurtleJoint>().Select(PositionOf));

    private static BoneWeight Rigid(float along, float around) => new((int)TurtleJoint.Root);

    private static Func<float, float, BoneWeight> Chain(Tube tube, params (float Station, TurtleJoint Joint)[] links)
    {
        var chain = new BoneChain([.. links.Select(link => (tube.PlaceOf(link.Station), (int)link.Joint))]);
        return (along, _) => chain.At(along);
    }

    /// <summary>Draws a point in towards the middle plane, to close the roof or the floor of the mouth.</summary>
    private static Vector3 Inwards(Vector3 point, float share) => point with { Z = point.Z * Scalar.Clamp01(share) };

    private IEnumerable<Patch> HeadPatches()
    {
        yield return new Patch(
            TurtleAtlas.Head,
            24,
            10,
            (along, around) => Inwards(Head.SectionAt(along).At(HeadAngle(along, around)), around / Palate),
            Chain(Head, Neck));

        var jaw = new BoneChain((Hinge - 0.05f, (int)TurtleJoint.Head4), (Hinge + 0.03f, (int)TurtleJoint.Jaw));
        yield return new Patch(TurtleAtlas.Jaw, 12, 5, JawAt, (along, _) => jaw.At(JawPlace(along)));

        Section brow = Head.SectionAt(EyePlace);
        Vector3 gaze = (brow.At(EyeAngle) - brow.Center).Normalized + 0.4f * Vector3.UnitX;
        yield return Patch.Eye(TurtleAtlas.Eye, brow.At(EyeAngle) - gaze * EyeRadius * 0.42f, gaze, EyeRadius, (int)TurtleJoint.Head4);
    }

    /// <summary>The jaw grows out of the throat, and closes just inside the upper beak.</summary>
    private Vector3 JawAt(float along, float around)
    {
        float swell = float.Lerp(0.85f, 0.98f, Scalar.SmoothEdge(0, 0.15f, along));
        return Inwards(Head.SectionAt(JawPlace(along)).At(JawAngle(around) * 1.06f, swell), (1 - around) / Palate);
    }

    private IEnumerable<Patch> Limb(Tube tube, Rect atlas, TurtleJoint upper, TurtleJoint lower)
    {
        yield return new Patch(
            atlas,
            18,
            10,
            (along, around) => tube.SectionAt(along).At(around * MathF.Tau),
            Chain(tube, (0, TurtleJoint.Root), (1.6f, upper), (2.2f, upper), (4, lower)));

        Section toes = tube.SectionAt(0.8f);
        Vector3 forward = tube.CenterOf(TurtleLook.LimbStations - 1) - toes.Center;
        for (int toe = 0; toe < Toes; toe++)
        {
            float side = 2f * toe / (Toes - 1) - 1;
            Vector3 foot = toes.Center + toes.Across * side * 0.8f + forward * 0.7f * (1 - side * side);
            Vector3 reach = (forward.Normalized + toes.Across.Normalized * side * 0.45f) * MathF.Max(look.Claws, 0.001f);
            yield return Patch.Thorn(TurtleAtlas.Claw, foot, reach, look.Claws / 6, (int)lower);
        }
    }

    private Patch TailPatch() => new(
        TurtleAtlas.Tail,
        6,
        4,
        (along, around) => Tail.SectionAt(along).At(around * MathF.PI),
        Chain(Tail, (0.5f, TurtleJoint.Root), (1.5f, TurtleJoint.Tail), (2.5f, TurtleJoint.Tail2)));
}
