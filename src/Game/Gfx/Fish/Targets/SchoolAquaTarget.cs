/*
 * Moves a point through the tank at constant speed, drawing a new destination and speed on each
 * arrival. SchoolFishTarget reads Position and lowers UsedCount when a fish's target ends. At a
 * count of zero the centre rests where it is, and it goes on from there once used again.
 */
using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>The centre of one school of fish. It wanders through the tank while any fish follows it.</summary>
public sealed class SchoolAquaTarget(RectAquariumGfx tank) : Component
{
    private const float TargetReachDistance = 0.1f;
    private const float Clearance = 3f;

    private Vector3 destination;
    private float speed;

    public Vector3 Position { get; private set; }

    public int UsedCount { get; internal set; }

    public bool Inactive => UsedCount <= 0;

    protected override void Awake()
    {
        Position = RandomPoint();
        RandomTarget();
    }

    protected override void Update()
    {
        if (Inactive || Manager.RendererPaused)
        {
            return;
        }

        float step = Time.DeltaTime * speed;
        // The step widens the reach: at speed 2 and a frame of 0.05 s, arrival counts from 0.2
        // units away.
        if (Vector3.Distance(Position, destination) <= TargetReachDistance + step)
        {
            RandomTarget();
        }
        else
        {
            Position = Vector3.MoveTowards(Position, destination, step);
        }
    }

    private void RandomTarget() => (destination, speed) = (RandomPoint(), Chance.Range(0.5f, 2f));

    private Vector3 RandomPoint() => tank.GetRandomPosition(Clearance, Clearance, Clearance, checkDecoCollision: true);
}
