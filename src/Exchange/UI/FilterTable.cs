using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Ties the values by which a list can be filtered to their captions and buttons.</summary>
internal sealed class FilterTable<T>(string unfilteredKey, params FilterTable<T>.Row[] rows)
    where T : struct, Enum
{
    public Row? Find(T? value) => Array.Find(rows, row => Nullable.Equals(row.Value, value));

    public T? ValueOf(RectButtonTypes button) => Array.Find(rows, row => row.Button == button || row.StorageButton == button)?.Value;

    public TextBindingInspector Caption(T? value) => TextBindingInspector.FromLocalisationIdentifier(Find(value)?.Key ?? unfilteredKey);

    /// <param name="Button">The button in the shop or the collection.</param>
    public sealed record Row(T Value, string Key, RectButtonTypes Button, RectButtonTypes? StorageButton = null);
}
