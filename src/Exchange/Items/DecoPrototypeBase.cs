/*
 * Fixes the item kind to Deco for plants and other decorations alike, so Type is what tells them
 * apart. Subclasses supply the health value and the permitted stacking and rotations.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A decoration or plant in the shop.</summary>
public abstract class DecoPrototypeBase(IArticle article) : ItemPrototypeBase(article)
{
    public override ItemTypes ItemType => ItemTypes.Deco;

    public abstract DecoTypes Type { get; }

    public abstract int HealthValue { get; }

    public abstract bool CanStack { get; }

    public abstract bool CanRotateX { get; }

    public abstract bool CanRotateY { get; }

    public abstract bool CanRotateZ { get; }
}
