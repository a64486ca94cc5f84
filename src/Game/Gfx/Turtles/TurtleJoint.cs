namespace Marindel3.Gfx;

/// <summary>The bones of a turtle, in the order in which its mesh numbers them.</summary>
public enum TurtleJoint
{
    Root,
    Head,
    Head2,
    Head3,
    Head4,
    Jaw,
    Tail,
    Tail2,
    ArmLeft,
    ArmLeft2,
    LegLeft,
    LegLeft2,
    ArmRight,
    ArmRight2,
    LegRight,
    LegRight2,
}
