/*
 * Checks what reaches the screen by drawing small scenes and sampling the colour of single points.
 * PictureTest supplies the device, a camera and the helpers: AddQuad places things, Picture draws
 * and reads the screen back, and AssertColor looks at one point. Its coordinates run from -1 to 1
 * with y upwards and default to the centre. Some tests call Camera.Render on a target texture
 * instead, to draw at once without a frame.
 */
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Host.Rendering;

public sealed class DrawingTests : PictureTest
{
    [Fact]
    public void SpaceIsLeftHandedAndTheCameraSaysWhereThingsAreDrawn()
    {
        Camera.Orthographic = false;
        Camera.Transform.Position = new Vector3(-5, 0, 0);
        Camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        var point = new Vector3(0, 1, -2);
        Place(new MeshRenderer { Mesh = Primitives.Sphere(), Material = new Material("Unlit") }, point);

        Vector3 viewport = Camera.WorldToViewportPoint(point);
        Texture2D picture = Picture();

        // Looking along +x, the right hand points to -z.
        Assert.True(viewport is { X: > 0.8f, Y: > 0.6f }, viewport.ToString());
        // Viewport coordinates run from 0 to 1 and are stretched here to -1 to 1. The point
        // mirrored in x must be empty, which rules out a flipped picture.
        AssertColor(Color.White, picture, viewport.X * 2 - 1, viewport.Y * 2 - 1);
        AssertColor(Color.Black, picture, 1 - viewport.X * 2, viewport.Y * 2 - 1);
    }

    /// <summary>
    /// The corners 0, 1, 2 have the cross product (1, 2, 0) × (2, 0, 0) = (0, 0, -4), which points
    /// at the camera. A negative scale reverses the order on the screen, so the renderer must turn
    /// its culling round for the triangle to stay visible.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, -1, true)]
    public void OnlyTheSideThatTheCrossProductPointsToIsDrawn(bool reversed, float scaleX, bool seen)
    {
        MeshRenderer renderer = AddQuad(Color.White);
        renderer.Mesh = new Mesh { Vertices = [new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)], Triangles = reversed ? [0, 2, 1] : [0, 1, 2] };
        renderer.Mesh.RecalculateNormals();
        renderer.Transform.LocalScale = new Vector3(scaleX, 1, 1);

