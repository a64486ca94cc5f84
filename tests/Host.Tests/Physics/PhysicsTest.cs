/*
 * Gives the physics tests a fixed step, builders for small scenes and a comparison with tolerance.
 * Tests place things with At, Floating and Slope, then call Steps, which drives the simulation
 * directly without running frames.
 */
using Tessmar.Host.Physics;

namespace Marindel.Tests.Host.Physics;

/// <summary>A world stepped at the game's 30 Hz, and the pieces that the physics tests build with.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected const float StepTime = 1f / 30f;

    /// <summary>
    /// Keeps the steps that run inside frames as long as those that Steps makes.
    /// </summary>
    protected PhysicsTest() => Time.FixedDeltaTime = StepTime;

    /// <summary>
    /// Looked up at each use, so a test that restarts its world does not hold on to the earlier
    /// simulation.
    /// </summary>
    protected static PhysicsWorld Simulation => PhysicsWorld.Current;

    protected static SceneObject At(Vector3 localPosition, Transform? parent = null) =>
        new("Thing", parent) { Transform = { LocalPosition = localPosition } };

    protected static Rigidbody Floating(Vector3 position, Collider? collider = null)
    {
        var body = At(position).Add(new Rigidbody { UseGravity = false });
        if (collider is not null)
        {
            body.SceneObject.Add(collider);
        }

        return body;
    }

    /// <summary>Ground from 0 to 40 in x and z that rises along x.</summary>
    protected static HeightFieldCollider Slope(float rise)
    {
        var heights = new float[5, 5];
        for (var i = 0; i < heights.Length; i++)
        {
            // The second index runs along x: column 2 holds 0.5, so Slope(10) is 5 high at x = 20.
            heights[i / 5, i % 5] = i % 5 / 4f;
        }

        return At(Vector3.Zero).Add(new HeightFieldCollider { Field = new HeightField(heights, new Vector3(40, rise, 40)) });
    }

    protected static void Steps(int count, Action? before = null)
    {
        for (var step = 0; step < count; step++)
        {
            // Runs ahead of each step, because a force lasts for one step only and must be added
            // again.
            before?.Invoke();
            Simulation.Step(StepTime);
        }
    }

    /// <summary>
    /// A position that has become NaN fails too, since its comparison is false.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
