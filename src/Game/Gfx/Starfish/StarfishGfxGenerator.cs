/*
 * Assembles a starfish at rest from the measurements of StarfishShape. CreateAll makes the central
 * body, hangs the arms on it as chains of jointed bodies, adds the uprighter, and only then binds
 * the skin to the bones where they stand. Nothing may move before that, since the bind poses are
 * read from the live transforms. GetMesh alone serves where no body is needed.
 */
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;
using static Marindel3.Gfx.StarfishShape;
using static Marindel3.Gfx.StarfishSkinning;

namespace Marindel3.Gfx;

/// <summary>Makes a starfish from its look: the bare mesh, or the whole skinned body with its springs and colliders.</summary>
public static class StarfishGfxGenerator
{
    private const float ArmMassShare = 0.7f;
    private const float MassLostPerBone = 0.165f;

    private static PhysicsMaterial Skin => ResourcesGfx.Instance.PhysMatStarfish;

    public static Mesh GetMesh(StarfishGfxData data) => data.CopyOfMesh();

    /// <summary>Builds the body on an object that stands unturned at the origin, and becomes the central body.</summary>
    public static (StarfishBoneRoot Root, SkinnedMeshRenderer Skin) CreateAll(SceneObject master, StarfishGfxData data, Material material)
    {
        var shape = new StarfishShape(data);
        Rigidbody center = AddCenter(master, data);
        StarfishArm[] arms = [.. Enumerable.Range(0, Arms).Select(arm => CreateArm(center, shape, arm))];
        var root = new StarfishBoneRoot(center, arms, CreateUprighter(center, data.StarfishRadius), shape.HeightAt(0));

        // The bone weights refer to bones by index, so the centre has to come first and then each
        // arm from the inside outwards. Bind poses and the renderer use the same order.
        Transform[] bones = [master.Transform, .. arms.SelectMany(arm => arm.Bones).Select(bone => bone.Body.Transform)];
        Mesh mesh = GetMesh(data);
        mesh.BoneWeights = Weights();
        // The centre stands unturned at the origin, so mesh space and world space agree and each
        // bone's world-to-local matrix is its bind pose.
        mesh.BindPoses = [.. bones.Select(bone => bone.WorldToLocal)];
        (Vector3 middle, Vector3 size) = (mesh.Bounds.Center, mesh.Bounds.Size);
        // The bounds become as tall as they are wide, which leaves room for arms that bend up or
        // down: a size of 6 by 1 by 5 is given a height of 6, centred on 0.
        return (root, new SceneObject("Mesh", master.Transform) { Layer = ResourcesGfx.LayerGfxFish }.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Material = material,
            Bones = bones,
            RootBone = master.Transform,
            LocalBounds = new Bounds(middle with { Y = 0 }, size with { Y = MathF.Max(size.X, size.Z) }),
        }));
    }

    private static Rigidbody AddCenter(SceneObject master, StarfishGfxData data)
    {
        // Half the body's thickness. With OverallHeight 0.3 and a radius of 2 it is 0.3, so the
        // middle sphere spans heights 0 to 0.6.
        float radius = data.OverallHeight * data.StarfishRadius / 2;
        master.Layer = ResourcesGfx.LayerStarfishPhys;
        foreach (Vector3 place in Enumerable.Range(0, Arms).Select(arm => Direction(arm * ArmAngle) * 1.8f).Append(Vector3.Zero))
            master.Add(new SphereCollider { Center = (place + Vector3.Up) * radius, Radius = radius, Material = Skin });

        // The mass grows with volume: a radius of 2 gives 8. Gravity is off here and on the arms
        // because StarfishBone.Cling applies its own.
        return master.Add(new Rigidbody
        {
            Mass = MathF.Pow(data.StarfishRadius, 3),
            UseGravity = false,
            Drag = 1,
            AngularDrag = 5,
            Interpolation = RigidbodyInterpolation.Interpolate,
        });
    }

    /// <summary>
    /// The weight has a body of its own, so that a force on it acts a full radius below the centre
    /// and turns the starfish through the joint. Without gravity it pulls only when told to.
    /// </summary>
    private static StarfishBoneUprighter CreateUprighter(Rigidbody center, float radius)
    {
        var weight = new SceneObject("Uprighter", center.Transform);
        weight.Transform.LocalPosition = Vector3.Down * radius;
        Rigidbody body = weight.Add(new Rigidbody { Mass = center.Mass, UseGravity = false, AngularDrag = 0 });
        weight.Add(new FixedJoint { ConnectedBody = center });
        return new StarfishBoneUprighter(body);
    }

    private static StarfishArm CreateArm(Rigidbody center, StarfishShape shape, int arm)
    {
        float heading = arm * ArmAngle * Scalar.Rad2Deg;
        var bones = new StarfishBone[BonesPerArm];
        Rigidbody previous = center;
        for (int index = 0; index < BonesPerArm; index++)
        {
            var bone = new SceneObject($"Bone{arm}_{index}", previous.Transform) { Layer = ResourcesGfx.LayerStarfishPhys };
            // Set in world space, so the pose of the parent bone does not add to it.
            bone.Transform.SetPositionAndRotation(shape.SoleOf(arm, RingOfBone(index)), Quaternion.Euler(0, heading, 0));
            // With a central mass of 8 the first bone has 5.6, the second about 4.7.
            float mass = center.Mass * (1 - MassLostPerBone * index) * ArmMassShare;
            Rigidbody body = bone.Add(new Rigidbody { Mass = mass, UseGravity = false, Drag = 1, AngularDrag = 1 });
            if (index < BonesPerArm - 1)
            {
                // The joints soften outwards, with springs of 400, 300 and so on.
                bone.Add(new HingeJoint { ConnectedBody = previous, Spring = 400 - 100 * index, Damper = 10, Limits = (-45, 30) });
                AddColliders(bone, shape, index);
            }
            else
            {
                // The outermost bone is rigid and has no collider, as the capsule of the bone
                // before it already reaches this far.
                bone.Add(new FixedJoint { ConnectedBody = previous });
            }

            // The negative heading turns a push back from the arm's own frame to that of the first
            // arm, so all arms push the same way.
            bones[index] = new StarfishBone(body, baseAngle: -heading);
            previous = body;
        }

        return new StarfishArm(bones);
    }

    private static void AddColliders(SceneObject bone, StarfishShape shape, int index)
    {
        StarfishGfxData data = shape.Data;
        float radius = data.StarfishRadius * (data.ArmColliderRadiusStart - data.ArmColliderRadiusDecrease * index);
        // Measured on the first arm whichever arm is being built, so the arms get equal capsules.
        float length = Vector3.Distance(shape.SoleOf(0, RingOfBone(index)), shape.SoleOf(0, RingOfBone(index + 1)));
        // Raised by its radius, the capsule rests on the bone's own level, and it runs forward to
        // the next bone.
        AddCapsule(new Vector3(0, radius, length / 2), radius, length);
        if (index < BonesPerArm - 2)
            return;

        // Two triggers side by side, centred on the arm's last bone. At 1.9 lengths they reach
        // almost a full length past it, and their undersides hang 0.4 radii up, clear of the level
        // the arm rests on.
        foreach (float side in (ReadOnlySpan<float>)[radius, -radius])
            AddCapsule(new Vector3(side, 1.2f * radius, length), 0.8f * radius, 1.9f * length).IsTrigger = true;
        // The feeler fetches the Rigidbody in Awake, so the bone must have its body before this.
        bone.AddComponent<StarfishFeeler>();

        CapsuleCollider AddCapsule(Vector3 center, float capsuleRadius, float height) => bone.Add(
            new CapsuleCollider { Center = center, Radius = capsuleRadius, Height = height, Direction = CapsuleDirection.Z, Material = Skin });
    }
}
