/*
 * Places teeth at even steps along the jaw's polyline and writes each into the mesh as a tip, a
 * ring of three base vertices and three side faces. The sizes and the lean come from one seeded
 * generator, so the order of the draws is part of a fish's look. All of a tooth's vertices take
 * the caller's one weight, so a tooth moves without bending.
 */
using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>Spreads teeth evenly along a jaw, each a three-sided pyramid that is open at its root.</summary>
internal static class ToothBuilder
{
    private const int Sides = 3;

    public static void AddTeeth(ToothData teeth, Vector3[] jaw, BoneWeight weight, TextureUVRect uvRect, MeshCreationData mesh)
    {
        // A generator of their own gives a fish the same teeth at every level of detail and after every start.
        var random = new RandomGenerator(teeth.ToothAmount);
        float length = jaw.Zip(jaw[1..], Vector3.Distance).Sum();
        for (int tooth = 0; tooth < teeth.ToothAmount; tooth++)
        {
            // Five teeth from 0.02 to 0.8 stand 0.195 apart. The Max spares a single tooth a
            // division by zero and puts it at the start.
            float share = float.Lerp(teeth.ToothRangeStart, teeth.ToothRangeEnd, tooth / MathF.Max(1, teeth.ToothAmount - 1));
            float width = random.Range(teeth.ToothMinWidth, teeth.ToothMaxWidth);
            float height = random.Range(teeth.ToothMinHeight, teeth.ToothMaxHeight);
            var lean = new Vector3(random.Value, random.Value, random.Value);
            Vector3 direction = Vector3.Lerp(teeth.ToothNormalStart, teeth.ToothNormalEnd, lean).Normalized;
            Vector3 root = Along(jaw, share * length) - direction * teeth.ToothRootOffsetUpDown;

            int tip = mesh.AddVertex(
                new FCResultVertexData(root + direction * height, -direction, uvRect.TransformUV(FishData.ToothUVEndX / 2, 0)), weight);
            for (int side = 0; side < Sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(side * MathF.Tau / Sides);
                Vector3 outwards = Quaternion.LookRotation(direction) * new Vector3(cos, sin, 0);
                mesh.AddVertex(
                    new FCResultVertexData(root + outwards * width, outwards, uvRect.TransformUV((cos + 1) / 2 * FishData.ToothUVEndX, 1)),
                    weight);
                // The tip comes first, so the ring is tip + 1 to tip + 3; the modulo joins side 2
                // back to tip + 1.
                mesh.AddTriangle(tip + 1 + side, tip, tip + 1 + (side + 1) % Sides);
            }
        }
    }

    private static Vector3 Along(Vector3[] path, float distance)
    {
        foreach ((Vector3 from, Vector3 to) in path.Zip(path[1..]))
        {
            if (distance <= Vector3.Distance(from, to))
                return Vector3.MoveTowards(from, to, distance);

            // On segments of 2 and 3, a distance of 4 leaves 2 to go on the second.
            distance -= Vector3.Distance(from, to);
        }

        return path[^1];
    }
}
