namespace Finwork3;

/// <summary>
/// The skeleton of a fish, which faces along -x: a wave runs down its spine, the spine lags in turns, and fins and wings swing.
/// </summary>
public sealed class FishBones(FishData fishData, float speciesScale) : Component
{
    // Body units a second: a resting fish still idles.
    private const float SlowestWave = 10;
    private const float WaveSmoothing = 0.5f;
    private const float WingSmoothing = 0.125f;

    // Per axis: the share of a bend that is made up in a frame at least, and the degrees of bend at which all of it is.
    private static readonly Vector3 LeastCatchUp = new(0.03f, 0.01f, 0.015f);
    private static readonly Vector3 GreatestBend = new(15, 45, 30);

    private static readonly Vector3 FinRange = new(45, 15, 45);
    private static readonly Vector3 FinSmoothing = new(0.1f, 0.2f, 0.1f);

    private readonly bool useWhaleStylePropulsion = fishData.UseWhaleStyleAnimation;
    private Vector3 oldPosition;

    /// <summary>At the snout: where the spine starts and from where the fish steers.</summary>
    public required Transform PivotTransform { get; init; }

    public required BoneInfo NeckBoneInfo { get; init; }

    public required BoneInfo JawOriginBoneInfo { get; init; }

    public required BoneInfo UpperJawBoneInfo { get; init; }

    public required BoneInfo LowerJawBoneInfo { get; init; }

    public required BoneInfo LowerJawBoneInfoScaler { get; init; }

    public required BoneInfo LeftEyeBoneInfo { get; init; }

    public required BoneInfo RightEyeBoneInfo { get; init; }

    public required BoneInfo[] SpineBoneInfo { get; init; }

    public List<ExtensionBoneInfo> Fins { get; } = [];

    /// <summary>From front to back; empty unless it is a ray.</summary>
    public List<(BoneInfo Left, BoneInfo Right)> Wings { get; } = [];

    /// <summary>Scene units per body unit, when fully grown.</summary>
    public float SpeciesScale { get; } = speciesScale;

    public float BodyLength => FishData.BodyLength * SpeciesScale;

    public float SwimAmplitude { get; set; } = fishData.MaxSwimAmplitude;

    /// <summary>The body units that the wave has run. A float would soon be too coarse for one frame's step.</summary>
    public double SwimPhase { get; private set; }

    public void UpdateSwimPhase(Vector3 position, float growScale)
    {
        SwimPhase += MathF.Max(Vector3.Distance(position, oldPosition) / (SpeciesScale * growScale), SlowestWave * Time.DeltaTime);
        oldPosition = position;
    }

    /// <summary>The power scales the wave; the yaw rate, in radians a second, banks a ray's wings.</summary>
    public void UpdateSpine(float swimAnimPower, float yawRate)
    {
        Transform parent = PivotTransform;
        Vector3 heading = parent.EulerAngles, parentAtRest = parent.LocalPosition;
        for (int index = 0; index < SpineBoneInfo.Length; index++)
        {
            BoneInfo bone = SpineBoneInfo[index];
            bone.Transform.Position = parent.TransformPoint(bone.BaseLocalPosition - parentAtRest);
            heading = bone.LastBendAngle = Follow(bone.LastBendAngle, heading);
            if (useWhaleStylePropulsion && index == SpineBoneInfo.Length - 1)
                bone.Transform.Rotation = parent.Rotation;
            else
                Wave(bone, (index + 1f) / SpineBoneInfo.Length, swimAnimPower);
            (parent, parentAtRest) = (bone.Transform, bone.BaseLocalPosition);
        }

        Transform first = SpineBoneInfo[0].Transform;
        NeckBoneInfo.Transform.LocalPosition = first.LocalPosition;
        NeckBoneInfo.Transform.LocalRotation =
            Quaternion.Lerp(Quaternion.Identity, first.LocalRotation, useWhaleStylePropulsion ? 0.5f : 1);
        if (fishData.RayParameters is { } wings)
            BeatWings(wings, yawRate);
    }

