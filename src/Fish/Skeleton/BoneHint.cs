namespace Finwork3;

/// <summary>What a vertex is known to belong to; with none, its position decides.</summary>
public enum BoneHint
{
    None,
    UpperJaw,
    LowerJaw,
    JawOrigin,
    Neck,
    Extension,
    Eye,
}
