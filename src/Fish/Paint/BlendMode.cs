namespace Finwork3;

/// <summary>How paint meets what is under it.</summary>
public enum BlendMode
{
    Default,
    Add,
    SoftAdd,
    Mult,

    /// <summary>As by default, but where the pattern is not.</summary>
    AlphaInverted,
}
