namespace TessmarV2.MR3.UI.Lists;

/// <summary>What one row of a list shows.</summary>
public abstract record ItemScrollerItemModelBase;
