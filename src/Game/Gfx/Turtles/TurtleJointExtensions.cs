namespace Marindel3.Gfx;

/// <summary>How the bones of a turtle hang together.</summary>
public static class TurtleJointExtensions
{
    private const int BonesPerSide = TurtleJoint.ArmRight - TurtleJoint.ArmLeft;

    extension(TurtleJoint joint)
    {
        public TurtleJoint Parent => joint is TurtleJoint.Root or TurtleJoint.Tail
            or TurtleJoint.ArmLeft or TurtleJoint.LegLeft or TurtleJoint.ArmRight or TurtleJoint.LegRight
            ? TurtleJoint.Root
            : joint - 1;

        /// <summary>Its twin on the other side, or itself.</summary>
        public TurtleJoint Mirrored =>
            joint >= TurtleJoint.ArmRight ? joint - BonesPerSide : joint >= TurtleJoint.ArmLeft ? joint + BonesPerSide : joint;
    }
}
