/*
 * Assembles a seahorse as an inactive object: a tree of bones under a root, colliders and a
 * skinned renderer, gathered in a SeahorseGfxPrefab. Build places each bone through Bone, which
 * also files it in the shared array under the number that the mesh weights use. The steps depend
 * on their order, as positions are given in the model's space and the layers are set by a sweep
 * over the tree.
 */
using Marindel3.Gfx;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Seahorses;

/// <summary>Builds the object tree of one seahorse. The view finds head, mouth and tail by first children, so the order matters.</summary>
internal sealed class SeahorseTemplate(SeahorseShape shape)
{
    /// <summary>Turns the model, which faces -x, to swim along +z.</summary>
    private const float RigYaw = 90;

    /// <summary>
    /// Filled by Bone in the course of Build. The fins fill the last slots, so they come before the
    /// renderer that receives the array.
    /// </summary>
    private readonly Transform[] bones = new Transform[shape.Joints.Length];

    public SeahorseGfxPrefab Build()
    {
        SceneObject seahorse = SceneObject.Inactive("Seahorse");
        Transform root = Child("Root", seahorse.Transform, Vector3.Zero);
        Transform rump = Bone(SeahorseShape.RumpBone, "Rump", root);
        Transform neck = Bone(SeahorseShape.NeckBone, "Neck", rump);
        Transform head = Bone(SeahorseShape.HeadBone, "Head", neck);
        Transform mouth = Child("Mouth", head, shape.Mouth);
        Transform tailEnd =
            Enumerable.Range(SeahorseShape.FirstTailBone, shape.TailBoneCount).Aggregate(rump, (above, bone) => Bone(bone, "Tail", above));
        var holder = new SeahorseGfxPrefab
        {
            RumpRoot = rump,
            TailRoot = bones[SeahorseShape.FirstTailBone],
            TailEnd = tailEnd,
            Neck = neck.SceneObject.AddComponent<SeahorseNeck>(),
            BackFins = Fin(shape.BackFin, rump, 1),
            RightPectoralFins = Fin(shape.RightPectoral, head, 1),
            LeftPectoralFins = Fin(shape.LeftPectoral, head, -1),
            SkMeshRenderer = new SkinnedMeshRenderer
            {
                Bones = bones,
                RootBone = rump,
                LocalBounds = new Bounds(Vector3.Zero, new Vector3(2, 3.2f, 1.4f)),
            },
        };

        // Runs after the bones exist and before the skin does, so that the sweep of layers reaches
        // the first and spares the second. The tail feeler goes two bones above the tail's end.
        AddBody(seahorse, mouth, tailEnd.Parent!.Parent!);
        // Turned only now, since Child sets positions in the model's unturned space; the bones
        // swing round with the root.
        root.LocalEulerAngles = new Vector3(0, RigYaw, 0);
        new SceneObject("Skin", seahorse.Transform) { Layer = ResourcesGfx.LayerGfxFish }.Add(holder.SkMeshRenderer);
        return seahorse.Add(holder);
    }

    /// <summary>A solid trunk, and feelers at the mouth and the tail by which it steers clear of things.</summary>
    private static void AddBody(SceneObject seahorse, Transform mouth, Transform tail)
    {
        seahorse.SetLayerRecursively(ResourcesGfx.LayerFishPhys);
        seahorse.Add(new Rigidbody
        {
            UseGravity = false,
            Constraints = RigidbodyConstraints.FreezeRotation,
            Interpolation = RigidbodyInterpolation.Interpolate,
        });
        seahorse.Add(new CapsuleCollider
        {
            Center = new Vector3(0, 0.15f, 0),
            Radius = 0.32f,
            Height = 2,
            Direction = CapsuleDirection.Y,
            Material = PhysicsMaterial.Slippery,
        });
        mouth.SceneObject.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        tail.SceneObject.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
    }

    private static Transform Child(string name, Transform parent, Vector3 position)
    {
        Transform child = new SceneObject(name, parent).Transform;
        child.Position = position;
        return child;
    }

    private Transform Bone(int index, string name, Transform parent) => bones[index] = Child(name, parent, shape.Joints[index]);

    /// <summary>
    /// Each ray gets a root of its own and, below it, the bone at its tip, which carries the joint.
    /// A sense of -1 reverses the axis for the left pectoral.
    /// </summary>
    private SeahorseFinJoint[] Fin(FinRig fin, Transform parent, float sense) =>
    [
        .. fin.Bones.Select(bone => Bone(bone, "Fin ray", Child("Fin root", parent, fin.RootOf(bone)))
            .SceneObject.Add(new SeahorseFinJoint { RotationAxis = fin.Axis * sense })),
    ];
}
