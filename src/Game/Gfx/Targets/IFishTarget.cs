namespace Marindel3.Gfx;

/// <summary>Tells a creature where to swim, which way to face and when it has arrived.</summary>
public interface IFishTarget : IGfxDestroyListener
{
    Vector3 Position { get; }

    /// <summary>For <see cref="FishTargetType.LookAt"/>: the creature turns to face the opposite way. Otherwise zero.</summary>
    Vector3 Direction { get; }

    FishTargetType Type { get; }

    bool IsValid { get; }

    /// <summary>How near the mouth has to come.</summary>
    float ReachDistance { get; }

    void PositionReached();

    void Invalidate();

    /// <summary>Asks the target to come towards a point. Only food does.</summary>
    void MoveTo(Vector3 target);
}
