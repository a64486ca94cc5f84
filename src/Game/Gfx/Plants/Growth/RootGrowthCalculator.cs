/*
 * Scales each leaf of a rosette from its foot bone, seats those feet on the ground, and makes each
 * leaf a chain of hinged bodies. The base class decides when to scale and add the bodies, and
 * sways them afterwards. Seating needs the hinges, so it must come after the physics is created.
 */
using Tessmar.Host.Physics;

namespace Marindel3.Gfx.Plant;

/// <summary>Grows a rosette, each leaf as a whole, and keeps the foot of every leaf on the ground.</summary>
public sealed class RootGrowthCalculator : GrowthCalculator
{
    private const int SizeClasses = 4;

    /// <summary>Above any decoration.</summary>
    private const float ProbeHeight = 40f;

    private static readonly Vector3 HingeAxis = new(1f, 0.1f, 0.1f);

    private readonly RootStemLeafType leafType;
    private readonly RosetteLeaf[] leaves;

    internal RootGrowthCalculator(StemPropertiesRoot shape, RosetteLeaf[] leaves)
        : base(shape)
    {
        leafType = shape.LeafType;
        this.leaves = leaves;
    }

    private protected override Vector3 SelectScale => new(ShownSize);

    public override void SetYPosition(Func<Vector3, float> gravelHeightAt, bool putOnTopOfDeco)
    {
        foreach (var leaf in leaves)
        {
            var foot = leaf.Bones[0];
            var height = gravelHeightAt(foot.Position);
            // The ray covers only heights from 40 down to 0. Gravel higher than the decoration
            // still wins.
            if (putOnTopOfDeco && PhysicsWorld.Current.Raycast(
                foot.Position with { Y = ProbeHeight }, -Vector3.UnitY, out var hit, ProbeHeight, ResourcesGfx.MaskDecoPhysics,
                    hitTriggers: false))
            {
                height = MathF.Max(height, hit.Point.Y);
            }

            foot.Position = foot.Position with { Y = height };
            // The foot hangs on the wrapper, so its local position is the anchor there. Left
            // unchanged, the hinge would pull the foot back to its old height.
            foot.SceneObject.GetComponent<HingeJoint>()!.ConnectedAnchor = foot.LocalPosition;
        }
    }

    /// <summary>Leaves grow at slightly different speeds, so that a young rosette is not a small copy of an old one.</summary>
    private protected override void ScaleBones(float size)
    {
        for (var i = 0; i < leaves.Length; i++)
        {
            // The exponents run 0.8, 0.933, 1.066, 1.199 and repeat. At size 0.5 that gives about
            // 0.57 to 0.44, while at size 1 all leaves are full. Child bones inherit the scale.
            leaves[i].Bones[0].LocalScale = new Vector3(MathF.Pow(size, 0.8f + i % SizeClasses * 0.133f));
        }
    }

    private protected override void AddPhysicsBones(Rigidbody root)
    {
        foreach (var leaf in leaves)
        {
            var previous = root;
            // The last bone only marks the tip and gets no body. With 4 bones the strengths are 1,
            // 0.67 and 0.33, and the masses 3, 2.17 and 1.33.
            var segments = leaf.Bones.Length - 1;
            for (var i = 0; i < segments; i++)
            {
                var strength = 1f - (float)i / segments;
                var hinge = new HingeJoint { ConnectedBody = previous, ConnectedAnchor = leaf.Bones[i].LocalPosition, Axis = HingeAxis };
                previous = AddPhysicsBone(leaf.Bones[i], 2.5f * strength + 0.5f, strength, isAtFloor: i == 0, hinge, ColliderOf(leaf, i));
            }
        }
    }

    private Collider ColliderOf(RosetteLeaf leaf, int segment)
    {
        var length = leaf.Bones[segment + 1].LocalPosition.Length();
        var extent = leaf.Extents[segment];
        var thickness = 0.2f * leaf.Scale;
        // Extents are in the leaf's axes, where z runs across the blade, but the collider is in
        // the bone's, where x does and z runs along it.
        return leafType == RootStemLeafType.Grass
            ? CapsuleAlongBone(length, MathF.Max(extent.Y, extent.Z) * 0.4f)
            : new BoxCollider { Size = new Vector3(extent.Z * 0.8f, thickness, length), Center = new Vector3(0f, -thickness, length / 2f) };
    }
}
