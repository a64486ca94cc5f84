using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

/// <summary>A tank's water, which is clear for a week after a change and then turns murky.</summary>
public sealed class Water(WaterPt prototype, long changedAtTime) : ItemForAquarium(prototype)
{
    public Water(WaterPt prototype) : this(prototype, Manager.GetCurrentTimeInTicksNeverGoBack())
    {
    }

    public override WaterPt Prototype => (WaterPt)base.Prototype;

    public override int Value => 0;

    public long ChangedAtTime { get; private set; } = changedAtTime;

    /// <summary>Negative when the change is overdue.</summary>
    public float ChangeInSeconds { get; private set; } = prototype.CleanForSeconds;

    /// <summary>From 1 (clear) to 0.</summary>
    public float Cleanness => ChangeInSeconds >= 0 ? 1 : 1 - MathF.Min(-ChangeInSeconds / Prototype.DirtyInSeconds, 1);

    public bool IsDirty => Cleanness < 1;

    public void Calculate(long currentTime)
    {
        if (Owner.IsAutoCleanerActive)
            ChangedAtTime = currentTime;
        ChangeInSeconds = Prototype.CleanForSeconds - Manager.GetDeltaTimeInSeconds(ChangedAtTime, currentTime);
    }

    public override bool MoveToAquarium(Aquarium? targetAquarium, out LogicError? error) => Refuse(LogicErrorType.Unknown, out error);

    public override WaterPersister GetPersister() => new(this);
}
