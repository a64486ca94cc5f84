namespace Finwork3;

/// <summary>How the points of two curves are paired before they are blended.</summary>
public enum MergeHint
{
    /// <summary>By points when the counts are equal, otherwise precisely.</summary>
    Auto,

    /// <summary>Point by point; the counts must be equal.</summary>
    Fast,

    /// <summary>Each curve is first split where the other has its anchors.</summary>
    Precise,

    /// <summary>Precisely, but separately before and after the anchor at the origin, which is the snout.</summary>
    SpecialSideView,
}
