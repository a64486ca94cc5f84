/*
 * Works out where the bones of a species rest, and gives this out as bind poses, offsets from the
 * parent and angles. The constructor fills two arrays indexed by bone number, working in the units
 * of BodyShape and scaling the positions at the end. The spine comes first because the tail fin
 * bones copy a position from it.
 */
using Marindel3.Gfx;

namespace Marindel3.Content.Fish;

/// <summary>Where the bones of a species stand in its mesh, in tank units with the mouth at the origin.</summary>
internal sealed class FishPose
{
    private const float LinkLength = BodyShape.Length / FishSkeleton.BodyLinks;
    /// <summary>
    /// Just behind FishSkinning.JawLength, which is 8, so the body vertices that the jaws pull lie
    /// in front of the hinge.
    /// </summary>
    private const float JawHingeX = 9f;

    private readonly Vector3[] positions = new Vector3[FishSkeleton.BoneCount];
    private readonly float[] zAngles = new float[FishSkeleton.BoneCount];

    public FishPose(FishShape shape)
    {
        PlaceSpine(shape);
        PlaceFinRow(shape.Dorsal, shape.Body.Top, FishSkeleton.BackFin, FishSkeleton.BackFinCount, Vector2.UnitY);
        PlaceFinRow(shape.Anal, shape.Body.Bottom, FishSkeleton.AnalFin, FishSkeleton.AnalFinCount, -Vector2.UnitY);
        positions.AsSpan(FishSkeleton.TailFin, FishSkeleton.TailFinCount).Fill(positions[FishSkeleton.BodyLinks]);
        for (int bone = FishSkeleton.Belly; bone < FishSkeleton.Belly + FishSkeleton.BellyCount; bone++)
        {
            float x = MiddleOfLink(bone);
            positions[bone] = new Vector3(x, shape.Body.Bottom(x) / 2f, 0f);
        }

        PlaceHead(shape);
        PlacePair(
            FishSkeleton.Pelvics, (shape.FinVertex(shape.Pelvic, 0, 0) + shape.FinVertex(shape.Pelvic, Sheet.Pelvic.Columns - 1, 0)) / 2f);
        for (int ray = 0; ray < FishSkeleton.PectoralCount; ray++)
        {
            PlacePair(FishSkeleton.Pectorals + ray, shape.FinVertex(shape.Pectoral, ray, 0));
        }

        // Must come last: the steps above work in the units of BodyShape, as vertices do before
        // FishMeshBuilder.Fit applies this same factor. Angles need no scaling.
        foreach (ref Vector3 position in positions.AsSpan())
        {
            position *= shape.Look.Size / BodyShape.Length;
        }
    }

    /// <summary>
    /// Each matrix moves the bone to the origin and then undoes its turn about z. Bones outside the
    /// dorsal and anal rows keep angle 0, so theirs only translate.
    /// </summary>
    public IEnumerable<Matrix4x4> BindPoses => positions.Zip(
        zAngles, (position, angle) => Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateRotationZ(-angle * Scalar.Deg2Rad));

    /// <summary>A bone's position relative to its parent.</summary>
    public Vector3 Local(int bone) => positions[bone] - positions[FishSkeleton.ParentOf(bone)];

    public Vector3[] Locals(int firstBone, int count) => [.. Enumerable.Range(firstBone, count).Select(Local)];

    public float[] ZAngles(int firstBone, int count) => zAngles[firstBone..(firstBone + count)];

    /// <summary>
    /// Needs a bone whose parent is a spine link: parent 3 gives 3.5 links behind the mouth.
    /// </summary>
    private static float MiddleOfLink(int bone) => (FishSkeleton.ParentOf(bone) + 0.5f) * LinkLength;

    private void PlaceSpine(FishShape shape)
    {
        const int TailLinks = FishSkeleton.SpineCount - FishSkeleton.BodyLinks;
        float tailLink = (shape.Tail.Edge.Max(point => point.X) - BodyShape.Length) / TailLinks;
        for (int link = 1; link <= FishSkeleton.SpineCount; link++)
        {
            // Bone 0 stays at the origin and each step builds on the one before, so bone BodyLinks
            // lands at BodyShape.Length and the last at the tail's farthest x.
            positions[link] = positions[link - 1] + Vector3.UnitX * (link <= FishSkeleton.BodyLinks ? LinkLength : tailLink);
        }
    }

    /// <summary>Each bone's y axis follows the nearest ray, which is the way the phenotype stretches the fin.</summary>
    private void PlaceFinRow(FinShape fin, Func<float, float> profile, int firstBone, int count, Vector2 outwards)
    {
        int lastColumn = fin.Sheet.Columns - 1;
        for (int bone = firstBone; bone < firstBone + count; bone++)
        {
            float x = MiddleOfLink(bone);
            // A fractional column: on the 13-column dorsal fin, an x halfway between the first and
            // last roots gives 0.5 * 12 = 6.
            float column = Scalar.InverseLerp(fin.RootOf(0).X, fin.RootOf(lastColumn).X, x) * lastColumn;
            positions[bone] = new Vector3(x, profile(x), 0f);
            zAngles[bone] = Vector2.SignedAngle(outwards, fin.DirectionOf(column));
        }
    }

    private void PlaceHead(FishShape shape)
    {
        positions[FishSkeleton.LowerJaw] = positions[FishSkeleton.UpperJaw] = new Vector3(JawHingeX, shape.Body.Snout.Y, 0f);

        // A little under the skin, so that turning moves the pupil more than it tips the dome.
        EyeLook eye = shape.Look.Eye;
        PlacePair(FishSkeleton.Eyes, new Vector3(eye.Center, shape.Body.Flank(eye.Center) + eye.Radius * 0.5f));
        // With a Look.Head of 25 the hinge stands at x = 15, but takes its height from the body's
        // middle at x = 25.
        var gillHinge = new Vector2(shape.Look.Head * 0.6f, shape.Body.Middle(shape.Look.Head));
        PlacePair(FishSkeleton.Gills, new Vector3(gillHinge, shape.Body.Flank(gillHinge)));
    }

    private void PlacePair(int leftBone, Vector3 position)
    {
        positions[leftBone] = position;
        positions[FishSkeleton.MirrorOf(leftBone)] = position with { Z = -position.Z };
    }
}
