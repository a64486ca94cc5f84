namespace Marindel3.Gfx.Plant;

/// <summary>The bones of a stem plant. Stem and branch bones look along their segment.</summary>
internal sealed record StemSkeleton(
    Transform[] MainStemBones,
    TransformsWithIndex[] BranchBones,
    TransformsWithTransform[] LeafTransforms,
    float StemSegmentLength,
    float StemColliderRadius);
