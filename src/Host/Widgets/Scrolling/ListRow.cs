namespace Tessmar.Host.Widgets;

/// <summary>One of the few row objects of a <see cref="VirtualList"/>, and the item it shows at the moment.</summary>
public class ListRow(RectTransform root)
{
    public RectTransform Root { get; } = root;

    public int ItemIndex { get; internal set; } = -1;
}
