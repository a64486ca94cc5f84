using TessmarV2.MR3.DataExchange;
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

/// <summary>An item that is kept in a tank or in the storage.</summary>
public abstract class ItemForAquarium(ItemForAquariumPt prototype) : Item(prototype)
{
    public override ItemForAquariumPt Prototype => (ItemForAquariumPt)base.Prototype;

    /// <summary>None while the item is new, stored or sold.</summary>
    public Aquarium? Aquarium { get; internal set; }

    /// <summary>What the interface sees of this item, the same record every time. Food and water have none.</summary>
    public ItemBase? UiDataExchangeItem => field ??= Manager.ExchangeRecords?.Create(this);

    protected Player Owner => Aquarium?.Player ?? Manager.Player;

    /// <summary>Whether it is what its tank came with, which can be replaced but not taken out.</summary>
    public bool IsDefaultForAquarium() => Aquarium?.Prototype is { } tank
        && (Prototype == tank.DefaultBackgroundPt || Prototype == tank.DefaultLightPt
            || Prototype == tank.DefaultGravelPt || Prototype == tank.DefaultWaterPt);

    /// <summary>Takes the item out of its tank or the storage, if it is in either, and puts it into the target.</summary>
    public virtual bool MoveToAquarium(Aquarium? targetAquarium, out LogicError? error)
    {
        if (targetAquarium is null)
            return Refuse(LogicErrorType.Unknown, out error);
        if (IsDefaultForAquarium())
            return Refuse(LogicErrorType.DefaultItemCannotBeRemoved, out error);
        if (targetAquarium == Aquarium)
            return Refuse(LogicErrorType.MoveAquariumTargetTheSame, out error);
        if (!targetAquarium.CanItemBeAdded(this, out error) || !LeaveAquarium(out error))
            return false;

        targetAquarium.Player.Storage.RemoveItem(this);
        targetAquarium.Insert(this);
        Manager.PlaySound(SoundName.SplashFish);
        return true;
    }

    /// <summary>Stores the item, which may also be a new one that has never been in a tank.</summary>
    public virtual bool MoveToStorage(out LogicError? error)
    {
        var storage = Manager.Player.Storage;
        return storage.CanItemBeAdded(this, out error) && LeaveAquarium(out error) && storage.AddItem(this, out error);
    }

    public override bool Sell(out LogicError? error)
    {
        if (Aquarium is not { } tank)
            return Refuse(LogicErrorType.Unknown, out error);
        if (!tank.RemoveItem(this, out error))
            return false;

        tank.Player.CashIn([this]);
        return true;
    }

    /// <summary>Called when the item has been sold, alone or with others.</summary>
    internal virtual void Sold() => IsGone = true;

    /// <summary>Called on leaving the storage, where time stands still.</summary>
    public virtual void ResetLastCalcTime()
    {
    }

    private bool LeaveAquarium(out LogicError? error) => Aquarium?.RemoveItem(this, out error) ?? Accept(out error);
}
