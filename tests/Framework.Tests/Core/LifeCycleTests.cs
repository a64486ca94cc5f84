/*
 * Covers how scripts, singletons and settings live within a test world: the order of hooks, the
 * creation and adoption of singletons, and actions that wait for settings. Recorder writes down
 * each hook it overrides, and Service keeps what Instance returned during its own Awake. Restart
 * ends one world and begins the next, so teardown hooks and fresh instances are checked after it.
 */
using TessmarV2.Infrastructure;
using TessmarV2.Settings;
using TessmarV2.Singleton;

namespace Marindel.Tests.Framework.Core;

public sealed class LifeCycleTests : WorldTest
{
    [Fact]
    public void HooksRunInOrderAndPauseReachesADisabledScript()
    {
        var script = new SceneObject("Script").AddComponent<Recorder>();
        // Start runs in this frame, after the first enable; that is why the flag is False there
        // and True when the script is enabled again.
        Frames();
        script.Enabled = false;
        World.SetPaused(true);
        World.SetPaused(false);
        script.Enabled = true;
        // The restart yields the last three entries, so DestroyInternal has to cope with being
        // called twice.
        Restart();

        Assert.Equal("awake enable:False start disable pause:True pause:False enable:True destroy disable destroy", script.Calls);
    }

    [Fact]
    public void ADestroyedScriptHearsNoPause()
    {
        var script = new SceneObject("Script").AddComponent<Recorder>();
        script.DestroyImmediate();
        // No frame passes after the destruction, so the script must stop listening at once.
        World.SetPaused(true);

        Assert.DoesNotContain("pause", script.Calls);
    }

    [Fact]
    public void ASingletonIsCreatedOncePerWorldAndKnowsItselfWhileWaking()
    {
        Assert.False(Service.HasInstance);
        var first = Service.Instance;
        // Awake runs before creation has finished, so the instance must be recorded by then for
        // Service to find itself.
        Assert.Same(first, first.SeenWhileWaking);
        Assert.Equal($"(singleton) {typeof(Service).FullName}", first.SceneObject.Name);
        // A worker may read an instance that exists; it is only refused when one would have to be
        // created.
        Assert.Same(first, OnWorker(() => Service.Instance));

        Restart();
        // The quit flag must be down again in the new world, because no singleton is created while
        // it is up.
        Assert.False(ApplicationHelper.IsQuitting);
        Assert.NotSame(first, Service.Instance);
    }

    [Fact]
    public void APlacedSingletonIsAdoptedAndOutlivesItsScene()
    {
        // Instance is not read before the scene change, so the placed component has to be found or
        // register itself.
        var placed = new SceneObject("Placed").AddComponent<Service>();
        Scene.Register(new SceneDefinition("Next", () => []));
        Scene.Load("Next");
        Frames(2);

        Assert.Same(placed, Service.Instance);
        Assert.True(Service.HasInstance);
    }

    [Fact]
    public void NoSingletonIsCreatedByAWorkerOrDuringTheQuit()
    {
        // The exception is caught on the worker itself; unhandled on a thread, it would end the
        // test process.
        Assert.IsType<InvalidOperationException>(OnWorker(() => Record.Exception(() => Service.Instance)));
        ApplicationHelper.IsQuitting = true;

        Assert.Null(Service.InstanceOrNull);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ActionsWaitForTheFirstSettingsOfTheirType()
    {
        var (registry, runs) = (SettingsHandler.Instance, "");
        registry.PerformWhenSetup<string>(() => runs += "a");
        registry.PerformWhenSetup<string>(() => runs += "b");
        // Null does not count as settings, so both actions go on waiting.
        registry.Set<string>(null);
        Assert.Equal("", runs);

        registry.Set("first");
        registry.Set("second");
        registry.PerformWhenSetup<string>(() => runs += "c");
        // "first" runs a and b in the order they were added, "second" runs nothing again, and c
        // runs at once because settings exist.
        Assert.Equal("abc", runs);
    }

    private static T? OnWorker<T>(Func<T> work)
    {
        T? result = default;
        var worker = new Thread(() => result = work());
        worker.Start();
        // Join blocks the calling thread until the result is written, so the work must not wait
        // for a frame.
        worker.Join();
        return result;
    }

    private sealed class Service : Singleton<Service>
    {
        public Service? SeenWhileWaking { get; private set; }

        protected override void Awake() => SeenWhileWaking = Instance;
    }

    private sealed class Recorder : HostBehaviourExtensionBase
    {
        private readonly List<string> calls = [];

        public string Calls => string.Join(' ', calls);

        protected override bool HandlePause => true;

        protected override void AwakeInternal() => calls.Add("awake");

        protected override void StartInternal() => calls.Add("start");

        protected override void EnableInternal(bool started) => calls.Add($"enable:{started}");

        protected override void DisableInternal() => calls.Add("disable");

        protected override void DestroyInternal() => calls.Add("destroy");

        protected override void OnApplicationPauseInternal(bool pauseStatus) => calls.Add($"pause:{pauseStatus}");
    }
}
