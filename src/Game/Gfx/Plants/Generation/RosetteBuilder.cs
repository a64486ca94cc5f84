/*
 * Draws the leaves of a rosette in a ring about the plant's origin, each on its own chain of
 * bones. The shared size and leaf count come first, then each leaf goes to the mesh builder and is
 * noted in a list, and at the end the noted leaves are leaned. The random draws run in a fixed
 * order, so moving one changes the plant that a seed gives.
 */
namespace Marindel3.Gfx.Plant;

/// <summary>Builds the leaves and bones of a rosette.</summary>
internal sealed class RosetteBuilder(StemPropertiesRoot shape, PlantMeshBuilder mesh, RandomGenerator random)
{
    private readonly List<RosetteLayout> leaves = [];

    public RosetteLayout[] Build()
    {
        var size = shape.GeneralSize.Draw(random);
        var count = random.Range((int)shape.Leafes.Min, (int)shape.Leafes.Max + 1);
        for (var i = 0; i < count; i++)
        {
            AddLeaf(size, degrees: 360f * i / count);
        }

        Tilt();
        return [.. leaves];
    }

    private void AddLeaf(float size, float degrees)
    {
        var leaf = mesh.DrawLeaf(shape.BonesPerLeaf);
        var scale = size * shape.LeafScale.Draw(random);
        var outward = HelperGfx.RotateAroundY(Vector3.UnitZ, degrees);
        var placement = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0f, degrees - 90f, 90f))
            * Matrix4x4.CreateTranslation(outward * (size * shape.OriginRadius.Draw(random)));

        var joints = leaf.BonePositions.Select(position => Vector3.Transform(position, placement)).ToArray();
        var bones = new int[joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            var isLast = i == joints.Length - 1;
            // The last joint has no next one to look at. For the others, the outward hint lays the
            // bone's x axis along the ring, so that Tilt leans the leaf in or out.
            var rotation = isLast ? Quaternion.Euler(0f, degrees - 90f, 0f) : Quaternion.LookRotation(joints[i + 1] - joints[i], outward);
            bones[i] = mesh.AddBone($"Bone{i}", i == 0 ? null : bones[i - 1], joints[i], rotation);
        }

        // With 4 bones a vertex halfway along gives 0.5 * 3, so bone 1; the last bone gets only
        // what lies at the tip.
        int SegmentOf(Vector3 vertex) => Math.Clamp((int)(vertex.X / leaf.Length * (bones.Length - 1)), 0, bones.Length - 1);

        mesh.AddLeaf(leaf, placement, vertex => bones[SegmentOf(vertex)]);
        var extents = bones.Select((_, i) => Bounds.Around([.. leaf.Vertices.Where(vertex => SegmentOf(vertex) == i)]).Size * scale);
        leaves.Add(new RosetteLayout(bones, [.. extents], scale));
    }

    /// <summary>Leans the bound leaves; a negative angle is outwards.</summary>
    private void Tilt()
    {
        var isGrass = shape.LeafType == RootStemLeafType.Grass;
        // Of 5 leaves the first gets -1 degree and the last between -56 and -41, before the
        // shuffle spreads them. Math.Max keeps a single leaf from dividing zero by zero.
        var baseTilts = isGrass ? [] : leaves.Select((_, i) => random.Range(-55f, -40f) * i / Math.Max(leaves.Count - 1, 1) - 1f).ToArray();
        random.Shuffle(baseTilts);
        for (var i = 0; i < leaves.Count; i++)
        {
            for (var place = 0; place < shape.BonesPerLeaf; place++)
            {
                var height = (float)place / shape.BonesPerLeaf;
                var angle = isGrass ? random.Range(height * 20f - 15f, height * 30f - 5f)
                    : place == 0 ? baseTilts[i]
                    : random.Range(-5f, -2f);
                mesh.Tilt(leaves[i].Bones[place], Vector3.UnitX * (angle * shape.LeafRotationStrength));
            }
        }
    }
}
