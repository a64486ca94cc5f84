using TessmarV2.Infrastructure;
using TessmarV2.Singleton;

namespace Tessmar.MRE.Infrastructure;

/// <summary>A singleton with the life-cycle hooks that can still be created during the quit, when files are being saved.</summary>
public abstract class SingletonWithUpdate<T> : HostBehaviourExtensionBaseWithUpdate
    where T : Component, new()
{
    private bool destroyCalled;

    /// <summary>The one instance. Its first use must be on the main thread; afterwards any thread may read it.</summary>
    public static T Instance => SingletonSlot<T>.Current.FindOrCreate();

    public static bool HasInstance => SingletonSlot<T>.Current.Cached.IsAlive();

    protected sealed override bool HandlePause => false;

    protected override void OnApplicationQuit() => DestroyOnce();

    protected override void OnDestroy() => DestroyOnce();

    private void DestroyOnce()
    {
        if (!destroyCalled)
        {
            destroyCalled = true;
            DestroyInternal();
        }
    }
}
