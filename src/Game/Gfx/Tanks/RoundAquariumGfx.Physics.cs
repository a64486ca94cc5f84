/*
 * Corrects creature positions directly on each update while the tank is live, unless its water is
 * ocean. Every creature is first put back into the ring, then overlapping pairs are pushed apart.
 * Pushes take effect at once, so later pairs see the moved positions, and a push through a wall
 * lasts until the next pass.
 */
using Marindel3.Logic;

namespace Marindel3.Gfx;

public sealed partial class RoundAquariumGfx
{
    private const float SamePlace = 0.001f;

    /// <summary>Keeps jellyfish in the ring and softly apart. In the ocean, big fish have bodies and walls to do that.</summary>
    public void ApplyOwnPhysics()
    {
        if (Logic.WaterType == WaterType.Ocean)
            return;

        for (int i = 0; i < Logic.CreatureCount; i++)
        {
            if (Logic.CreatureAt(i).Gfx is ITankCreature view)
                view.SceneObject.Transform.Position = KeptInRing(view.SceneObject.Transform.Position);
        }

        for (int i = 1; i < Logic.CreatureCount; i++)
        {
            // Stopping below i visits each pair once and never pairs a creature with itself.
            for (int j = 0; j < i; j++)
            {
                if (Logic.CreatureAt(i).Gfx is ITankCreature one && Logic.CreatureAt(j).Gfx is ITankCreature other)
                    PushApart(one.SceneObject.Transform, other.SceneObject.Transform, one.CollisionRadius + other.CollisionRadius);
            }
        }
    }

    protected override void Update()
    {
        if (IsLive)
            ApplyOwnPhysics();
    }

    private static void PushApart(Transform one, Transform other, float reach)
    {
        Vector3 between = one.Position - other.Position;
        float distance = between.Length();
        if (distance >= reach)
            return;

        // The cube makes light contact gentle: at a reach of 2 and a distance of 1, each side
        // moves 0.0625. Creatures in the same place have no direction between them, so they part
        // vertically.
        Vector3 push =
            (distance > SamePlace ? between / distance : Vector3.Up) * ((reach - distance) * MathF.Pow(1 - distance / reach, 3) / 2);
        one.Position += push;
        other.Position -= push;
    }

    private Vector3 KeptInRing(Vector3 position)
    {
        float radius = position.XZ.Length();
        float allowed = Scalar.Clamp(radius, GfxData.InnerRadius, GfxData.OuterRadius);
        // A point on the axis has no direction to scale, so it is sent towards +z.
        Vector2 flat = radius > 0 ? position.XZ * (allowed / radius) : Vector2.UnitY * allowed;
        return new Vector3(flat.X, Scalar.Clamp(position.Y, 0, GfxData.Height), flat.Y);
    }
}
