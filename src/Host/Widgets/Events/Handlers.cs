namespace Tessmar.Host.Widgets;

/// <summary>Finds and calls the enabled components that handle a kind of event.</summary>
internal static class Handlers
{
    /// <summary>The object itself or its nearest ancestor that has such a handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (SceneObject? node = start; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            if (On<T>(node) is not null)
            {
                return node;
            }
        }

        return null;
    }

    public static T? On<T>(SceneObject? target)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
            {
                return handler;
            }
        }

        return default;
    }

    public static void Send<T, TData>(SceneObject? target, TData data, Action<T, TData> call)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
            {
                Log.Guard(static sent => sent.call(sent.handler, sent.data), (call, handler, data));
            }
        }
    }
}
