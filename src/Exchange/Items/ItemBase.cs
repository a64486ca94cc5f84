using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Something the player owns: a tank, or a thing in one.</summary>
public abstract class ItemBase
{
    public virtual Sprite? Icon => ItemPrototype.Icon;

    public abstract ItemPrototypeBase ItemPrototype { get; }

    public abstract Money SellFor { get; }

    public abstract bool IsGift { get; }

    public abstract void RequestMove(AquariumBase target, ResultCallback? callback);
}
