namespace Marindel3.Gfx;

/// <summary>The bones of one arm of a starfish, from the centre outwards.</summary>
public sealed class StarfishArm(StarfishBone[] bones)
{
    private const float SwayPerStep = 0.1f;

    public StarfishBone[] Bones => bones;

    public void MoveDirection(float direction, float speed)
    {
        foreach (StarfishBone bone in bones)
            bone.MoveDirection(direction, speed);
    }

    /// <summary>Bends each joint but the first sideways, towards so many degrees. The joints straighten by themselves.</summary>
    public void SideMove(float offset)
    {
        foreach (StarfishBone bone in bones.AsSpan(1))
        {
            Vector3 angles = bone.Body.Transform.LocalEulerAngles;
            float missing = Scalar.DeltaAngle(angles.Y, offset);
            if (missing * offset > 0)
                bone.Body.Transform.LocalEulerAngles = angles with { Y = angles.Y + missing * SwayPerStep };
        }
    }
}
