/*
 * Wraps the head and all but the last two spine bones in convex hulls built from rings of skin
 * points. The points are turned into the bone's own space, so a hull follows its bone. That
 * conversion uses the present pose, so the skeleton must still be at rest.
 */
using Tessmar.Host.Physics;

namespace Finwork3;

/// <summary>Gives the head and the spine's bones convex colliders, each round its stretch of the body and overlapping the next.</summary>
internal static class SpineColliders
{
    private const int HeightSteps = 5;

    // The tail is too thin to need any.
    private const int BareBones = 2;

    public static void Add(FishBones bones, FishData fish, ModelSpace space, int layer)
    {
        var surface = new FishConstructor(fish);
        // The same spacing as that of the spine bones, so index times step lands on a bone.
        float neckX = fish.SkullEndX, step = (FishData.BodyLength - neckX) / (fish.SpineBoneCount - 1);
        AddHull(bones.NeckBoneInfo, [Vector3.Zero, .. Ring(neckX / 4), .. Ring(neckX)]);

        int count = fish.SpineBoneCount - BareBones;
        for (int index = 0; index < count; index++)
        {
            bool isLast = index == count - 1;
            // Bone 2 covers 1.9 to 3.1 steps and bone 3 starts at 2.9, so a bend opens no gap at
            // once.
            Vector3[] front = Ring(neckX + (index - 0.1f) * step), rear = Ring(neckX + (index + (isLast ? 0.6f : 1.1f)) * step);
            AddHull(
                bones.SpineBoneInfo[index],
                [Cap(front, index == 0 ? -neckX / 2 : -0.66f * step), .. front, .. rear, Cap(rear, isLast ? step / 2 : 0)]);
        }

        Vector3[] Ring(float x)
        {
            Vector3[] half =
                [.. Enumerable.Range(0, HeightSteps).Select(row => surface.GetVertexDataXT(x, row / (HeightSteps - 1f)).Vertex)];
            // The first and last points lie on the midline and are not mirrored, so five rows make
            // a ring of eight.
            return [.. half, .. half[1..^1].Select(point => point with { Z = -point.Z })];
        }

        // Starts midway between back and belly; a negative distance moves the point towards the
        // snout.
        static Vector3 Cap(Vector3[] ring, float beyond) => (ring[0] + ring[HeightSteps - 1]) / 2 + Vector3.UnitX * beyond;

        void AddHull(BoneInfo bone, Vector3[] points)
        {
            bone.Transform.SceneObject.Layer = layer;
            bone.Transform.SceneObject.Add(new HullCollider
            {
                Points = [.. points.Select(point => bone.Transform.InverseTransformPoint(space.FromBody(point)))],
                Material = PhysicsMaterial.Slippery,
            });
        }
    }
}
