namespace TessmarV2.MR3.UI.Lists;

/// <summary>The view of a row in an <see cref="ItemList{TItem}"/>.</summary>
public abstract class ItemRowView<TItem> : ItemScrollerItemBase
    where TItem : class
{
    public sealed override void Apply(ItemScrollerItemModelBase model, ItemScrollerBindingData bindingData)
    {
        base.Apply(model, bindingData);
        Show((ItemRow<TItem>)model, bindingData.Parameter);
    }

    protected abstract void Show(ItemRow<TItem> row, object? parameter);
}
