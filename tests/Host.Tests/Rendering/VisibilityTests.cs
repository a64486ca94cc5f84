/*
 * Tests culling, levels of detail and screen conversions through IsVisible and the camera's own
 * arithmetic, without reading a picture. One camera at the origin looks along z, and each test
 * places renderers around it and runs a frame, since that is when visibility is decided. The
 * expected values follow from the camera's 90 degree view.
 */
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Host.Rendering;

/// <summary>What cameras know with no graphics device.</summary>
public sealed class VisibilityTests : WorldTest
{
    private readonly Camera camera;

    /// <summary>
    /// At 90 degrees the view reaches as far up as it is deep, so its upper edge at z = 10 is y =
    /// 10.
    /// </summary>
    public VisibilityTests() => camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, FarClipPlane = 500 });

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 10.4f, 10, true)]
    [InlineData(0, 10.85f, 10, false)]
    [InlineData(0, 12, 10, false)]
    [InlineData(17, 0, 10, true)]
    [InlineData(0, 0, -10, false)]
    [InlineData(0, 0, 510, false)]
    public void ARendererIsVisibleWhenItsMeshReachesIntoTheView(float x, float y, float z, bool visible)
    {
        // The ball is first seen straight ahead and then moved, so a result or bounds kept from
        // the first frame would fail the hidden cases.
        MeshRenderer ball = AddBall(new Vector3(0, 0, 10));
        Frames();
        // The ball's radius is 0.5. At y = 10.4 its centre is 0.4 / √2 = 0.28 outside the slanted
        // edge, so it reaches in. At 10.85 the distance is 0.6 and it does not.
        ball.Transform.Position = new Vector3(x, y, z);
        Frames();
        Assert.Equal(visible, ball.IsVisible);
    }

    [Fact]
    public void ABoxThatIsSetStandsForTheMesh()
    {
        MeshRenderer ball = AddBall(new Vector3(0, 10.85f, 10));
        // Setting even the same box makes the box count instead of the round mesh. At the same y =
        // 10.85 its far lower corner is at y = 10.35 and z = 10.5, inside the view.
        ball.Mesh!.Bounds = ball.Mesh.Bounds;
        Frames();
        Assert.True(ball.IsVisible);
    }

    // The view reaches 17.8 to the right where the arm is, and the arm's box holds all of it. Its hand is a quad 1 wide.
    [Theory]
    [InlineData(0, 1, 0, true, true)]
    [InlineData(20, 1, 0, true, false)]
    [InlineData(20, 1, 0, false, true)]
    [InlineData(20, 8, 0, true, true)]
    [InlineData(20, 1, 100, true, true)]
    [InlineData(24, 1, 50, true, false)]
    public void ASkinnedRendererCanBeCulledByWhereItsBonesCarryItsVertices(
        float x, float scale, float shapeWeight, bool byBones, bool visible)
    {
        Transform[] bones = [new SceneObject("Shoulder").Transform, new SceneObject("Hand").Transform];
        Mesh mesh = Primitives.Quad(1, 1);
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        // All four corners follow the hand alone, so the shoulder's place in view does not help.
        mesh.BoneWeights = [.. Enumerable.Repeat(new BoneWeight(1), 4)];
        mesh.AddBlendShapeFrame("Reach", 100, [.. Enumerable.Repeat(new Vector3(-4, 0, 0), 4)]);
        var arm = new SceneObject("Arm").Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = bones,
            RootBone = bones[0],
            LocalBounds = new Bounds(Vector3.Zero, new Vector3(100)),
            Material = new Material("Lit"),
            CullsByBones = byBones,
        });
        bones[0].Position = new Vector3(0, 0, 10);
        (bones[1].Position, bones[1].LocalScale) = (new Vector3(x, 0, 10), new Vector3(scale));
        // At x = 20 the hand begins at 19.5, outside the view. A scale of 8 brings its edge to 16,
        // and the full shape moves it 4 left to 15.5. From 24, half the shape only reaches 21.5.
        arm.SetBlendShapeWeight(0, shapeWeight);

        Frames();

        Assert.Equal(visible, arm.IsVisible);
    }

    [Fact]
    public void TextureCamerasCountAndHooksRunBeforeCulling()
    {
        MeshRenderer ball = AddBall(new Vector3(0, 0, -10));
        camera.TargetTexture = new RenderTexture(8, 8);
        // The ball starts behind the camera and is visible only if this move comes before culling.
        camera.BeforeCull += _ => ball.Transform.Position = new Vector3(0, 0, 10);
        Frames();
        Assert.True(ball.IsVisible);
    }

    [Theory]
    [InlineData(2, null, 0)]
    [InlineData(20, null, 1)]
    [InlineData(200, null, -1)]
    [InlineData(200, 0, 0)]
    public void OneLevelOfDetailIsShownBySize(float distance, int? forced, int shown)
    {
        // A ball 1 wide fills 1 / (2 * distance) of the view's height: 0.25 at 2, 0.025 at 20 and
        // 0.0025 at 200. Against limits of 0.1 and 0.01 that gives the first level, the second and
        // none. A forced level ignores the size.
        MeshRenderer[] balls = [AddBall(new Vector3(0, 0, distance)), AddBall(new Vector3(0, 0, distance))];
        new SceneObject("Group").Add(new LodGroup { Levels = [new(0.1f, balls[0]), new(0.01f, balls[1])], ForcedLevel = forced });
        Frames();
        Assert.Equal([shown == 0, shown == 1], balls.Select(ball => ball.IsVisible));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsLeadBackToTheWorld(bool orthographic)
    {
        camera.Orthographic = orthographic;
        camera.Transform.Position = new Vector3(3, 8, -6);
        camera.Transform.EulerAngles = new Vector3(30, -20, 10);
        camera.Transform.LocalScale = new Vector3(2, 3, 4);
        var point = new Vector3(1, 2, 3);

        Vector3 onScreen = camera.WorldToScreenPoint(point);
        // The ray gets no depth, so the point is looked for at its distance from the ray's own
        // origin, which works for both projections.
        Ray ray = camera.ScreenPointToRay(new Vector2(onScreen.X, onScreen.Y));

        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(onScreen)), 0.001f);
        Assert.Equal(0, Vector3.Distance(point, ray.GetPoint(Vector3.Distance(point, ray.Origin))), 0.001f);
    }

    private static MeshRenderer AddBall(Vector3 position)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = position;
        return ball.Add(new MeshRenderer { Mesh = Primitives.Sphere(), Material = new Material("Lit") });
    }
}
