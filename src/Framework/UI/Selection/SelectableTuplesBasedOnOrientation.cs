/*
 * Picks the twin for an orientation, with portrait as the first side.
 */
using Tessmar.Host.Widgets;
using TessmarV2.UI.Orientations;

namespace TessmarV2.UI.Selectables;

/// <summary>Twins of which the orientation shows one.</summary>
public sealed class SelectableTuplesBasedOnOrientation(params (Selectable? Portrait, Selectable? Landscape)[] pairs)
    : SelectableTuples(pairs)
{
    /// <summary>
    /// For Portrait, a landscape control yields its portrait twin, while a portrait control yields
    /// itself.
    /// </summary>
    public SceneObject? Get(Orientation orientation, SceneObject? selected) =>
        orientation == Orientation.Unknown ? selected : GetTwin(orientation == Orientation.Portrait, selected);
}
