/*
 * Tests how a child's world values follow its parent and how they are turned back into local ones.
 * Every test starts with a fresh parent and child at rest, changes one or both and compares
 * vectors within a thousandth.
 */
namespace Marindel.Tests.Host.Scenes;

public sealed class TransformTests : WorldTest
{
    private readonly Transform parent;
    private readonly Transform child;

    public TransformTests()
    {
        parent = new SceneObject("parent").Transform;
        child = new SceneObject("child", parent).Transform;
    }

    [Fact]
    public void WorldValuesFollowAtOnceUnderAStretchedParent()
    {
        child.LocalPosition = new Vector3(0, 0, 1);
        int version = child.Version;

        parent.LocalScale = new Vector3(1, 2, 3);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        // The local (0, 0, 1) is stretched to (0, 0, 3) and then turned by 90 degrees onto x.
        AssertNear(new Vector3(3, 0, 0), child.Position);
        AssertNear(new Vector3(1, 2, 3), child.LossyScale);
        // The child's version must change though only its parent was touched, so that values
        // cached by version are renewed.
        Assert.NotEqual(version, child.Version);

        child.Position = new Vector3(4, 5, 6);
        AssertNear(new Vector3(4, 5, 6), child.Position);
        AssertNear(Vector3.One, Vector3.Transform(child.TransformPoint(Vector3.One), child.WorldToLocal));
    }

    [Fact]
    public void AParentOfZeroScaleGivesNoNaN()
    {
        parent.LocalScale = new Vector3(1, 1, 0);

        child.SetPositionAndRotation(new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0));

        // With z flattened by the parent no local position can reach z = 3, so 0 is what remains.
        // The rotation is kept in full.
        AssertNear(new Vector3(1, 2, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
    }

    [Fact]
    public void ANewParentCanKeepTheWorldPose()
    {
        parent.SetPositionAndRotation(Vector3.One, Quaternion.Euler(10, 20, 30));
        parent.LocalScale = new Vector3(2);

        child.SetParent(null);

        // The child lay at its parent's origin, so its world pose was the parent's and now becomes
        // its local one.
        AssertNear(Vector3.One, child.LocalPosition);
        AssertNear(new Vector3(10, 20, 30), child.LocalEulerAngles);
        AssertNear(new Vector3(2), child.LocalScale);
        Assert.Throws<InvalidOperationException>(() => child.SetParent(child));
    }

    [Fact]
    public void EulerAnglesSurviveReadChangeWrite()
    {
        // 1000 steps add up to 500 and -1000 degrees, which are 140 and 80 within a turn. The
        // pitch passes 90 on the way, where angles worked back from a rotation would jump to
        // another set.
        for (int step = 0; step < 1000; step++)
            child.LocalEulerAngles += new Vector3(0.5f, -1, 0);

        AssertNear(new Vector3(140, 80, 0), child.LocalEulerAngles);
    }

    /// <summary>
    /// A NaN fails here too, since its comparison with the limit is false.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
