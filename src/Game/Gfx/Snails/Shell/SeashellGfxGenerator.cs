using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Makes the shell of a snail from its look.</summary>
public static class SeashellGfxGenerator
{
    /// <summary>The shell as the snail carries it. Its spheres are added to the object of the shell's bone.</summary>
    public static Mesh ComputeShellMeshAndAddColliders(SeashellGfxData data, SceneObject shellBone)
    {
        Quaternion rotation = Quaternion.Euler(data.TargetRotation);
        foreach (ShellColliderData sphere in data.ColliderData)
        {
            shellBone.Add(new SphereCollider
            {
                Center = rotation * sphere.Position * data.ShellScale,
                Radius = sphere.Radius * data.ShellScale,
                Material = ResourcesGfx.Instance.PhysMatSeashell,
            });
        }

        return data.CopyOfShellMesh();
    }

    /// <summary>Turned so that a flat shell shows its coil and a tall one its back.</summary>
    public static Mesh ComputeShellMeshForThumbnail(SeashellGfxData data)
    {
        (float yaw, float roll) = (data.TargetRotation.Y, data.TargetRotation.Z);
        return new ShellMeshBuilder(data).Build(Quaternion.Euler(135 - yaw, roll, 20 - yaw - roll), 1);
    }
}
