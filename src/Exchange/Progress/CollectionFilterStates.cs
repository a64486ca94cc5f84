namespace TessmarV2.MR3.DataExchange;

/// <summary>The two halves into which the collection can be filtered.</summary>
public enum CollectionFilterStates
{
    Open,
    Collected,
}
