/*
 * Tests the order in which components, scenes and routines are called, and what ends them. Probe
 * components and subscriptions write each call into one shared list, and AssertCalls compares that
 * list and empties it, so every check covers only what happened since the last. Other tests count
 * fixed steps, restart the world or measure allocations.
 */
using System.Collections;

namespace Marindel.Tests.Host.Scenes;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AComponentWakesInsideTheCallAndTheFrameRunsInOrder()
    {
        // Matches the length of a test frame, so exactly one fixed step falls into the frame
        // below.
        Time.FixedDeltaTime = 1 / 60f;
        World.Subscribe(FramePhase.Physics, () => calls.Add("physics"));
        World.Subscribe(FramePhase.Draw, () => calls.Add("draw"));
        var probe = new SceneObject("a").Add(new Probe(calls, perFrame: true));
        AssertCalls("a awake", "a enable");

        // Destroy only marks the object: the component still starts and gets its whole frame, and
        // is disabled and destroyed after drawing.
        probe.SceneObject.Destroy();
        Frames();

        AssertCalls("a start", "a fixed", "physics", "a update", "a late", "draw", "a disable", "a destroy");
        Assert.False(probe.IsAlive());
        Assert.Equal("a", probe.SceneObject.Name);
    }

    [Fact]
    public void AnInactiveTreeSleepsAndADestroyedComponentNeverStarts()
    {
        var root = SceneObject.Inactive("root");
        new SceneObject("child", root.Transform).Add(new Probe(calls));
        Frames();
        AssertCalls();

        root.SetActive(true);
        // No frame has run since the tree woke, so Start was still due and must now never come.
        root.DestroyImmediate();
        Frames();

        AssertCalls("child awake", "child enable", "child disable", "child destroy");
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ALoadedSceneWakesWholeBeforeItStartsAndSparesWhatIsKept()
    {
        SceneObject old = new("old"), kept = new("kept");
        kept.KeepAcrossScenes();
        // The roots are handed over asleep, so any waking in the list is the load's own doing,
        // after Prepare.
        Scene.Register(new SceneDefinition("next", () => [Sleeping("a"), Sleeping("b")], Prepare: () => calls.Add("prepared")));

        SceneLoad load = Scene.LoadAsync("next");
        Until(() => load.IsDone);
        Frames();

        AssertCalls("prepared", "a awake", "a enable", "b awake", "b enable", "a start", "b start");
        Assert.Equal((true, false), (old.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsCallback()
    {
        // Added first, so that its exception comes before the other component's update.
        new SceneObject().AddComponent<Faulty>();
        new SceneObject("b").Add(new Probe(calls, perFrame: true));

        Frames();

        ExpectError("out of water");
        Assert.Contains("b update", calls);
    }

    [Fact]
    public void ARoutineWaitsAndEndsWithItsObject()
    {
        // This probe gets a list of its own, which keeps its notes out of the routine's.
        var owner = new SceneObject().Add(new Probe([]));
        Routine routine = owner.StartRoutine(Steps());
        // The routine runs up to its first wait inside StartRoutine, before any frame.
        AssertCalls("begun");

        Seconds(0.9f);
        AssertCalls();
        Seconds(0.2f);
        AssertCalls("waited");

        // Switching the object off ends the routine for good. Two seconds would be enough for the
        // remaining wait of one if it resumed.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Seconds(2);
        AssertCalls();
        Assert.True(routine.IsDone);

        IEnumerator Steps()
        {
            calls.Add("begun");
            yield return Wait.Seconds(1);
            calls.Add("waited");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }
    }

    [Fact]
    public void FixedStepsKeepPaceAndAStallIsCapped()
    {
        // 600 frames of 1/60 second make 300 steps of 1/30. The five-minute stall is capped at
        // 1/30 and adds one more, hence 301.
        Time.FixedDeltaTime = Time.MaximumDeltaTime = 1 / 30f;
        List<float> steps = [];
        World.Subscribe(FramePhase.Physics, () => steps.Add(Time.DeltaTime));

        Frames(600);
        Clock.Advance(TimeSpan.FromMinutes(5));
        World.Step();

        Assert.Equal(Enumerable.Repeat(1 / 30f, 301), steps);
    }

    [Fact]
    public void ASecondWorldStartsClean()
    {
        var count = new WorldLocal<int>(() => 7) { Value = 8 };
        // Being kept across scenes does not save an object from the end of its world.
        new SceneObject("a").Add(new Probe(calls)).SceneObject.KeepAcrossScenes();

        Restart();

        AssertCalls("a awake", "a enable", "a quit", "a disable", "a destroy");
        Assert.Equal(7, count.Value);
    }

    [Fact]
    public void AFrameAllocatesNothing()
    {
        // With no list, Note never builds its string, so the probe itself allocates nothing.
        var blinker = new SceneObject().Add(new Probe(null));
        // Toggling on every frame brings enabling and disabling into the measurement.
        World.Subscribe(FramePhase.Input, () => blinker.SceneObject.SetActive(!blinker.SceneObject.ActiveSelf));
        Frames(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Added to an inactive object, the probe does not wake yet.
    /// </summary>
    private SceneObject Sleeping(string name) => SceneObject.Inactive(name).Add(new Probe(calls)).SceneObject;

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("out of water");
    }

    /// <summary>
    /// Notes its callbacks under its object's name. The three that repeat are noted only with
    /// perFrame, so that other tests can run any number of frames without filling the list.
    /// </summary>
    private sealed class Probe(List<string>? calls, bool perFrame = false) : Component
    {
        protected override void Awake() => Note("awake");

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void FixedUpdate() => Note("fixed", perFrame);

        protected override void Update() => Note("update", perFrame);

        protected override void LateUpdate() => Note("late", perFrame);

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnApplicationQuit() => Note("quit");

        private void Note(string call, bool wanted = true)
        {
            if (wanted)
                calls?.Add($"{SceneObject.Name} {call}");
        }
    }
}
