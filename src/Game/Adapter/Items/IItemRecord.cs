using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A record that presents an item of the model.</summary>
internal interface IItemRecord
{
    Item Item { get; }
}
