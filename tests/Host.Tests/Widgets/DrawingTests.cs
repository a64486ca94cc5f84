/*
 * Builds small widget trees and checks the rendered pixels, the batch count and the geometry
 * revision. The constructor sets the screen to 480 by 270 before it creates the canvas, which
 * makes four canvas units one pixel. Add places each widget on a new rectangle under the given
 * parent, so the order of the calls is the order of siblings.
 */
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;

namespace Marindel.Tests.Host.Widgets;

public sealed class DrawingTests : GraphicsTest
{
    private readonly Canvas canvas;

    public DrawingTests()
    {
        Screen.Resize(480, 270);
        canvas = Canvas.Create();
    }

    [Fact]
    public void LaterSiblingsLieOnTopAndGroupsAndMasksApply()
    {
        Add(new Shape { Color = Color.Red }, canvas, 800);
        RectMask mask = Add(new RectMask(), canvas, 400);
        mask.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        Add(new Shape { Color = Color.Blue }, mask, 800);

        Texture2D picture = Picture();

        // The mask is 400 units, or 100 pixels, wide and covers pixels 190 to 289; the red shape
        // covers 140 to 339. So 289 shows half-transparent blue over red, 290 only red, and 340
        // the background.
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, 0, 0.5f), picture.GetPixel(289, 135).Rgb), 0.02f);
        Assert.Equal(Color.Red, picture.GetPixel(290, 135));
        Assert.Equal(Color.Black, picture.GetPixel(340, 135));
    }

    [Fact]
    public void ShapesTextAndIconsShareABatchAndNothingIsRebuiltAtRest()
    {
        var style = new ShapeStyle
        {
            Radius = 20,
            Fill = Color.White,
            Border = Color.Red,
            BorderWidth = 2,
            Shadow = new(Color.Black, 10, 4),
        };
        Shape panel = Add(new Shape { Style = style }, canvas, 400);
        Text text = Add(new Text { Value = "Fish" }, panel, 200);
        Add(new Image { Sprite = Icons.Get("coin") }, panel, 100);
        Frames(2);
        CanvasGeometry geometry = canvas.GetGeometry();
        int revision = geometry.Revision;

        Frames(5);
        Assert.Equal((1, revision), (canvas.GetGeometry().Batches.Length, geometry.Revision));

        text.Transform.LocalScale *= 2;
        // GetGeometry takes up the change without a frame in between, and one change counts as one
        // revision.
        Assert.Equal(revision + 1, canvas.GetGeometry().Revision);
    }

    [Fact]
    public void WhatWasDrawnBeforeTheAtlasFilledUpIsStillRight()
    {
        Add(new Shape { Style = new ShapeStyle { Radius = 40, Fill = Color.Green } }, canvas, 200)
            .RectTransform.AnchoredPosition = new Vector2(-800, 0);
        // The 25 sizes from 1000 to 1192 force the atlas to grow after the green shape was added.
        // The largest icon starts near pixel 91, so it does not cover the shape, whose centre is
        // at 240 - 800 / 4 = 40.
        for (int size = 1000; size < 1200; size += 8)
        {
            Add(new Image { Sprite = Icons.Get("coin") }, canvas, size);
        }

        Assert.Equal(Color.Green, Picture().GetPixel(40, 135));
        Assert.True(WidgetSystem.Current.Atlas.Size > 1024);
    }

    private static T Add<T>(T widget, Component parent, float size)
        where T : Component
    {
        RectTransform rect = RectTransform.Create(typeof(T).Name, parent.Transform);
        rect.SizeDelta = new Vector2(size);
        return rect.SceneObject.Add(widget);
    }
}
