using TessmarV2.Infrastructure;

namespace TessmarV2.MR3.UI.Lists;

/// <summary>The view of a row. It is reused for one model after another, and must keep nothing of the one before.</summary>
public abstract class ItemScrollerItemBase : HostBehaviourExtensionBase
{
    public ItemScrollerItemModelBase? ItemModel { get; private set; }

    public ItemScroller2 ItemScroller { get; internal set; } = null!;

    public virtual void Apply(ItemScrollerItemModelBase model, ItemScrollerBindingData bindingData) => ItemModel = model;

    /// <summary>The row has left the view, or is about to show another model: let go of listeners and loads.</summary>
    public virtual void OnCaching() => ItemModel = null;
}
