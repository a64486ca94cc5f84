namespace Marindel3.Gfx;

/// <summary>The outline of a starfish's arms.</summary>
public enum StarfishFunctionGroup
{
    /// <summary>Blunt.</summary>
    TypeA,

    /// <summary>Tapering to half that width.</summary>
    TypeB,
}
