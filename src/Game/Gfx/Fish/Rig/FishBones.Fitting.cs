/*
 * Turns the bare skeleton of a new fish into that of one species, by writing positions, angles and
 * limits from its FishGfxData to the bones. FishModel calls FitTo in its constructor, after
 * loading the data and before it makes the mesh; the animation later poses the bones from the
 * values set here. Most groups go through Place, which positions and resets a bone and returns it,
 * so that its limits are written after the reset. Each position array needs at least as many
 * entries as its row has bones.
 */
namespace Marindel3.Gfx;

public sealed partial class FishBones
{
    /// <summary>Moves a fresh skeleton into the bind pose of a species and gives each bone its limits.</summary>
    public void FitTo(FishGfxData data)
    {
        FitSpine(data);
        FitHead(data);
        FitBelly(data);
        FitRow(BackFinBones, data.BackFinBonesPos, data.BackFinInnerMovementPhaseRange, data.MaxBackFinLeftRightInnerAngle);
        FitFolding(BackFinBones, data.BackFinBonesZAngle, data.BackFinSoftness, data.BackFinUpDownDeltaStart, data.BackFinUpDownDeltaEnd);
        FitRow(AnalFinBones, data.AnalFinBonesPos, data.AnalFinInnerMovementPhaseRange, data.MaxAnalFinLeftRightInnerAngle);
        FitFolding(AnalFinBones, data.AnalFinBonesZAngle, data.AnalFinSoftness, data.AnalFinUpDownDeltaStart, data.AnalFinUpDownDeltaEnd);
        FitRow(TailFinBones, data.TailFinBonesPos, data.TailFinInnerMovementPhaseRange, data.MaxTailFinLeftRightInnerAngle);
        FitPelvic(LeftPelvicBone, data, data.LeftPelvicBonePos, side: 1f);
        FitPelvic(RightPelvicBone, data, data.RightPelvicBonePos, side: -1f);
        FitPectoral(LeftPectoralFinBones, data, data.LeftPectoralFinBonesPos, side: 1f);
        FitPectoral(RightPectoralFinBones, data, data.RightPectoralFinBonesPos, side: -1f);
    }

    private void FitSpine(FishGfxData data)
    {
        FishBoneSpineRoot root = SpineRootBone;
        // The index counts from the first bone behind the root, so 0 is bone 1 of the skeleton.
        root.CenterBone = root.SpineBones[data.SpineCenterBoneIdx].Transform;
        root.SwimFrequency = data.SwimFrequency;
        root.SwimAmplitude = data.SwimAmplitude;
        root.SwimWaveLength = data.SwimWaveLength;
        root.Transform.LocalPosition = Vector3.UnitX * data.SpineBonesPos[0];
        // Starts again from zero because it doubles as the running sum: links of 0.2 and 0.3 give
        // distances of 0.2 and 0.5. The root's own offset is left out, and the last bone lies at
        // exactly SpineLength, where the swimming wave has its full share.
        root.SpineLength = 0f;
        for (int i = 0; i < root.NumOfSpineBones; i++)
        {
            root.SpineLength += data.SpineBonesPos[i + 1];
            root.SpineBones[i].Transform.LocalPosition = Vector3.UnitX * data.SpineBonesPos[i + 1];
            root.SpineBones[i].DistFromRoot = root.SpineLength;
        }
    }

    private void FitHead(FishGfxData data)
    {
        Place(LeftEyeBone, data.LeftEyeBonePos);
        (LeftEyeBone.MinEyeAngle, LeftEyeBone.MaxEyeAngle) = (data.MinEyeAngle, data.MaxEyeAngle);
        // The right side takes negated angles, here and for the gill, because both sides are later
        // driven by one shared amount.
        Place(RightEyeBone, data.RightEyeBonePos);
        (RightEyeBone.MinEyeAngle, RightEyeBone.MaxEyeAngle) = (-data.MinEyeAngle, -data.MaxEyeAngle);
        Place(LowerJarBone, data.LowerJarBonePos).OpenAngle = data.MaxLowerJawAngle;
        Place(UpperJarBone, data.UpperJarBonePos).OpenAngle = data.MaxUpperJawAngle;
        Place(LeftGillBone, data.LeftGillBonePos).OpenAngle = data.MaxGillAngle;
        Place(RightGillBone, data.RightGillBonePos).OpenAngle = -data.MaxGillAngle;
    }

    private void FitBelly(FishGfxData data)
    {
        int count = BellyBones.Length;
        for (int i = 0; i < count; i++)
        {
            // With five bones the shares are 0.5, 0.83, 0.83, 0.5 and 0.17, so the belly changes
            // most at the second and third bones and tapers off towards the tail.
            float share = 1f - MathF.Abs(i + 1 - count / 2f) / ((count + 1) / 2f);
            FishBoneBelly bone = Place(BellyBones[i], data.BellyBonesPos[i]);
            bone.MaxZScale = data.MaxBellyZScale * share;
            bone.MaxYDisplace = data.MaxBellyYDisplace * share;
        }
    }

    private static void FitRow(FishBoneRipplingFin[] row, Vector3[] positions, float phaseRange, float maxInnerAngle)
    {
        for (int i = 0; i < row.Length; i++)
        {
            // Runs from 0 at the first bone to the whole range at the last, in eighths for a row
            // of nine. The product is a float before it is divided, so no fraction is lost; a row
            // needs at least two bones.
            Place(row[i], positions[i]).PhaseOffset = phaseRange * i / (row.Length - 1);
            row[i].MaxInnerAngle = maxInnerAngle;
        }
    }

    private static void FitFolding(FishBoneFin[] row, float[] zAngles, float softness, float firstFold, float lastFold)
    {
        for (int i = 0; i < row.Length; i++)
        {
            row[i].Transform.LocalRotation = Quaternion.Euler(0f, 0f, zAngles[i]);
            row[i].InitialZAngle = zAngles[i];
            row[i].Softness = softness;
            // The 1f keeps the division in floats; in integers, each bone but the last would get
            // firstFold.
            row[i].DownZDeltaAngle = float.Lerp(firstFold, lastFold, i / (row.Length - 1f));
        }
    }

    private static void FitPelvic(FishBonePelvicFin bone, FishGfxData data, Vector3 position, float side)
    {
        Place(bone, position).BaseXAngle = side * data.PelvicFinBaseXAngle;
        bone.Softness = data.PelvicFinSoftness;
        bone.DownZDeltaAngle = data.PelvicFinUpDownDelta;
    }

    private static void FitPectoral(FishBonePectoralFin[] row, FishGfxData data, Vector3[] positions, float side)
    {
        for (int i = 0; i < row.Length; i++)
        {
            Place(row[i], positions[i]).PhaseOffset = data.PectoralSoftness * i / (row.Length - 1);
            // Start and range change sign together, which mirrors the whole stroke on the right
            // side.
            row[i].MinAngle = side * data.PectoralMinAngle;
            row[i].RangeAngle = side * data.PectoralRange;
        }
    }

    private static T Place<T>(T bone, Vector3 position)
        where T : FishBone
    {
        bone.Transform.LocalPosition = position;
        bone.ResetBone();
        return bone;
    }
}
