/*
 * Steers the run by simulation: for each frame, every candidate turn is played forward from the
 * fish's present position and heading, and the arrow key for the cheapest one is held. The plan is
 * made afresh each time, so only the direction of the winning turn matters, not its length.
 */
using Marindel3.Gfx;
using Tessmar.Host.Input;

namespace Marindel.Driver;

/// <summary>Plays the shallow run with the arrow keys, by thinking through a few turns and taking the one that ends best.</summary>
public sealed class RunnerPilot(RunnerGame run)
{
    private const float StepSeconds = 0.05f;
    private const int StepsAhead = 34;
    private const float Margin = 2.2f;
    private const float CrashCost = 1000;

    /// <summary>
    /// The sign is the direction and the size is how many steps the turn lasts before going
    /// straight: -4 turns left for 0.2 of the simulated 1.7 seconds. Zero comes first because MinBy
    /// keeps the first of equal costs, so a tie goes straight.
    /// </summary>
    private static readonly int[] TurnSteps = [0, 1, -1, 2, -2, 4, -4, 7, -7, 11, -11, 16, -16, 24, -24, 34, -34];

    private Key? held;

    /// <summary>Heads for obstacles rather than loot.</summary>
    public bool IsReckless { get; init; }

    /// <summary>Sets the keys for the next frame.</summary>
    public void Steer() => Hold(run.IsDestroyed ? null : TurnSteps.MinBy(Cost) switch { < 0 => Key.Left, > 0 => Key.Right, _ => null });

    public void LetGo() => Hold(null);

    /// <summary>Plays until the run is over, or something else has come about.</summary>
    public void Fly(GameDriver game, Func<bool>? until = null)
    {
        while (!run.IsDestroyed && !run.Paused && until?.Invoke() != true)
        {
            Steer();
            game.Frames();
        }

        // Without this the last arrow key would stay down after the loop.
        LetGo();
    }

    private void Hold(Key? wanted)
    {
        if (wanted == held)
            return;

        // The old key goes up before the new one goes down, so left and right are never held
        // together.
        if (held is { } released)
            InputQueue.Post(new InputEvent.KeyUp(released));
        if ((held = wanted) is { } pressed)
            InputQueue.Post(new InputEvent.KeyDown(pressed));
    }

    private float Cost(int turnSteps)
    {
        (Vector2 position, Vector2 heading) = (run.Fish.MyColliderCenter.XZ, run.Fish.Heading.XZ);
        (float nearest, float danger) = (CrashCost, 0);
        for (int step = 0; step < StepsAhead; step++)
        {
            position += heading * (RunnerGame.Speed * StepSeconds);
            if (step < Math.Abs(turnSteps))
                heading = HelperGfx.RotateAroundY(heading, Math.Sign(turnSteps) * RunnerGame.DegreesPerSecond * StepSeconds);

            foreach (HelperGfx.Sphere sphere in run.Course.Decorations.PlaceSpheres)
            {
                float gap = Vector2.Distance(position, sphere.Position.XZ) - sphere.Radius;
                // Reckless runs score only the closest approach to an obstacle. Otherwise each
                // step inside the margin adds a penalty that fades with time: 0.5 too close costs
                // 500 at step 0, but 50 at step 9.
                if (IsReckless)
                    nearest = MathF.Min(nearest, gap);
                else
                    danger += MathF.Max(run.Fish.HitRadius + Margin - gap, 0) * CrashCost / (step + 1);
            }

            foreach (RunnerGameChunk chunk in run.Course.VisibleChunks)
            {
                if (!IsReckless && chunk.VisibleLoot is { } loot)
                    nearest = MathF.Min(nearest, Vector2.Distance(position, loot.CollisionCircle.Position));
            }
        }

        return nearest + danger;
    }
}
