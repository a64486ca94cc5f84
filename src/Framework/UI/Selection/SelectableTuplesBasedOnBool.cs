using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Selectables;

/// <summary>Twins of which a flag shows one.</summary>
public sealed class SelectableTuplesBasedOnBool(params (Selectable? True, Selectable? False)[] pairs) : SelectableTuples(pairs)
{
    public SceneObject? Get(bool value, SceneObject? selectableNotValue) => GetTwin(value, selectableNotValue);
}
