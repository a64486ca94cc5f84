/*
 * Builds the turtle template in code: a rigid body, one transform for each joint, a skin and a
 * point at the mouth. The bone array is indexed by joint number, which is also the order the mesh
 * expects, so TurtleJoint, this array and the mesh have to agree.
 */
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The object tree from which every turtle is made, and the handles to its parts.</summary>
public sealed class TurtleGfxPrefab : Component
{
    /// <summary>Turns the rig, which lies along +x, to swim along +z.</summary>
    private const float RigYaw = -90;

    private const float Mass = 4;

    public static Template<TurtleGfxPrefab> Template { get; } = new(Build);

    public required SkinnedMeshRenderer Skmr { get; init; }

    public required TurtleBones TurtleBones { get; init; }

    private static TurtleGfxPrefab Build()
    {
        SceneObject turtle = SceneObject.Inactive("Turtle");
        turtle.Add(new Rigidbody { Mass = Mass, UseGravity = false, Interpolation = RigidbodyInterpolation.Interpolate });

        TurtleJoint[] joints = Enum.GetValues<TurtleJoint>();
        var bones = new Transform[joints.Length];
        // The values come in ascending order and a parent is the root or the joint just before, so
        // it already exists. ArmLeft2, for one, hangs on ArmLeft.
        foreach (TurtleJoint joint in joints)
        {
            Transform parent = joint == TurtleJoint.Root ? turtle.Transform : bones[(int)joint.Parent];
            bones[(int)joint] = new SceneObject($"{joint}", parent).Transform;
        }

        Transform root = bones[(int)TurtleJoint.Root];
        root.LocalEulerAngles = new Vector3(0, RigYaw, 0);
        // Done before the skin is added, which would otherwise lose its own layer to the physics
        // one.
        turtle.SetLayerRecursively(ResourcesGfx.LayerFishPhys);
        var skin = new SceneObject("Skin", turtle.Transform) { Layer = ResourcesGfx.LayerGfxFish };
        return turtle.Add(new TurtleGfxPrefab
        {
            TurtleBones = root.SceneObject.Add(new TurtleBones(bones, new SceneObject("Eat point", root).Transform)),
            Skmr = skin.Add(new SkinnedMeshRenderer { Bones = bones, RootBone = root }),
        });
    }
}
