using TessmarV2.MR3.DataBinding;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A tank: the player's own, a demo tank, or one that somebody published.</summary>
public abstract partial class AquariumBase : ItemBase
{
    /// <summary>Whoever changes the tank announces it here, so that bound widgets refresh.</summary>
    public SelfBindingHelper<AquariumBase> SelfBinding => field ??= new SelfBindingHelper<AquariumBase>(this);

    public AquariumPrototypeBase AquariumPrototype => (AquariumPrototypeBase)ItemPrototype;

    public abstract string InternalIdentifier { get; }

    public abstract string GivenName { get; }

    public abstract WaterTypes WaterType { get; }

    public virtual bool AllowsFullControl => true;

    /// <summary>The most urgent advice for this tank, if there is any.</summary>
    public virtual AquariumToDo? ToDo => AquariumAdvisor.OfRunningGame.Advise(this) is { } advice ? new AquariumToDo(advice) : null;

    /// <summary>Negative when the tank makes its creatures sick.</summary>
    public abstract int HealthValue { get; }

    public bool Healthy => HealthValue >= 0;

    /// <summary>Negative when the change is overdue.</summary>
    public abstract float ChangeWaterInSeconds { get; }

    public bool NeedsWaterChangeSoon => ChangeWaterInSeconds <= TimeSpan.SecondsPerDay;

    public string ChangeWaterInSecondsAsText => DurationText.Of(ChangeWaterInSeconds);

    public abstract Money ChangeWaterFor { get; }

    public abstract bool HasNextAqua { get; }

    public abstract bool HasPreviousAqua { get; }

    public abstract AquariumBase? GetNextAqua();

    public abstract AquariumBase? GetPreviousAqua();

    public abstract void RequestAlterGivenName(string newName, ResultCallback? callback);

    public abstract void RequestChangeWater(ResultCallback? callback);

    public sealed override void RequestMove(AquariumBase target, ResultCallback? callback) =>
        callback?.InvokeError(ResultErrorTypes.UnsupportedOperation);
}
