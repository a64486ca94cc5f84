namespace TessmarV2.MR3.UI.Lists;

/// <summary>A row of one item, or of two in a list that pairs them; the last row of an odd count has no second.</summary>
public record ItemRow<TItem>(TItem ItemOne, TItem? ItemTwo = null) : ItemScrollerItemModelBase
    where TItem : class;
