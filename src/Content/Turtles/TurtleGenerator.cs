/*
 * Builds one TurtleShape from a look and derives the appearance record from it. Register takes the
 * swimming angles from Flier or Paddler, offers mesh and texture through LazyAssets, then has
 * FitBody and FitBones measure the shape for colliders, bounds and bone positions. Mesh, skin and
 * skeleton agree because they all ask that same shape.
 */
using Marindel3.Gfx;

namespace Marindel3.Content.Turtles;

/// <summary>
/// Turns the look of a species into its appearance record. Its mesh and texture are only made when they are first loaded.
/// </summary>
public static class TurtleGenerator
{
    private const int AlongX = 0;

    public static TurtleGfxData Register(string id, TurtleLook look)
    {
        var shape = new TurtleShape(look);
        // A swim type other than FreeSwimmer gets the paddler's angles, and the record's SwimType
        // comes from the method chosen here, not from the look.
        TurtleGfxData data = look.Swims == TurtleSwimType.FreeSwimmer ? Flier() : Paddler();
        data.Name = id;
        data.ScaleFactor = look.Size;
        data.MeshResourcePath = LazyAssets.Offer($"Turtles/{id}/Mesh", shape.BuildMesh);
        data.TextureResourcePath = LazyAssets.OfferPicture($"Turtles/{id}/Skin", () => new TurtlePainter(shape).Paint());
        FitBody(data, shape);
        FitBones(data, shape);
        return data;
    }

    /// <summary>Both sides paddle through the same angles, so the limits have to lie evenly about the rest pose.</summary>
    private static TurtleGfxData Paddler() => new()
    {
        SwimType = TurtleSwimType.Default,
        MinArmAngle = new Vector2(-14, -30),
        RangeArmAngle = new Vector2(28, 60),
        MinLegAngle = new Vector2(-12, -26),
        RangeLegAngle = new Vector2(24, 52),
        HeadInOutAmount = 0.06f,
        HeadDownAngle = 18,
        HeadUpAngle = 24,
        HeadLeftRightAngle = 30,
        OpenJawAngle = -30,
        TailUpDownAngle = 12,
        TailLeftRightAngle = 24,
    };

    /// <summary>
    /// Limits are a minimum and a range. The arms go from -26 to 30 and from 1 to 19, so their
    /// stroke is not centred on the rest pose, while the legs keep to an even -6 to 6 and -9 to 9.
    /// </summary>
    private static TurtleGfxData Flier() => new()
    {
        SwimType = TurtleSwimType.FreeSwimmer,
        MinArmAngle = new Vector2(-26, 1),
        RangeArmAngle = new Vector2(56, 18),
        MinLegAngle = new Vector2(-6, -9),
        RangeLegAngle = new Vector2(12, 18),
        HeadInOutAmount = 0.02f,
        HeadDownAngle = 14,
        HeadUpAngle = 16,
        HeadLeftRightAngle = 20,
        OpenJawAngle = -28,
        TailUpDownAngle = 8,
        TailLeftRightAngle = 14,
    };

    /// <summary>One capsule fills the shell; a thinner one reaches to the head, short of the mouth.</summary>
    private static void FitBody(TurtleGfxData data, TurtleShape shape)
    {
        ShellLook shell = shape.Look.Shell;
        // Only the left side, at +z, is modelled, so the arm's largest z is its reach from the
        // middle plane; the bounds double it to take in the right arm.
        float span = shape.Look.Arm.Max(station => station.Z) + 0.15f;
        float snout = shape.Mouth.X;
        data.Collider1 =
            new FishGfxData.CColliderData(AlongX, shell.Width * 0.4f, new Vector3(0, (shell.Dome - ShellShape.BellyDepth) / 2, 0), 1);
        // Being 0.5 long and centred 0.3 behind the mouth, it runs from 0.55 to 0.05 behind it.
        data.Collider2 = new FishGfxData.CColliderData(AlongX, 0.09f, new Vector3(snout - 0.3f, 0, 0), 0.5f);
        data.RendererBounds = new Bounds(new Vector3(0, 0.04f, 0), new Vector3(2 * snout + 0.3f, 1.5f * span, 2 * span));
    }

    private static void FitBones(TurtleGfxData data, TurtleShape shape)
    {
        (data.ArmLeftBonePos, data.ArmLeft2BonePos) = (Local(TurtleJoint.ArmLeft), Local(TurtleJoint.ArmLeft2));
        (data.ArmRightBonePos, data.ArmRight2BonePos) = (Local(TurtleJoint.ArmRight), Local(TurtleJoint.ArmRight2));
        (data.LegLeftBonePos, data.LegLeft2BonePos) = (Local(TurtleJoint.LegLeft), Local(TurtleJoint.LegLeft2));
        (data.LegRightBonePos, data.LegRight2BonePos) = (Local(TurtleJoint.LegRight), Local(TurtleJoint.LegRight2));
        (data.HeadBonePos, data.Head2BonePos) = (Local(TurtleJoint.Head), Local(TurtleJoint.Head2));
        (data.Head3BonePos, data.Head4BonePos) = (Local(TurtleJoint.Head3), Local(TurtleJoint.Head4));
        (data.TailBonePos, data.Tail2BonePos) = (Local(TurtleJoint.Tail), Local(TurtleJoint.Tail2));
        (data.JawBonePos, data.EatPos) = (Local(TurtleJoint.Jaw), shape.Mouth);

        // Bones are placed relative to their parent, while PositionOf measures from the shell's
        // origin, hence the difference. EatPos does not go through here and stays measured from
        // the origin.
        Vector3 Local(TurtleJoint joint) => shape.PositionOf(joint) - shape.PositionOf(joint.Parent);
    }
}
