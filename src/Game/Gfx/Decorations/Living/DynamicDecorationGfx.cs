namespace Marindel3.Gfx;

/// <summary>A part of a decoration that moves by itself and has to find its own footing.</summary>
public abstract class DynamicDecorationGfx : Component
{
    /// <summary>The middle of the sphere that fish may swim into, in the decoration's space.</summary>
    public Vector3 TargetCenter { get; init; }

    public float TargetRadius { get; init; }

    /// <summary>Called after the decoration has been seated.</summary>
    public abstract void SetYPosition(GravelGfx gravel);

    /// <summary>Takes a lifelike pose without being simulated.</summary>
    public abstract void PoseForThumbnail();
}
