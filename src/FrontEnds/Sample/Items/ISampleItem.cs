namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample item that knows the tank it is in, if any.</summary>
internal interface ISampleItem
{
    AquariumDummyImpl? Aqua { get; set; }
}
