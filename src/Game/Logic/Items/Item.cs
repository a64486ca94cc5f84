using Tessmar.Host.Rendering;

namespace Marindel3.Logic;

/// <summary>Something that the player owns: a tank or a thing in one.</summary>
public abstract class Item(ItemPt prototype)
{
    public virtual ItemPt Prototype => prototype;

    /// <summary>A gift sells for nothing.</summary>
    public bool IsGift { get; set; }

    /// <summary>The view, which exists only while the item's tank is on display.</summary>
    public IItemView? Gfx { get; private set; }

    public virtual int Value => Prototype.Value;

    public WaterType WaterType => Prototype.WaterType;

    public bool IsPremium => Prototype.IsPremium;

    public virtual int BeautyValue => Prototype.BeautyValue;

    public virtual int HealthValue => Prototype.HealthValue;

    /// <summary>Sold or thrown away. A window may still hold the item, and must not be able to bring it back.</summary>
    internal bool IsGone { get; set; }

    protected int HalfPrototypeValue => Scalar.RoundToInt(Prototype.Value * 0.5f);

    public virtual Sprite? GetSprite() => Prototype.GetSprite();

    public virtual Price GetPriceToSell() => IsGift ? Price.Zero : Prototype.GetPriceToSell();

    public virtual int GetXPForSell() => Prototype.GetXPForSell();

    public abstract bool Sell(out LogicError? error);

    public virtual ItemPersister GetPersister() => new(this);

    public virtual void CreateGfx()
    {
        if (Gfx is not null)
            return;

        Gfx = Manager.Views?.Create(this);
        Gfx?.Initialize(this);
    }

    public virtual void DestroyGfx()
    {
        if (Gfx is null)
            return;

        Gfx.SceneObject.SetActive(false);
        Gfx.SceneObject.Destroy();
        Gfx = null;
    }
}
