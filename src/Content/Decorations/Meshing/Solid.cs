using Tessmar.Host.Physics;

namespace Marindel3.Content.Decorations;

/// <summary>A collider of a model: with a radius, a capsule between two points; without, the hull of the points.</summary>
internal sealed record Solid(Vector3[] Points, float Radius, bool Sways)
{
    public void AddTo(SceneObject holder)
    {
        if (Radius == 0f)
        {
            holder.Add(new HullCollider { Points = Points });
            return;
        }

        var (from, to) = (Points[0], Points[1]);
        var limb = new SceneObject("Limb", holder.Transform) { Layer = holder.Layer };
        (limb.Transform.LocalPosition, limb.Transform.LocalRotation) = ((from + to) / 2f, Quaternion.LookRotation(to - from));
        limb.Add(
            new CapsuleCollider { Direction = CapsuleDirection.Z, Radius = Radius, Height = Vector3.Distance(from, to) + 2f * Radius });
    }
}
