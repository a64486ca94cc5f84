using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>The inactive object under which the kit makes its pieces, so that nothing wakes before its tree is complete.</summary>
internal static class Workbench
{
    private static readonly WorldLocal<SceneObject?> Bench = new();

    public static T Make<T>(string name, T component, params ReadOnlySpan<Component?> children)
        where T : Component
    {
        if (!Bench.Value.IsAlive())
        {
            Bench.Value = SceneObject.Inactive("Workbench");
            Bench.Value.KeepAcrossScenes();
        }

        return RectTransform.Create(name, Bench.Value.Transform).SceneObject.Add(component).Holding(children);
    }
}
