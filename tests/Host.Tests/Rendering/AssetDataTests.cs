/*
 * Checks meshes and pictures as plain data, without drawing them. The mesh tests cover derived
 * values: tangents, bounds and the blending of shape frames. The picture tests send generated
 * pixels through encoding, decoding and painting, and look at orientation, transparent colours and
 * damaged input.
 */
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Host.Rendering;

public sealed class AssetDataTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TangentsFollowTheTextureEvenOnATinyMirroredMesh(float direction)
    {
        // The mesh is 1e-4 across, so products of its edges are about 1e-8. A coarse cut-off for
        // degenerate triangles would throw them all away.
        Mesh mesh = Primitives.Grid(2, 2, uv => new Vector3(uv * 1e-4f, 0));
        mesh.Uv = [.. mesh.Uv.ToArray().Select(uv => uv with { X = uv.X * direction })];
        mesh.RecalculateTangents();

        Vector4 tangent = mesh.Tangents[4];
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX * direction, tangent.AsVector3()), 1e-5f);
        // The cross product with the normal, times W, must point along v, which is +y here.
        // Mirroring u turns the tangent round, so W has to change sign to keep this true.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitY, Vector3.Cross(mesh.Normals[4], tangent.AsVector3()) * tangent.W), 1e-5f);
    }

    [Fact]
    public void BoundsFollowTheVerticesUntilTheyAreSetAndACloneIsIndependent()
    {
        Mesh mesh = Primitives.Quad();
        Assert.Equal(1, mesh.Bounds.Size.X);
        Mesh clone = mesh.Clone();
        mesh.Vertices = Primitives.Quad(4).Vertices;
        // The clone was taken before the new vertices and keeps its width of 1.
        Assert.Equal((4, 1), (mesh.Bounds.Size.X, clone.Bounds.Size.X));

        mesh.Bounds = new Bounds(default, new Vector3(9));
        // Bounds set by hand win from here on: the width stays 9 though the vertices are again 1
        // wide.
        mesh.Vertices = clone.Vertices;
        Assert.Equal(9, mesh.Bounds.Size.X);
    }

    [Theory]
    [InlineData(25, 0.5f)]
    [InlineData(75, 3)]
    [InlineData(125, 7)]
    public void ABlendShapePassesThroughItsFrames(float weight, float expected)
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero] };
        mesh.AddBlendShapeFrame("Belly", 50, [Vector3.UnitX]);
        // The same name adds a second frame to shape 0. Weight 25 is half of the first frame, 0.5;
        // 75 lies midway between 1 and 5; 125 goes on beyond the last frame at 4 per 50, giving 5
        // + 2 = 7.
        mesh.AddBlendShapeFrame("Belly", 100, [Vector3.UnitX * 5]);
        var morph = new Morph();
        morph.SetWeight(0, weight);

        Assert.Equal(expected, morph.Apply(mesh).Vertices[0].X, 1e-5f);
        // Apply must leave the source mesh as it was.
        Assert.Equal(Vector3.Zero, mesh.Vertices[0]);
    }

    [Fact]
    public void PicturesSurviveEncodingTheRightWayUp()
    {
        // The left half has colour under an alpha of 0, which a round trip through premultiplied
        // pixels would lose.
        Texture2D texture = Texture2D.Generate(32, 16, uv => new Color(uv.X, uv.Y, 0.3f, uv.X < 0.5f ? 0 : uv.Y));
        byte[] png = texture.EncodePng();

        Assert.Equal(texture.Pixels, Texture2D.Decode(png).Pixels);
        using SKBitmap foreign = SKBitmap.Decode(png);
        // Skia counts rows from the top, so row 0 must hold the high uv.Y and with it the strong
        // green.
        Assert.True(foreign.GetPixel(31, 0).Green > 240);
        // JPEG is lossy and has no alpha, so one pixel from the visible half is compared with a
        // tolerance.
        Assert.Equal(texture.GetPixel(24, 12).G, Texture2D.Decode(texture.EncodeJpeg()).GetPixel(24, 12).G, 0.05f);
    }

    [Fact]
    public void DamagedPicturesAreRefused()
    {
        byte[] png = Texture2D.Generate(64, 64, uv => new Color(uv.X, uv.Y, uv.X * uv.Y)).EncodePng();
        // Empty, meaningless and cut-off data must all fail alike; half a picture must not come
        // back as a partly filled texture.
        Assert.All([[], [1, 2, 3], png[..(png.Length / 2)]], (byte[] bytes) =>
            Assert.Throws<InvalidDataException>(() => Texture2D.Decode(bytes)));
    }

    [Fact]
    public void PaintingLeavesNoDarkColourAroundAShape()
    {
        using var red = new SKPaint { Color = SKColors.Red };
        Texture2D texture = Texture2D.Paint(8, 8, canvas => canvas.DrawRect(3, 3, 2, 2, red));

        // Transparent pixels are red as well. Filtering mixes neighbouring pixels, so black ones
        // would give the shape a dark rim.
        Assert.All(texture.Pixels.ToArray(), pixel => Assert.Equal(255, pixel.R));
        Assert.Equal(4, texture.Pixels.ToArray().Count(pixel => pixel.A > 0));
    }
}
