using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The handles to the parts of a seahorse object. In the rig's own space the animal faces -x.</summary>
public sealed class SeahorseGfxPrefab : Component
{
    public const string TemplatePath = "Seahorses/Template";

    /// <summary>Its first child is the neck, the neck's the head, and the head's the mouth.</summary>
    public required Transform RumpRoot { get; init; }

    /// <summary>The tail is the chain of first children below it.</summary>
    public required Transform TailRoot { get; init; }

    public required Transform TailEnd { get; init; }

    public required SeahorseFinJoint[] BackFins { get; init; }

    public required SeahorseFinJoint[] LeftPectoralFins { get; init; }

    public required SeahorseFinJoint[] RightPectoralFins { get; init; }

    public required SeahorseNeck Neck { get; init; }

    public required SkinnedMeshRenderer SkMeshRenderer { get; init; }

    public Transform Head => RumpRoot.GetChild(0).GetChild(0);

    public Transform Mouth => Head.GetChild(0);
}
