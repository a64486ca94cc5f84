namespace Marindel3.Gfx.Plant;

/// <summary>The bones of a stem plant by their numbers, as they are drawn before they are in the scene.</summary>
/// <param name="Branches">Each with the index of the main-stem bone at whose end it starts.</param>
/// <param name="Leaves">The bone of each node that has leaves, and the bones of those leaves.</param>
internal sealed record StemLayout(
    int[] MainStem, (int Fork, int[] Bones)[] Branches, (int Node, int[] Leaves)[] Leaves, float StemSegmentLength, float StemColliderRadius)
{
    public StemSkeleton On(Transform[] bones) => new(
        [.. MainStem.Select(bone => bones[bone])],
        [.. Branches.Select(branch => new TransformsWithIndex(branch.Fork, [.. branch.Bones.Select(bone => bones[bone])]))],
        [.. Leaves.Select(node => new TransformsWithTransform(bones[node.Node], [.. node.Leaves.Select(leaf => bones[leaf])]))],
        StemSegmentLength,
        StemColliderRadius);
}
