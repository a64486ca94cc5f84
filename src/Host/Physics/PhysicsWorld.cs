/*
 * Advances the simulation one fixed step at a time and smooths the poses shown between steps. A
 * step solves the joint trees first, then finds contacts, settles them, moves the bodies and
 * dispatches the events. That order matters because a contact reads the links' responses and
 * velocities when it is constructed. Bodies with interpolation are shown in the interpolation
 * phase and restored in the input phase.
 */
namespace Tessmar.Host.Physics;

/// <summary>
/// The simulation of the current world. It takes a step after the components' <c>FixedUpdate</c>, then tells the listeners.
/// </summary>
public sealed partial class PhysicsWorld
{
    private static readonly WorldLocal<PhysicsWorld> Instance = new(() => new PhysicsWorld());

    private readonly ContactSolver solver = new();
    private readonly ContactEvents events = new();
    private readonly CollisionFinder finder;

    private PhysicsWorld()
    {
        finder = new CollisionFinder(Layers, solver, events);
        World.Current.Subscribe(FramePhase.Input, RestorePoses);
        World.Current.Subscribe(FramePhase.Physics, () => Step(Time.FixedDeltaTime));
        World.Current.Subscribe(FramePhase.Interpolation, ShowPoses);
    }

    public static PhysicsWorld Current => Instance.Value;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public LayerMatrix Layers { get; } = new();

    internal PhysicsRegistry Registry { get; } = new();

    /// <summary>Takes one step. The world does this by itself; benchmarks and long tests may do it without frames.</summary>
    public void Step(float seconds)
    {
        Registry.Refresh();
        foreach (var body in Registry.Bodies)
        {
            body.BeginStep();
        }

        SolveJoints(seconds);
        finder.Run(Registry.Clusters, seconds);
        solver.Solve(events);
        Move(seconds);
        events.Dispatch();
    }

    private void SolveJoints(float step)
    {
        var links = Registry.LinksByJoint;
        foreach (var link in links)
        {
            link.Load(Gravity, step);
        }

        // Runs backwards so that children come before parents: a link must have received the
        // inertia and momentum of all that hangs on it before it is reduced itself.
        for (var i = links.Count - 1; i >= 0; i--)
        {
            links[i].Reduce(step);
        }

        // Velocities flow from the root outwards, and a hinge stop needs the mobilities that the
        // sweep above has just set.
        foreach (var link in links)
        {
            link.UpdateVelocity();
            solver.AddLimits(link, step);
        }
    }

    private void Move(float step)
    {
        foreach (var link in Registry.LinksByJoint)
        {
            link.Advance(step);
        }

        // Storing waits until all links have advanced, because Advance still reads connected
        // transforms at their starting poses.
        foreach (var link in Registry.LinksByScene)
        {
            link.Store();
        }

        foreach (var body in Registry.Bodies)
        {
            body.EndStep();
        }
    }

    private void RestorePoses()
    {
        foreach (var body in Registry.Bodies)
        {
            if (body.Interpolation != RigidbodyInterpolation.None)
            {
                body.Smoother.Restore(body.Transform);
            }
        }
    }

    private void ShowPoses()
    {
        var progress = Time.FixedStepFraction;
        foreach (var body in Registry.Bodies)
        {
            if (body.Interpolation != RigidbodyInterpolation.None)
            {
                // With a progress of 0.25, interpolation passes 0.25 and extrapolation 1.25.
                body.Smoother.Show(body.Transform, body.Interpolation == RigidbodyInterpolation.Extrapolate ? 1f + progress : progress);
            }
        }
    }
}
