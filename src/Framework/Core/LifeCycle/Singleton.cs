using TessmarV2.Infrastructure;

namespace TessmarV2.Singleton;

/// <summary>A component of which a world has one: adopted from the scene or created on first use, and kept across scenes.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    /// <summary>The one instance. Its first use must be on the main thread; afterwards any thread may read it.</summary>
    /// <exception cref="InvalidOperationException">The application is quitting and there never was one.</exception>
    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"No {typeof(T).Name} is created while the application quits.");

    /// <summary>For code that may run during the quit, when no instance is created any more.</summary>
    public static T? InstanceOrNull =>
        SingletonSlot<T>.Current.Cached ?? (ApplicationHelper.IsQuitting ? null : SingletonSlot<T>.Current.FindOrCreate());

    /// <summary>Whether a living instance is known. Never creates one.</summary>
    public static bool HasInstance => SingletonSlot<T>.Current.Cached.IsAlive();

    protected override void OnApplicationQuit() => ApplicationHelper.IsQuitting = true;
}
