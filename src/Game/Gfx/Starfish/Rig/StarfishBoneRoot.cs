using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>The central body of a starfish, with everything that hangs on it.</summary>
/// <param name="body">At its adult mass, which it has at every age.</param>
/// <param name="arms">In the order of their headings.</param>
/// <param name="uprighter">The weight below it.</param>
/// <param name="height">Of an adult's back.</param>
public sealed class StarfishBoneRoot(Rigidbody body, StarfishArm[] arms, StarfishBoneUprighter uprighter, float height)
    : StarfishBone(body, baseAngle: 0)
{
    private const float OnBackBelow = -0.1f;

    /// <summary>The torque that rolls it over, against that of its whole weight at the end of an arm.</summary>
    private const float RollingStrength = 1.2f;

    /// <summary>The share of its radius within which a bone finds a hold.</summary>
    private const float SuckGroundReach = 0.1f;

    private readonly StarfishBone[] armBones = [.. arms.SelectMany(arm => arm.Bones)];
    private readonly Neighbourhood holds = new();
    private float scale = 1;

    public StarfishArm[] Arms => arms;

    public bool NeedsToBeTurned => !IsGrounded && Body.Transform.Up.Y < OnBackBelow;

    public void SetScale(float newScale)
    {
        scale = newScale;
        foreach (StarfishBone bone in armBones)
            bone.ScaleChanged(newScale);
    }

    /// <summary>One fixed step of every bone.</summary>
    public void HoldOn(RectAquariumGfx tank, float radius)
    {
        float backHeight = MathF.Max(-Body.Transform.Up.Y, 0) * height * scale / 2;
        holds.Gather(Body.Position, radius * (1 + SuckGroundReach), ResourcesGfx.MaskDecoAndPlantPhysics);
        Cling(tank, holds, radius * SuckGroundReach, backHeight);
        foreach (StarfishBone bone in armBones)
            bone.Cling(tank, holds, radius * SuckGroundReach, backHeight);
        uprighter.Pull();
    }

    /// <summary>Flat on its back the uprighter has no leverage, so the starfish also rolls over the way it already leans.</summary>
    public void TurnOver(float size, float radius)
    {
        uprighter.Turn(size);
        float mass = Body.Mass;
        foreach (StarfishBone bone in armBones)
            mass += bone.Body.Mass;

        Vector3 axis = Vector3.Cross(Body.Transform.Up, Vector3.Up).Normalized;
        Body.AddTorque((axis == Vector3.Zero ? Body.Transform.Right : axis) * (mass * Gravity * radius * RollingStrength));
    }

    /// <summary>Lays the whole starfish flat and the right way up.</summary>
    public void LayFlat()
    {
        uprighter.Release();
        MyReset();
        foreach (StarfishBone bone in armBones)
            bone.MyReset();
    }
}
