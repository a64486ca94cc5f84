using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Selectables;

/// <summary>Pairs of controls that take each other's place, such as the on and the off version of a button.</summary>
public abstract class SelectableTuples
{
    private readonly Dictionary<SceneObject, SceneObject> toFirst = [];
    private readonly Dictionary<SceneObject, SceneObject> toSecond = [];

    /// <exception cref="ArgumentException">A control is on the same side of two pairs.</exception>
    protected SelectableTuples(IEnumerable<(Selectable? First, Selectable? Second)> pairs)
    {
        foreach (var pair in pairs)
        {
            if (pair is ({ } first, { } second))
            {
                toSecond.Add(first.SceneObject, second.SceneObject);
                toFirst.Add(second.SceneObject, first.SceneObject);
            }
        }
    }

    /// <summary>The object's twin on the wanted side, or the object itself if it has none there.</summary>
    protected SceneObject? GetTwin(bool first, SceneObject? current) =>
        current is null ? null : (first ? toFirst : toSecond).GetValueOrDefault(current, current);
}
