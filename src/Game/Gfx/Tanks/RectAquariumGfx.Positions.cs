/*
 * Picks random points in the tank for creatures to swim to, settle on or be dropped at, and for
 * food. Swimming points are drawn at random, lifted to at least the floor height beneath them, and
 * tested with a sphere against the physics world. Ground points come from spheres cast straight
 * down from above the tank. Because the number of draws is limited, a caller gets a point even in
 * a crowded tank, but that point may then overlap an obstacle.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

public sealed partial class RectAquariumGfx
{
    // A search ends with its last draw after this many, however full the tank is.
    private const int MostTries = 100;
    private const int TriesNearby = 11;
    private const int TriesToDrop = 50;

    /// <summary>
    /// About one draw in three takes its x evenly; the rest use the distribution that favours both
    /// ends.
    /// </summary>
    private const float ShareSpreadEvenly = 0.33f;
    private const float SwimmerMarginY = 5;
    private const float CastStartAboveTank = 100;
    /// <summary>
    /// Lengthens the cast so that the sphere's centre can travel down to y = -20 instead of ending
    /// at 0.
    /// </summary>
    private const float SnailCastBelowFloor = 20;

    private static PhysicsWorld Physics => PhysicsWorld.Current;

    /// <summary>Whether no decoration stands on the straight line to a target and a little beyond. Plants are no obstacle.</summary>
    public static bool CanTargetBeReachedWithoutDecoCollision(Vector3 origin, Vector3 target, float addedLength) => !Physics.Raycast(
        origin, (target - origin).Normalized, MathF.Max(Vector3.Distance(origin, target) + addedLength, 1), ResourcesGfx.MaskDecoPhysics);

    /// <summary>
    /// A null creature matches none of the named types, so it falls to the last arm and gets a
    /// clearance of 1.
    /// </summary>
    public override Vector3 GetRandomPosition(ITankCreature? creature) => creature?.Logic.CreatureType switch
    {
        CreatureType.Starfish => GetGroundPosition(creature.GroundRadius, 0),
        CreatureType.Seashell => GetGroundPosition(creature.GroundRadius, SnailCastBelowFloor),
        CreatureType.Seahorse => GetFreePosition(clearance: 0.1f),
        CreatureType.Turtle => GetFreePosition(clearance: 2),
        _ => GetFreePosition(clearance: 1),
    };

    /// <summary>A point in open water.</summary>
    public Vector3 GetRandomPosition(float collCheckRadius, float distFromSurface, float distFromGround, bool checkDecoCollision)
    {
        float top = Dimension.Y - distFromSurface;
        int obstacles = checkDecoCollision ? ResourcesGfx.MaskDecoPhysics : 0;
        // The lower bound is capped at the top so that the range cannot turn over in a shallow
        // tank: with a height of 10, 8 kept from the surface and 5 from the ground, both bounds
        // become 2.
        return Search(MathF.Min(distFromGround, top), top, collCheckRadius, collCheckRadius, obstacles);
    }

    /// <summary>A point about level with another and not too far from it, or else anywhere in open water.</summary>
    public Vector3 GetRandomPositionInDistance(
        Vector3 position, float searchDistance, float collCheckRadius, float distFromSurface, float distFromGround, bool checkDecoCollision)
    {
        Vector3 max = Dimension with { Y = Dimension.Y - distFromSurface };
        var min = new Vector3(0, MathF.Min(distFromGround, max.Y), 0);
        for (int tries = 0; tries < TriesNearby; tries++)
        {
            // A quarter share for y flattens the direction before it is normalized, which keeps
            // the new point roughly level with the old one.
            Vector3 direction = Scatter(new Vector3(1, 0.25f, 1)).Normalized;
            // The lift comes after the clamp, so a high floor overrides the upper bound.
            Vector3 point = AboveFloor(Vector3.Clamp(position + direction * Chance.Range(searchDistance / 2, searchDistance), min, max), 0);
            if (!checkDecoCollision || !Physics.CheckSphere(point, collCheckRadius, ResourcesGfx.MaskDecoPhysics))
                return point;
        }

        // Without the decoration check the first draw has already been returned, so passing true
        // here keeps what the caller asked for.
        return GetRandomPosition(collCheckRadius, distFromSurface, distFromGround, checkDecoCollision: true);
    }

    public override Vector3 GetRandomDropPosition(ITankCreature creature)
    {
        const int obstacles = ResourcesGfx.MaskDecoAndPlantPhysics;
        for (int tries = 0; tries < TriesToDrop; tries++)
        {
            Vector3 point = NearMiddleOfSurface();
            // There must be room at the surface itself and also a free way down through the upper
            // half of the water.
            if (!Physics.CheckSphere(point, 1, obstacles, hitTriggers: false)
                && !Physics.SphereCast(point, 1, Vector3.Down, out _, Dimension.Y / 2, obstacles, hitTriggers: false))
                return point;
        }

        Log.Warning("We did not find a matching spot");
        // The last resort is not tested for obstacles and starts 5 above the surface.
        return NearMiddleOfSurface() + Vector3.Up * 5;
    }

    public override Vector3 GetRandomFoodPosition() =>
        new(Chance.Range(0, Dimension.X), Chance.Range(Dimension.Y - 7, Dimension.Y - 5), Chance.Range(0, Dimension.Z));

    public override Vector3 AddNoiseToFoodPosition(Vector3 position) => position + Scatter(new Vector3(0.5f, 0.5f, 0.25f));

    /// <summary>
    /// The product is taken axis by axis, so y is exactly the surface and a width of 60 gives an x
    /// from 18 to 42.
    /// </summary>
    private Vector3 NearMiddleOfSurface() => new Vector3(Chance.Range(0.3f, 0.7f), 1, Chance.Range(0.3f, 0.7f)) * Dimension;

    private Vector3 AboveFloor(Vector3 point, float gap) => point with { Y = MathF.Max(point.Y, FloorHeightAt(point) + gap) };

    private Vector3 GetFreePosition(float clearance) =>
        Search(SwimmerMarginY, Dimension.Y - SwimmerMarginY, 0, clearance, ResourcesGfx.MaskDecoAndPlantPhysicsPlusFish);

    private Vector3 Search(float bottom, float top, float floorGap, float clearance, int obstacles)
    {
        for (int tries = 1; ; tries++)
        {
            // Most targets lie towards the side walls, so that fish cross the whole picture rather than gather in its middle.
            float across = Chance.Value > ShareSpreadEvenly ? HelperGfx.Random01PeakAtExtrema : Chance.Value;
            Vector3 point =
                AboveFloor(new Vector3(across * Dimension.X, Chance.Range(bottom, top), Chance.Range(0, Dimension.Z)), floorGap);
            // The order matters: a mask of 0 accepts the first draw, and the hundredth is returned
            // before any test, so at most 99 spheres are checked.
            if (obstacles == 0 || tries == MostTries || !Physics.CheckSphere(point, clearance, obstacles))
                return point;
        }
    }

    /// <summary>A spot on the floor or on top of something, below the surface.</summary>
    private Vector3 GetGroundPosition(float radius, float extraReach)
    {
        // Casting from far above also finds things that rise out of the water, which the height
        // test below then turns down.
        float startY = Dimension.Y + CastStartAboveTank;
        for (int tries = 1; ; tries++)
        {
            var point = new Vector3(Chance.Range(radius, Dimension.X - radius), startY, Chance.Range(radius, Dimension.Z - radius));
            bool found = Physics.SphereCast(
                point, radius, Vector3.Down, out RaycastHit hit, startY + extraReach, ResourcesGfx.MaskStarfishGroundHit);
            // The hit must lie more than one radius below the surface: with a height of 30 and a
            // radius of 2, a hit at 27 will do but one at 28 leads to another draw.
            if (found && hit.Point.Y < Dimension.Y - radius)
                return point with { Y = hit.Point.Y };
            // A miss settles for the floor height at once, while a hit that is too high does so
            // only after the last draw.
            if (!found || tries == MostTries)
                return point with { Y = FloorHeightAt(point) };
        }
    }
}
