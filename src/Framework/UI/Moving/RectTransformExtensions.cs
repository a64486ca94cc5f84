/*
 * Turns places at the canvas's edge into local positions, with the canvas's centre as the origin.
 * GetPosition picks one edge helper per axis, and GetOutSidePosition translates its own enums and
 * delegates to it. They only compute; the caller assigns the result.
 */
using Tessmar.Host.Widgets;
using TessmarV2.UI.Animation;
using TessmarV2.UI.Moving;

namespace TessmarV2.UI.General;

/// <summary>Local positions that put an element's edges somewhere, for a parent that is centred on the canvas.</summary>
public static class RectTransformExtensions
{
    /// <summary>
    /// Rect is relative to the pivot, so subtracting an edge's offset puts that edge at newPos.
    /// With XMin at -50, a newPos of -960 gives -910.
    /// </summary>
    public static float GetLeftForDistanceFromCenter(this RectTransform rect, float newPos) => newPos - rect.Rect.XMin;

    public static float GetRightForDistanceFromCenter(this RectTransform rect, float newPos) => newPos - rect.Rect.XMax;

    public static float GetBottomForDistanceFromCenter(this RectTransform rect, float newPos) => newPos - rect.Rect.YMin;

    public static float GetTopForDistanceFromCenter(this RectTransform rect, float newPos) => newPos - rect.Rect.YMax;

    public static Vector3 GetPosition(this RectTransform rect, Vector2 canvasSize, PositionsX positionX, PositionsY positionY)
    {
        var half = canvasSize / 2;
        // Outside places align the opposite edge. On a canvas 1920 wide, an element reaching from
        // -50 to 50 gets 910 for InsideRight and 1010 for OutsideRight, just out of view.
        var x = positionX switch
        {
            PositionsX.InsideLeft => rect.GetLeftForDistanceFromCenter(-half.X),
            PositionsX.InsideRight => rect.GetRightForDistanceFromCenter(half.X),
            PositionsX.OutsideLeft => rect.GetRightForDistanceFromCenter(-half.X),
            PositionsX.OutsideRight => rect.GetLeftForDistanceFromCenter(half.X),
            _ => rect.LocalPosition.X,
        };
        var y = positionY switch
        {
            PositionsY.InsideTop => rect.GetTopForDistanceFromCenter(half.Y),
            PositionsY.InsideBottom => rect.GetBottomForDistanceFromCenter(-half.Y),
            PositionsY.OutsideTop => rect.GetBottomForDistanceFromCenter(half.Y),
            PositionsY.OutsideBottom => rect.GetTopForDistanceFromCenter(-half.Y),
            _ => rect.LocalPosition.Y,
        };
        // Depth is kept as it was.
        return new Vector3(x, y, rect.LocalPosition.Z);
    }

    public static Vector3 GetOutSidePosition(
        this RectTransform rect, Vector2 canvasSize, OutsidePositionsX outsidePositionX, OutsidePositionsY outsidePositionY)
    {
        // Any other value becomes None, which keeps the current coordinate.
        var x = outsidePositionX switch
        {
            OutsidePositionsX.Left => PositionsX.OutsideLeft,
            OutsidePositionsX.Right => PositionsX.OutsideRight,
            _ => PositionsX.None,
        };
        var y = outsidePositionY switch
        {
            OutsidePositionsY.Top => PositionsY.OutsideTop,
            OutsidePositionsY.Bottom => PositionsY.OutsideBottom,
            _ => PositionsY.None,
        };
        return rect.GetPosition(canvasSize, x, y);
    }
}
