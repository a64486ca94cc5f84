/*
 * Grows a stem node by node, forks branches off it, and turns both into bones, tubes and leaves in
 * the mesh builder. The constructor draws the measures that stem and branches share, and Build
 * then works in a strict order: nodes first, then their bones, then the tubes and leaves that need
 * the bone indices. Stem bones come before branch bones, since a parent must already exist when
 * its child is put in the scene. All draws share one random generator, so their order decides what
 * a seed looks like.
 */
namespace Marindel3.Gfx.Plant;

/// <summary>Builds the stem, branches, leaves and bones of a stem plant.</summary>
internal sealed class StemBuilder
{
    private const int MostBranches = 3;
    private const int FewestBranchNodes = 2;
    private const float MostTiltPerNode = 10f;
    private const float BranchAngle = 20f;

    /// <summary>Of the stem's tip, in segments.</summary>
    private const float CapHeight = 0.0125f;

    private readonly StemPropertiesStem shape;
    private readonly PlantMeshBuilder mesh;
    private readonly RandomGenerator random;
    private readonly float size;
    private readonly int nodeCount;
    private readonly float segmentLength;

    /// <summary>In radians about the vertical.</summary>
    private readonly float direction;

    /// <summary>In degrees per node.</summary>
    private readonly float tilt;

    public StemBuilder(StemPropertiesStem shape, PlantMeshBuilder mesh, RandomGenerator random)
    {
        (this.shape, this.mesh, this.random) = (shape, mesh, random);
        size = shape.GeneralSize.Draw(random);
        var length = size * shape.Length.Draw(random);
        nodeCount = shape.Nodes.DrawRounded(random);
        // The nodes lie between foot and tip: 4 nodes make 5 segments and, with both ends, 6
        // cross-sections.
        segmentLength = length / (nodeCount + 1);
        direction = random.Range(0f, MathF.Tau);
        tilt = MostTiltPerNode * random.Value;
    }

    public StemLayout Build()
    {
        // A fork counts from 0 at the first node above the foot, hence the fork + 1 when indexing
        // the stem. Neither foot nor tip can fork.
        int[] forks = [.. Enumerable.Range(0, nodeCount).Where(_ => random.Value < shape.BranchProbability).Take(MostBranches)];
        // One count for each cross-section that bears leaves, the stem's first and then each
        // branch's. The total must match the nodes left by Skip(1) below, as Zip silently stops at
        // the shorter side.
        int[] leafCounts = [.. Enumerable.Range(0, nodeCount + 1 + forks.Sum(BranchNodeCount))
            .Select(_ => shape.LeafesPerNode.DrawRounded(random))];

        var stem = GrowStem(size * shape.Radius.Draw(random));
        var stemBones = AddBones("Base", stem, parent: null);
        // Branches share the circle with the stem's own direction: two forks are turned 120 and
        // 240 degrees from it.
        var branches = forks.Select((fork, k) => GrowBranch(stem[fork + 1], direction + MathF.Tau * (k + 1) / (forks.Length + 1)))
            .ToArray();
        var branchBones = branches.Select((nodes, k) => (forks[k], AddBones("Branch", nodes, stem[forks[k] + 1].Bone))).ToArray();

        var repeat = shape.UVStemRepeatFactor.Draw(random);
        StemNode[][] shoots = [stem, .. branches];
        foreach (var shoot in shoots)
        {
            AddTube(shoot, repeat);
        }

        var leaves = shoots.SelectMany(shoot => shoot.Skip(1)).Zip(leafCounts, AddLeaves).ToArray();
        return new StemLayout(stemBones, branchBones, leaves, segmentLength, 2f * stem[0].Radius);
    }

    /// <summary>
    /// Serves both as Euler angles, leaning about a level axis, and as a point on a circle of the
    /// given radius in AddTube.
    /// </summary>
    private static Vector3 Lean(float towards, float degrees) => new Vector3(MathF.Sin(towards), 0f, MathF.Cos(towards)) * degrees;

    /// <summary>
    /// As many nodes as the stem has above the fork: of 6 nodes, fork 1 gets 5. Fork 5 would get 1
    /// and is raised to 2, without which GrowBranch would divide by zero.
    /// </summary>
    private int BranchNodeCount(int fork) => Math.Max(nodeCount - fork, FewestBranchNodes);

    private StemNode[] GrowStem(float radius)
    {
        var nodes = new StemNode[nodeCount + 2];
        nodes[0] = new StemNode(Vector3.Zero, Quaternion.Euler(Lean(direction, tilt)), radius, 1f, 0);
        for (var i = 1; i < nodes.Length; i++)
        {
            var bend = Lean(direction, tilt) * new Vector3(random.Value, 0f, random.Value);
            // Tapering starts from the foot, not from the previous node, so the reduction does not
            // compound.
            nodes[i] = Tapered(nodes[i - 1].Next(segmentLength, bend), nodes[0], i / (nodeCount + 1f));
        }

        return nodes;
    }

