using Tessmar.Host.Widgets;
using TessmarV2.UI.General;

namespace TessmarV2.UI.Animation;

/// <summary>Slides an element between its place and one just outside the canvas.</summary>
public sealed class AnimationHelperMoveOut : AnimationHelperBase
{
    private readonly RectTransform rectTransform;
    private readonly Canvas? canvas;
    private readonly OutsidePositionsX outsideX;
    private readonly OutsidePositionsY outsideY;
    private Vector2 initialAnchoredPosition;
    private Vector2 measuredCanvasSize;

    /// <param name="insideLocalPosition">The element's present place when none is given.</param>
    public AnimationHelperMoveOut(
        RectTransform rectTransform, Canvas canvas, OutsidePositionsX outsidePositionX, OutsidePositionsY outsidePositionY,
        Vector2? insideLocalPosition = null)
    {
        (this.rectTransform, this.canvas, outsideX, outsideY) = (rectTransform, canvas, outsidePositionX, outsidePositionY);
        ComputeInsideAndOutsidePosition(insideLocalPosition is { } inside ? new Vector3(inside, 0) : null);
    }

    /// <summary>Slides between two fixed places, whatever the canvas does.</summary>
    public AnimationHelperMoveOut(RectTransform rectTransform, Vector3 outsideLocalPosition, Vector3 insideLocalPosition) =>
        (this.rectTransform, OutsideLocalPosition, InsideLocalPosition) = (rectTransform, outsideLocalPosition, insideLocalPosition);

    public Vector3 InsideLocalPosition { get; private set; }

    public Vector3 OutsideLocalPosition { get; private set; }

    public void ComputeInsideAndOutsidePosition(Vector3? insidePosition)
    {
        InsideLocalPosition = insidePosition ?? rectTransform.LocalPosition;
        initialAnchoredPosition = rectTransform.AnchoredPosition;
        measuredCanvasSize = canvas?.RectTransform.Rect.Size ?? default;
        FollowCanvas();
    }

    /// <summary>Finds where the element's anchors now put the place that it had at first.</summary>
    public void RecomputeInsidePosition() =>
        InsideLocalPosition = rectTransform.LocalPosition + new Vector3(initialAnchoredPosition - rectTransform.AnchoredPosition, 0);

    protected override void AnimateInternal(float presence)
    {
        FollowCanvas();
        rectTransform.LocalPosition = Vector3.Lerp(OutsideLocalPosition, InsideLocalPosition, presence) with { Z = 0 };
    }

    // Done for every pose: the screen can be resized or turned at any time, and a layout sizes the element only after its start.
    private void FollowCanvas()
    {
        if (canvas is null)
        {
            return;
        }

        var canvasSize = canvas.RectTransform.Rect.Size;
        if (canvasSize != measuredCanvasSize)
        {
            measuredCanvasSize = canvasSize;
            RecomputeInsidePosition();
        }

        var outside = rectTransform.GetOutSidePosition(canvasSize, outsideX, outsideY);
        OutsideLocalPosition = outside with
        {
            X = outsideX == OutsidePositionsX.None ? InsideLocalPosition.X : outside.X,
            Y = outsideY == OutsidePositionsY.None ? InsideLocalPosition.Y : outside.Y,
        };
    }
}
