namespace TessmarV2.UI.Selectables;

/// <summary>Selection effects by name. Of two with the same name the later one counts.</summary>
public sealed class UISelectionSettings(IEnumerable<UISelectionSetting>? settings)
{
    private readonly UISelectionSetting[] all = [.. settings ?? []];

    public UISelectionSetting? Get(string name) => Array.FindLast(all, setting => setting.Name == name);
}