    /// <summary>The first node is the fork itself, which carries no leaves of the branch.</summary>
    private StemNode[] GrowBranch(StemNode fork, float towards)
    {
        var nodes = new StemNode[BranchNodeCount(fork.Number - 1) + 1];
        nodes[0] = fork with { Rotation = fork.Rotation * Quaternion.Euler(Lean(towards, BranchAngle)) };
        for (var i = 1; i < nodes.Length; i++)
        {
            // The first node beyond the fork keeps the fork's full radius and the last is fully
            // reduced; with 3 nodes the shares are 0 and 1.
            nodes[i] = Tapered(nodes[i - 1].Next(segmentLength, Lean(towards, tilt)), fork, (i - 1f) / (nodes.Length - 2));
        }

        return nodes;
    }

    private StemNode Tapered(StemNode node, StemNode foot, float share) => node with
    {
        Radius = foot.Radius * Scalar.Lerp(1f, shape.EndRadiusReduce, share),
        LeafFactor = Scalar.Lerp(foot.LeafFactor, shape.EndLeafRadiusReduce, share),
    };

    /// <summary>Gives each node a bone that looks at the next node.</summary>
    private int[] AddBones(string name, StemNode[] nodes, int? parent)
    {
        var rotation = Quaternion.Identity;
        for (var i = 0; i < nodes.Length; i++)
        {
            // The bone's z axis runs along the segment, unlike the node's own rotation, whose y
            // axis does. The last node has nothing to look at and keeps the rotation before it.
            rotation = i + 1 < nodes.Length ? Quaternion.LookRotation(nodes[i + 1].Position - nodes[i].Position) : rotation;
            nodes[i] =
                nodes[i] with { Bone = mesh.AddBone($"{name}{i}", i == 0 ? parent : nodes[i - 1].Bone, nodes[i].Position, rotation) };
        }

        return [.. nodes.Select(node => node.Bone)];
    }

    private void AddTube(StemNode[] nodes, float repeat)
    {
        Vector2 Uv(float around, StemNode node) => shape.UvRect.Min + new Vector2(around * shape.UvRect.Width, repeat * node.Number);

        var top = nodes[^1];
        var cap = mesh.AddTubeVertex(top.PointAt(Vector3.UnitY * (CapHeight * segmentLength)), Uv(0.5f, top), Color.White, top.Bone);
        // The closing column lies on the first one but has the other edge of the texture, so the
        // pattern does not run backwards across the seam.
        for (var side = 0; side <= shape.CircleDetailSteps; side++)
        {
            var around = (float)side / shape.CircleDetailSteps;
            for (var i = 0; i < nodes.Length; i++)
            {
                var node = nodes[i];
                var here = mesh.AddTubeVertex(node.PointAt(Lean(MathF.Tau * around, node.Radius)), Uv(around, node), Color.White, node.Bone);
                // Vertices are added column by column, so the neighbour is one column further:
                // with 5 nodes, vertex 2 is beside vertex 7. It may not be added yet, and the
                // closing column has none.
                var beside = here + nodes.Length;
                if (side < shape.CircleDetailSteps)
                {
                    mesh.AddTubeTriangles(i + 1 < nodes.Length ? [here, beside, here + 1, here + 1, beside, beside + 1] : [here, beside, cap]);
                }
            }
        }
    }

    private (int Node, int[] Leaves) AddLeaves(StemNode node, int count)
    {
        var firstAngle = shape.AreLeafNodesAligned ? 0f : random.Range(0f, 360f);
        var bones = new int[count];
        for (var i = 0; i < count; i++)
        {
            var leaf = mesh.DrawLeaf(boneCount: 0);
            var scale = size * shape.LeafScale.Draw(random) * node.LeafFactor;
            var angles = Vector3.Lerp(shape.MinLeafVariationAngle, shape.MaxLeafVariationAngle, random.Value);
            var rotation = node.Rotation * Quaternion.Euler(angles + Vector3.UnitY * (firstAngle + 360f / count * i));
            var root = node.Position + rotation * (Vector3.UnitX * node.Radius);
            // The bone sits where the leaf meets the stem's surface but is bound in the node
            // bone's rotation; the leaf's own turn is only in its vertices.
            var bone = mesh.AddBoneTurnedAs($"Leaf{i}", node.Bone, root, turnedAs: node.Bone);
            var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(root);
            mesh.AddLeaf(leaf, placement, _ => bone);
            bones[i] = bone;
        }

        return (node.Bone, bones);
    }
}
