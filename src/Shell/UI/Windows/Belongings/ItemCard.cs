using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>One half of a <see cref="CardPair{TItem}"/>.</summary>
public abstract class ItemCard<TItem> : HostBehaviourExtensionBase
    where TItem : class
{
    public TItem? ItemModel { get; private set; }

    /// <summary>What the list hands to all its rows.</summary>
    protected object? ListParameter { get; private set; }

    /// <summary>No item hides the card.</summary>
    public void SetItem(TItem? item, object? parameter)
    {
        (ItemModel, ListParameter) = (item, parameter);
        SceneObject.SetActive(item is not null);
        if (item is not null)
            Show(item);
    }

    protected abstract void Show(TItem item);
}
