namespace Marindel3.Gfx;

/// <summary>The skeleton of a turtle, on its root bone. The head is towards +x and the left side towards +z.</summary>
public sealed class TurtleBones(Transform[] bones, Transform eatPos) : Component
{
    private const float BabyShellShrink = 0.16f;
    private const float BabyLimbGrowth = 0.33f;

    private static readonly TurtleJoint[] LargeInBabies =
        [TurtleJoint.Head, TurtleJoint.ArmLeft, TurtleJoint.ArmRight, TurtleJoint.LegLeft, TurtleJoint.LegRight];

    private Vector3 initialEatLocalPosition;

    /// <summary>The point at the mouth from which distances are measured.</summary>
    public Transform EatPos => eatPos;

    public Transform this[TurtleJoint joint] => bones[(int)joint];

    public void FitTo(TurtleGfxData look)
    {
        // In the order of the joints.
        ReadOnlySpan<Vector3> positions =
        [
            Vector3.Zero, look.HeadBonePos, look.Head2BonePos, look.Head3BonePos, look.Head4BonePos, look.JawBonePos,
            look.TailBonePos, look.Tail2BonePos,
            look.ArmLeftBonePos, look.ArmLeft2BonePos, look.LegLeftBonePos, look.LegLeft2BonePos,
            look.ArmRightBonePos, look.ArmRight2BonePos, look.LegRightBonePos, look.LegRight2BonePos,
        ];
        for (int i = 0; i < positions.Length; i++)
            bones[i].LocalPosition = positions[i];
        eatPos.LocalPosition = initialEatLocalPosition = look.EatPos;
    }

    /// <summary>From 0 for an adult to 1 for a newborn, whose shell is small for its head and limbs.</summary>
    public void SetBabyAmount(float amount)
    {
        float shell = 1 - BabyShellShrink * amount;
        Transform.LocalScale = new Vector3(shell);
        foreach (TurtleJoint joint in LargeInBabies)
            this[joint].LocalScale = new Vector3(1 + BabyLimbGrowth * amount);
        eatPos.LocalPosition = initialEatLocalPosition / shell;
    }
}
