namespace Marindel3.Gfx;

/// <summary>The skeleton of one fish, with the poses that move a whole group of bones.</summary>
public sealed partial class FishBones : Component
{
    /// <summary>The spine bone that carries the tail; the phenotype scales it, so growing up must not.</summary>
    private const int TailCarrier = FishSkeleton.BodyLinks - 1;

    public required FishBoneSpineRoot SpineRootBone { get; init; }
    public required FishBoneEye LeftEyeBone { get; init; }
    public required FishBoneEye RightEyeBone { get; init; }
    public required FishBoneJaw LowerJarBone { get; init; }
    public required FishBoneJaw UpperJarBone { get; init; }
    public required FishBoneGill LeftGillBone { get; init; }
    public required FishBoneGill RightGillBone { get; init; }
    public required FishBoneBelly[] BellyBones { get; init; }
    public required FishBoneBackFin[] BackFinBones { get; init; }
    public required FishBoneAnalFin[] AnalFinBones { get; init; }
    public required FishBoneTailFin[] TailFinBones { get; init; }
    public required FishBonePelvicFin LeftPelvicBone { get; init; }
    public required FishBonePelvicFin RightPelvicBone { get; init; }
    public required FishBonePectoralFin[] LeftPectoralFinBones { get; init; }
    public required FishBonePectoralFin[] RightPectoralFinBones { get; init; }

    /// <summary>Gives the fish a short head end, small fins and big eyes: 1 is a newborn, 0 an adult.</summary>
    public void SetBabyAmount(float babyAmount)
    {
        // A bone's scale carries on into the bones behind it, so each is given as a share of its parent's: otherwise the shares would
        // multiply down the spine and draw a newborn's tail out to twice its length.
        FishBoneSpine[] spine = SpineRootBone.SpineBones;
        var parent = Vector2.One;
        for (int i = 0; i < TailCarrier; i++)
        {
            var own = new Vector2(
                1f + babyAmount * (0.02f * i - 0.09f), 1f - 0.1f * babyAmount * MathF.Sin(1.5f * MathF.PI / (spine.Length - 1) * i));
            spine[i].Transform.LocalScale = new Vector3(own / parent, 1f);
            parent = own;
        }

        LeftPelvicBone.Transform.LocalScale = RightPelvicBone.Transform.LocalScale = new Vector3(1f, 1f - 0.5f * babyAmount, 1f);
        LeftEyeBone.Transform.LocalScale = RightEyeBone.Transform.LocalScale = new Vector3(1f + 0.5f * babyAmount);
    }

    public void SetGillOpen(float amount)
    {
        LeftGillBone.SetOpen(amount);
        RightGillBone.SetOpen(amount);
    }

    public void SetMouthOpen(float amount)
    {
        LowerJarBone.SetOpen(amount);
        UpperJarBone.SetOpen(amount);
    }

    public void SetEye(float frontBack, float upDown)
    {
        LeftEyeBone.SetEyePosition(frontBack, upDown);
        RightEyeBone.SetEyePosition(frontBack, upDown);
    }

    public void SetBelly(float phase)
    {
        foreach (FishBoneBelly bone in BellyBones)
        {
            bone.SetPhase(phase);
        }
    }

    public void MoveLeftPectoral(float phase, float angleReduce) => MovePectoral(LeftPectoralFinBones, phase, angleReduce);

    public void MoveRightPectoral(float phase, float angleReduce) => MovePectoral(RightPectoralFinBones, phase, angleReduce);

    public void MoveTailFin(float phase)
    {
        foreach (FishBoneTailFin bone in TailFinBones)
        {
            bone.ApplyInnerMovement(phase);
        }
    }

    public void MoveBackFinDown(float down, float phase)
    {
        foreach (FishBoneBackFin bone in BackFinBones)
        {
            bone.ApplyAngles(down, phase);
        }
    }

    public void MoveAnalFinDown(float down, float phase)
    {
        foreach (FishBoneAnalFin bone in AnalFinBones)
        {
            bone.ApplyAngles(down, phase);
        }
    }

    public void MovePelvicFinDown(float down)
    {
        LeftPelvicBone.ApplyAngles(down);
        RightPelvicBone.ApplyAngles(down);
    }

    private static void MovePectoral(FishBonePectoralFin[] bones, float phase, float angleReduce)
    {
        foreach (FishBonePectoralFin bone in bones)
        {
            bone.ApplyAngles(phase, angleReduce);
        }
    }
}
