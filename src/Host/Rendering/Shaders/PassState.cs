namespace Tessmar.Host.Rendering;

/// <summary>How a pass's pixels are tested and combined with the picture.</summary>
internal sealed record PassState
{
    public StateSetting SourceColor { get; init; } = new((int)BlendFactor.One);

    public StateSetting TargetColor { get; init; } = new((int)BlendFactor.Zero);

    /// <summary>None when alpha is blended as suits the colour factors.</summary>
    public (StateSetting Source, StateSetting Target)? Alpha { get; init; }

    public StateSetting Cull { get; init; } = new((int)CullMode.Back);

    public StateSetting DepthTest { get; init; } = new((int)Rendering.DepthTest.LessEqual);

    public StateSetting DepthWrite { get; init; } = new(1);

    /// <summary>Negative draws in front of a surface at the same depth.</summary>
    public float DepthOffset { get; init; }

    public bool ColorWrite { get; init; } = true;

    /// <summary>Alpha decides how many of a pixel's samples are covered, which smooths cut-out edges.</summary>
    public bool AlphaToCoverage { get; init; }
}
