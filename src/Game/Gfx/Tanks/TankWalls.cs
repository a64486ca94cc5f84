using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The colliders around a rectangular tank.</summary>
internal static class TankWalls
{
    // So thick that nothing is ever pushed through.
    private const float Thickness = 100;

    // The lid lies well above the top of the background, whose height follows the tank's width, so that newcomers can drop in.
    private const float LidAboveHalfWidth = 14;

    private const float SnailStopPosY = 20;
    private const float SnailStopHeight = 10;

    public static void Build(Transform tank, Vector3 size)
    {
        var walls = new SceneObject("Colliders", tank) { Layer = ResourcesGfx.LayerBorderPhys };
        Vector3 center = size / 2;
        Vector3 span = size + new Vector3(Thickness);
        AddWall(center with { Y = center.X + LidAboveHalfWidth + Thickness / 2 }, span with { Y = Thickness });
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            AddWall(center + Vector3.UnitX * side * span.X / 2, span with { X = Thickness });
            AddWall(center + Vector3.UnitZ * side * span.Z / 2, span with { Z = Thickness });
            AddSnailStop(center + Vector3.UnitX * side * center.X, size with { X = 1 });
            AddSnailStop(center + Vector3.UnitZ * side * center.Z, size with { Z = 1 });
        }

        void AddWall(Vector3 at, Vector3 extent) =>
            walls.Add(new BoxCollider { Center = at, Size = extent, Material = ResourcesGfx.Instance.PhysMatAquaBorder });

        void AddSnailStop(Vector3 at, Vector3 extent) => walls.Add(new BoxCollider
        {
            Center = at with { Y = SnailStopPosY + SnailStopHeight / 2 },
            Size = extent with { Y = SnailStopHeight },
            IsTrigger = true,
        });
    }
}
