namespace Marindel3.Gfx;

/// <summary>A bone that carries fin rays. Angles are in degrees.</summary>
public abstract class FishBoneFin : FishBone
{
    public float InitialZAngle { get; set; }

    /// <summary>How far the fin turns when it folds.</summary>
    public float DownZDeltaAngle { get; set; } = 90f;

    /// <summary>How much the fin trails behind the movement of the spine.</summary>
    public float Softness { get; set; } = 1f;

    public FishBoneSpine SpineParent => field ??= GetComponentInParent<FishBoneSpine>(includeInactive: true)!;
}
