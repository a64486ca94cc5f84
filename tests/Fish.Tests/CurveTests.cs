/*
 * Checks the geometry of Bezier curves and the triangulation of concave polygons. Some tests use
 * small shapes whose results can be worked out by hand, others draw random curves from one shared
 * generator and test a property that has to hold for each.
 */
using CsCheck;
using Finwork3;

namespace Marindel.Tests.Fish;

public sealed class CurveTests
{
    /// <summary>
    /// A curve of n segments has 3n + 1 points, since neighbours share an anchor: 4 to 16 points
    /// here. Dividing by ten gives coordinates from -50 to 50 in steps of 0.1.
    /// </summary>
    private static readonly Gen<Bezier> Curves = Gen.Int[1, 5].SelectMany(segments =>
        Gen.Select(Gen.Int[-500, 500], Gen.Int[-500, 500], (x, y) => new Vector2(x, y) / 10).Array[3 * segments + 1].Select(points => new Bezier(points)));

    [Fact]
    public void ASymmetricArchHasItsHeightAndItsCrossings()
    {
        // Its height is y = 3t(1 - t), at most 0.75 for t = 0.5, where x = 3t = 1.5. Hence two
        // crossings at 0.5 and none at 0.8.
        var arch = new Bezier([new(0, 0), new(1, 1), new(2, 1), new(3, 0)]);

        Assert.Equal(0.75f, arch.MaxYPosition.Y, 1e-5f);
        Assert.Equal(2, arch.GetIntersectionsY(0.5f).Length);
        Assert.Equal(0.75f, Assert.Single(arch.GetIntersectionWithLine(new(1.5f, -1), new(1.5f, 2))).Y, 1e-4f);
        Assert.Empty(arch.GetIntersectionsY(0.8f));
    }

    [Fact]
    public void EveryPointOfACurveIsFoundAgainAsACrossing() => Gen.Select(Curves, Gen.Int[2, 98]).Sample((curve, percent) =>
    {
        Vector2 point = curve.GetBezierPointAtPosition(percent / 100f);
        // Where the curve runs almost vertically, a tiny error in x moves y a lot, so such points
        // are let through unchecked.
        bool isSteep = MathF.Abs(curve.GetBezierDerivatePointAtPosition(percent / 100f).X) < 2;
        return isSteep || curve.GetIntersectionsX(point.X).Any(hit => MathF.Abs(hit.Y - point.Y) < 0.05f);
    }, iter: 2000);

    [Fact]
    public void ASplitKeepsTheShapeAndItsJointIsCrossedOnce()
    {
        var curve = new Bezier([new(0, 0), new(2, 5), new(7, -3), new(10, 1)]);
        // Both points are taken before the split, as it changes the curve in place. x only grows
        // along this curve, so each has one crossing, even the joint that two segments share.
        Vector2 joint = curve.GetBezierPointAtPosition(0.3f), later = curve.GetBezierPointAtPosition(0.8f);

        Assert.True(curve.SplitAtT(0.3f, forceSplit: false));

        Assert.True(joint.IsClose(Assert.Single(curve.GetIntersectionsX(joint.X))));
        Assert.True(later.IsClose(Assert.Single(curve.GetIntersectionsX(later.X))));
        // The joint is an anchor already, and without force nothing is split there again.
        Assert.False(curve.SplitAtT(curve.GetTPositions()[1], forceSplit: false));
    }

    /// <summary>
    /// The merge position runs from 0, the first parent, to 2, the second. Only the dimensions are
    /// compared, not the points.
    /// </summary>
    [Fact]
    public void AnyTwoCurvesMergeAndTheEndsOfTheRangeAreTheParents() => Gen.Select(Curves, Curves).Sample((a, b) =>
        Vector2.Distance(a.Dimension, Bezier.GetMerged(a, b, 0, MergeHint.Precise).Dimension) < 0.05f
        && Vector2.Distance(b.Dimension, Bezier.GetMerged(a, b, 2, MergeHint.Precise).Dimension) < 0.05f);

    [Fact]
    public void AnAnchorAtTheVeryEndDoesNotFailTheMerge()
    {
        var plain = new Bezier([new(0, 0), new(30, 5), new(60, 5), new(100, 0)]);
        // Adds a second segment just 0.03 long, so its anchor lies almost at the end of the merged
        // range; 7 points are two segments.
        var stubbed = new Bezier([.. plain.Points, new(100.01f, 0), new(100.02f, 0), new(100.03f, 0)]);

        Assert.Equal(7, Bezier.GetMerged(plain, stubbed, 0.5f, MergeHint.Precise).Points.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AConcavePolygonIsCoveredExactly(bool level)
    {
        Vector2[] outline = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)];
        // Five corners give 5 - 2 = 3 triangles, with three indices each.
        int[] triangles = new int[9];

        MathLib.TriangulateConcavePolygonIndexVersion([.. outline.Select(p => level ? new Vector3(p.X, 0, -p.Y) : new Vector3(p, 0))], [0, 1, 2, 3, 4], triangles, level);

        // The areas are signed, so a triangle wound the other way turns negative. Their sum must
        // be the area of the outline, 20 / 2 = 10.
        float[] areas = [.. triangles.Chunk(3).Select(t => Vector2.Dot((outline[t[2]] - outline[t[0]]).Perpendicular, outline[t[1]] - outline[t[0]]) / 2)];
        Assert.All(areas, area => Assert.True(area > 0));
        Assert.Equal(10, areas.Sum());
    }
}