        Assert.Equal(reversed ? Vector3.UnitZ : -Vector3.UnitZ, renderer.Mesh.Normals[0]);
        AssertColor(seen ? Color.White : Color.Black, Picture());
    }

    [Fact]
    public void APaintedTextureIsShownUprightAndFollowsLaterWrites()
    {
        using var red = new SKPaint { Color = SKColors.Red };
        Texture2D texture = Texture2D.Paint(2, 2, canvas =>
        {
            canvas.Clear(SKColors.Blue);
            // The canvas counts y from the top, so this is the upper left pixel and is expected at
            // (-0.5, 0.5).
            canvas.DrawRect(0, 0, 1, 1, red);
        });
        texture.FilterMode = FilterMode.Point;
        AddQuad(Color.White, size: 2).Material!.MainTexture = texture;
        AssertColor(Color.Red, Picture(), -0.5f, 0.5f);

        // Texture rows count from the bottom, so (1, 1) is the upper right. The texture has
        // already been drawn, so the write must reach the device again.
        texture.SetPixel(1, 1, Color.Green);
        Texture2D picture = Picture();
        AssertColor(Color.Green, picture, 0.5f, 0.5f);
        AssertColor(Color.Blue, picture, -0.5f, -0.5f);
    }

    [Fact]
    public void OpaqueThingsHideByDepthAndTransparentOnesBlendFromFarToNear()
    {
        // The nearest quad is added first, so drawing in the order of adding would fail. Green
        // over blue gives (0, 0.5, 0.5), then red over that (0.5, 0.25, 0.25). Both white quads
        // lie behind the opaque blue one and must not show.
        AddQuad(new Color(1, 0, 0, 0.5f), new Vector3(0, 0, -2), shader: "UnlitTransparent");
        AddQuad(new Color(0, 1, 0, 0.5f), new Vector3(0, 0, -1), shader: "UnlitTransparent");
        AddQuad(Color.Blue);
        AddQuad(Color.White, new Vector3(0, 0, 1));
        AddQuad(Color.White, new Vector3(0, 0, 2), shader: "UnlitTransparent");

        AssertColor(new Color(0.5f, 0.25f, 0.25f), Picture());
    }

    [Fact]
    public void SubMeshesAreDrawnInOrderWhateverTheirShaders()
    {
        MeshRenderer renderer = AddQuad(Color.Red);
        // Both submeshes have the same triangles at the same depth, so the later one must win.
        // Grouping the draws by shader would break one of the two orders.
        renderer.Mesh!.SetTriangles(renderer.Mesh.Triangles, 1);
        Material red = renderer.Material!;
        Material green = Custom("#pragma fragment\nvoid main() { fragColor = vec4(0, 1, 0, 1); }");

        renderer.Materials = [red, green];
        AssertColor(Color.Green, Picture());
        renderer.Materials = [green, red];
        AssertColor(Color.Red, Picture());
    }

    // The quad is half the height of the picture: 32 pixels on the screen, 128 in the larger texture.
    [Theory]
    [InlineData(40, 0, true)]
    [InlineData(20, 0, false)]
    [InlineData(40, Size * 4, false)]
    public void ARendererThatLooksSmallDrawsItsCoarseSubMeshes(float pixels, int targetHeight, bool coarse)
    {
        MeshRenderer renderer = AddQuad(Color.White);
        renderer.Mesh = new Mesh { Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)] };
        renderer.Mesh.SetTriangles([0, 1, 2, 0, 2, 3], 0);
        // The coarse submesh is only the lower right triangle. The point at (0.25, -0.25) is
        // therefore covered either way, and the one at (-0.25, 0.25) tells which submesh was
        // drawn.
        renderer.Mesh.SetTriangles([0, 2, 3], 1);
        renderer.Coarse = new CoarseDetail(pixels, 1);
        if (targetHeight > 0)
        {
            Camera.TargetTexture = new RenderTexture(Size, targetHeight);
        }

        Texture2D picture = Camera.TargetTexture is { } target ? Render(target) : Picture();
        AssertColor(Color.White, picture, 0.25f, -0.25f);
        AssertColor(coarse ? Color.Black : Color.White, picture, -0.25f, 0.25f);

        Texture2D Render(RenderTexture target)
        {
            Camera.Render();
            return target.ReadPixels();
        }
    }

    [Fact]
    public void BonesAndBlendShapesMoveVerticesEvenInTheMiddleOfAFrame()
    {
        Transform[] bones = [.. Enumerable.Range(0, 400).Select(_ => new SceneObject("Bone").Transform)];
        Mesh mesh = Primitives.Quad(0.2f, 0.2f);
        mesh.BindPoses = [.. bones.Select(bone => bone.WorldToLocal)];
        // Each vertex follows four bones by a quarter each, one of them the last of 400, so high
        // indices must work too.
        mesh.BoneWeights = [.. Enumerable.Repeat(new BoneWeight(0, 0.25f, 1, 0.25f, 2, 0.25f, 399, 0.25f), 4)];
        mesh.AddBlendShapeFrame("Up", 100, [.. Enumerable.Repeat(Vector3.UnitY, 4)]);
        SkinnedMeshRenderer skin = Place(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones, Material = new Material("Unlit") });
        AssertColor(Color.White, Picture());

        Camera.TargetTexture = new RenderTexture(Size, Size);
        // A quarter of the bone's move by 2 shifts the quad 0.5 to the right, and half of the
        // shape lifts it by 0.5. No frame passes before Render, so the pose from the last picture
        // must not be reused.
        bones[399].Position = new Vector3(2, 0, 0);
        skin.SetBlendShapeWeight(0, 50);
        Camera.Render();
        Texture2D picture = Camera.TargetTexture.ReadPixels();
        AssertColor(Color.White, picture, 0.5f, 0.5f);
        AssertColor(Color.Black, picture);

        // The turn takes the lift from (0, 0.5) to (-0.5, 0), which cancels the shift by 0.5 and
        // brings the quad back to the centre.
        Array.ForEach(bones, bone => bone.EulerAngles = new Vector3(0, 0, 90));
        Camera.Render();
        AssertColor(Color.White, Camera.TargetTexture.ReadPixels());
    }

    [Fact]
    public void CamerasDrawTheirLayersInOrderOfDepth()
    {
        AddQuad(Color.Red, size: 2).SceneObject.Layer = 3;
        AddQuad(Color.Green, new Vector3(0, 0, 1)).SceneObject.Layer = 31;
        AddQuad(Color.Blue, new Vector3(0, 0, -1), size: 2);
        (Camera.CullingMask, Camera.Depth, Camera.ClearMode) = (1 << 31, 1, ClearMode.Depth);
        Camera first = AddCamera();
        first.CullingMask = 1 << 3;

        Texture2D picture = Picture();
        AssertColor(Color.Green, picture);
        AssertColor(Color.Red, picture, 0.8f);

        first.Enabled = false;
        // No camera clears the colour now, yet the red of the last frame must not remain.
        AssertColor(Color.Black, Picture(), 0.8f);
    }

    [Theory]
    [InlineData(AntiAliasing.None, 0, 0)]
    [InlineData(AntiAliasing.EdgeFilter, 40, 300)]
    [InlineData(AntiAliasing.Multisample, 40, 300)]
    public void EdgesAreSmoothed(AntiAliasing mode, int fewestGreys, int mostGreys)
    {
        Device.AntiAliasing = mode;
        AddQuad(Color.White).Transform.EulerAngles = new Vector3(0, 0, 20);

        // Counts pixels that are neither nearly black nor nearly white. The tilted square has
        // about 128 pixels of edge; without smoothing not one may be grey.
        Assert.InRange(Picture().Pixels.ToArray().Count(pixel => pixel.R is > 30 and < 225), fewestGreys, mostGreys);
    }

    [Fact]
    public void ATextureCameraIsCurrentOnTheScreenAndItsEffectIsApplied()
    {
        AddQuad(Color.Red, new Vector3(0.5f, 0.5f, 0)).SceneObject.Layer = 1;
        // Swapping red and green turns the inner camera's red into green, so green on the screen
        // shows that the effect ran.
        Material swap = Custom("uniform sampler2D _MainTex;\n#pragma fragment\nvoid main() { fragColor = texture(_MainTex, vUv).grba; }");
        Camera inner = AddCamera();
        (inner.CullingMask, inner.Depth, inner.TargetTexture) = (1 << 1, 10, new RenderTexture(32, 32, antiAliased: true));
        inner.ImageEffect = (source, target) => Graphics.Blit(source, target, swap);
        Camera.CullingMask = 1;
        AddQuad(Color.White, size: 2).Material!.MainTexture = inner.TargetTexture;

        Texture2D picture = Picture();
        AssertColor(Color.Green, picture, 0.5f, 0.5f);
        // The lower half must be empty, or the texture has been turned upside down on its way
        // through target and effect.
        AssertColor(Color.Black, picture, 0.5f, -0.5f);
    }

    [Fact]
    public void AThumbnailKeepsTheAlphaOfWhatWasDrawn()
    {
        var glass = new Color(1, 0.5f, 0, 0.5f);
        AddQuad(glass, shader: "UnlitTransparent");
        (Camera.BackgroundColor, Camera.TargetTexture) = (Color.Clear, new RenderTexture(Size, Size));
        Camera.Render();

        Texture2D picture = Camera.TargetTexture.ReadPixels();
        // Blending over clear leaves (0.5, 0.25, 0, 0.5), with the colour already multiplied by
        // alpha. Dividing by 0.5 restores the glass. Alpha must be added unscaled, as 0.5 * 0.5
        // would leave only 0.25.
        picture.Unpremultiply();
        AssertColor(glass, picture);
        AssertColor(Color.Clear, picture, 0.8f);
    }

    [Fact]
    public void TheOverlayIsDrawnInPixelsWithinItsScissorAfterAResize()
    {
        (Camera.BackgroundColor, Device.AntiAliasing) = (Color.Blue, AntiAliasing.EdgeFilter);
        // Draws once at the old size, so that buffers already exist which the resize must replace.
        Frames();
        Screen.Resize(100, 40);
        // The mesh is centred on the pixel origin at the lower left, so only its upper right
        // quarter is on the screen: x from 0 to 100 and y from 0 to 20. The scissor then cuts away
        // x below 50.
        Mesh mesh = Primitives.Quad(200, 40);
        var material = new Material("UnlitTransparent") { Color = Color.Red };
        World.Subscribe(FramePhase.Overlay, () => Graphics.DrawOverlay(mesh, 0, material, new Rect(50, 0, 50, 40)));

        Texture2D picture = Picture();
        Assert.Equal(new Vector2(100, 40), picture.Size);
        AssertColor(Color.Red, picture, 0.5f, -0.5f);
        AssertColor(Color.Blue, picture, -0.5f, -0.5f);
        AssertColor(Color.Blue, picture, 0.5f, 0.5f);
    }

    [Fact]
    public void AMeshWithBadIndicesIsReportedAndDrawnOnceMended()
    {
        Mesh mesh = AddQuad(Color.White).Mesh!;
        // The quad has vertices 0 to 3, so index 4 points past the end. The whole mesh is left
        // out, including its valid first triangle.
        mesh.Triangles = [0, 1, 2, 0, 2, 4];
        AssertColor(Color.Black, Picture());
        ExpectError("vertex beyond");

        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        mesh.Vertices = [.. mesh.Vertices.ToArray().Select(vertex => vertex * 2)];
        // The doubled quad reaches to 1, so white at 0.9 shows that both the mended triangles and
        // the new vertices were taken up.
        AssertColor(Color.White, Picture(), 0.9f, -0.9f);
    }
}