    /// <summary>The fins lean into a turn, and sway a little besides.</summary>
    public void SetAnglesOfAllExtensions(float turnForce)
    {
        Vector3 lean = FinRange * Scalar.Clamp(0.005f * turnForce + 0.25f * Sway(0.05), -1, 1);
        float sweep = FinRange.Y * Sway(0.01, Math.PI / 2);
        foreach ((BoneInfo bone, BodyExtensionType type, bool isRight) in Fins)
        {
            Vector3 goal = bone.BaseLocalEulerAngles + type switch
            {
                BodyExtensionType.BackFin => new Vector3(lean.X, 0, 0),
                BodyExtensionType.AnalFin => new Vector3(-lean.X, 0, 0),
                BodyExtensionType.AnalFinRay => new Vector3(0, 0, isRight ? -lean.Z : lean.Z),
                _ => new Vector3(lean.X, sweep, 0),
            };
            bone.OwnAngles += Turn(bone.OwnAngles, goal) * FinSmoothing;
        }
    }

    public void SetBellyStrength(float bellyStrength)
    {
        foreach (ExtensionBoneInfo fin in Fins)
            fin.Bone.ChildOfTwoTransform?.BellyStrength = bellyStrength;
    }

    private static Vector3 Turn(Vector3 from, Vector3 to) =>
        new(Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z));

    private static Vector3 Follow(Vector3 angles, Vector3 goal)
    {
        Vector3 turn = Turn(angles, goal);
        var strain = Vector3.Min(new Vector3(Vector3.Sum(Vector3.Abs(turn))) / GreatestBend, Vector3.One);
        return angles + turn * Vector3.Lerp(LeastCatchUp, Vector3.One, strain * strain * strain * strain);
    }

    private float Sway(double radiansPerUnit, double lead = 0) => (float)Math.Sin(SwimPhase * radiansPerUnit + lead);

    /// <summary>The wave grows towards the tail, where the share is 1. A whale's is upright.</summary>
    private void Wave(BoneInfo bone, float share, float power)
    {
        double perUnit = Math.Tau / fishData.SwimWaveLength;
        float angle = MathF.Atan(share * SwimAmplitude * Sway(-perUnit, perUnit * FishData.BodyLength * share)) * Scalar.Rad2Deg;
        bone.LastSwimAnimAngle = float.Lerp(bone.LastSwimAnimAngle, angle * power, WaveSmoothing);
        bone.Transform.EulerAngles = bone.LastBendAngle;
        bone.Transform.Rotate((useWhaleStylePropulsion ? Vector3.UnitZ : Vector3.UnitY) * bone.LastSwimAnimAngle);
        if (fishData.RayParameters is not { } wings)
            return;

        // A ray's disc is stiff; only its tail swings.
        float tailStart =
            float.Lerp(1f / SpineBoneInfo.Length, 1, Scalar.InverseLerp(fishData.SkullEndX, FishData.BodyLength, wings.SwimStartX));
        Vector3 angles = bone.Transform.LocalEulerAngles;
        bone.Transform.LocalEulerAngles =
            angles with { Y = Scalar.DeltaAngle(0, angles.Y) * Scalar.Clamp01(MathF.Pow(share / tailStart, 8)) };
    }

    private void BeatWings(RayParameters wings, float yawRate)
    {
        // Two slow swells keep the beat from looking mechanical.
        float reach = 20 + 10 * Sway(0.033, Math.PI / 2), ripple = wings.WingFlexibility * (1 + Sway(0.025) / 2), bank = 10 * yawRate;
        for (int index = 0; index < Wings.Count; index++)
        {
            float beat = reach * Sway(0.1, ripple * index);
            Swing(Wings[index].Left, bank + beat);
            Swing(Wings[index].Right, bank - beat);
        }

        void Swing(BoneInfo wing, float goal)
        {
            wing.LastSwimAnimAngle = float.Lerp(wing.LastSwimAnimAngle, Scalar.Clamp(goal, -reach, reach), WingSmoothing);
            wing.OwnAngles = Vector3.UnitX * wing.LastSwimAnimAngle;
        }
    }
}
