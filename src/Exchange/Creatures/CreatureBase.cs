namespace TessmarV2.MR3.DataExchange;

/// <summary>A creature in a tank or in the storage.</summary>
public abstract partial class CreatureBase : ItemBase
{
    public CreaturePrototypeBase CreaturePrototype => (CreaturePrototypeBase)ItemPrototype;

    public abstract string GivenName { get; }

    /// <summary>Growth towards the adult size, 0 to 1.</summary>
    public abstract float Size { get; }

    /// <summary>0 to 1.</summary>
    public abstract float Health { get; }

    /// <summary>0 to 1.</summary>
    public abstract float Saturation { get; }

    public abstract float FoodForSeconds { get; }

    public abstract float HealthyForSeconds { get; }

    public abstract float AdultInSeconds { get; }

    public abstract float FeedInSeconds { get; }

    public abstract float SecondsToBreed { get; }

    public abstract bool IsEgg { get; }

    public abstract bool IsAdult { get; }

    public abstract bool IsSick { get; }

    public abstract bool IsRecolored { get; }

    public abstract bool CanBreed { get; }

    public abstract bool CanPlayShallowRun { get; }

    /// <summary>Where its status bars belong on the screen; absent while it is not shown.</summary>
    public abstract Vector2? BarPosition { get; }

    public abstract Money HealFor { get; }

    public abstract bool HasNextCreature { get; }

    public abstract bool HasPreviousCreature { get; }

    public abstract CreatureBase? GetNextCreature();

    public abstract CreatureBase? GetPreviousCreature();

    public abstract Money GetRecolorFor(bool random);

    public abstract Money GetBreedFor(CreatureBase? otherParent, bool random);

    public abstract Money GetInstantGrowFor();

    public abstract void RequestAlterGivenName(string newName, ResultCallback? callback);

    public abstract void RequestHeal(ResultCallback? callback);

    public abstract void RequestInstantGrow(ResultCallback? callback);

    /// <summary>Draws an offspring to preview; nothing is bred or paid.</summary>
    public abstract void GetNewBreeding(CreatureBase? otherParent, ResultCallback<CreaturePrototypeBase>? callback);

    public abstract void RequestBreeding(CreatureBase? otherParent, CreaturePrototypeBase? breedingResult, ResultCallback? callback);

    public abstract void RequestRandomBreeding(CreatureBase? otherParent, ResultCallback? callback);

    /// <summary>Draws new colours to preview; nothing is changed or paid.</summary>
    public abstract void GetNewRecoloring(ResultCallback<CreaturePrototypeBase>? callback);

    public abstract void RequestRecoloring(CreaturePrototypeBase? recoloringResult, ResultCallback? callback);

    public abstract void RequestRandomRecoloring(ResultCallback? callback);
}
