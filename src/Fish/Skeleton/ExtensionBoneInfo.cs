namespace Finwork3;

/// <summary>The bone of one fin.</summary>
public readonly record struct ExtensionBoneInfo(BoneInfo Bone, BodyExtensionType Type, bool IsRight);
