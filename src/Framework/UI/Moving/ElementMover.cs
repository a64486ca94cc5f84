/*
 * Works out a start and a target position and leaves the timing to ElementMotion, which calls
 * Apply each frame of a motion. A target at the canvas's edge is remembered by its two places, so
 * that FollowCanvas can compute it anew after a resize.
 */
using Tessmar.Host.Rendering;
using TessmarV2.Threading;
using TessmarV2.UI.General;
using TessmarV2.UI.Moving;

namespace TessmarV2.UI.Elements;

/// <summary>Slides an element to a position, or to a place at the canvas's edge that it then keeps when the screen changes.</summary>
public sealed class ElementMover : ElementMotion
{
    /// <summary>
    /// With both at None, there is no edge to follow.
    /// </summary>
    private PositionsX targetX;
    private PositionsY targetY;

    public Vector3 SourceLocalPosition { get; private set; }

    public Vector3 TargetLocalPosition { get; private set; }

    public void MoveTo(PositionsX xPosition, PositionsY yPosition)
    {
        (targetX, targetY) = (xPosition, yPosition);
        SourceLocalPosition = Transform.LocalPosition;
        TargetLocalPosition = ComputeTargetPosition();
        BeginMotion();
    }

    /// <summary>
    /// Clearing both places makes later resizes leave this position alone.
    /// </summary>
    public void MoveTo(Vector2 localPosition)
    {
        (targetX, targetY) = (PositionsX.None, PositionsY.None);
        SourceLocalPosition = Transform.LocalPosition;
        TargetLocalPosition = new Vector3(localPosition, 0);
        BeginMotion();
    }

    protected override void Apply(float progress) =>
        Transform.LocalPosition = Vector3.Lerp(SourceLocalPosition, TargetLocalPosition, progress) with { Z = 0 };

    // Turning the screen resizes it too.
    protected override void StartInternal() => Screen.Resized += OnScreenChanged;

    /// <summary>
    /// Without this the event would go on holding and calling a destroyed element.
    /// </summary>
    protected override void DestroyInternal() => Screen.Resized -= OnScreenChanged;

    private static void Later(Action action) => ThreadingHandler.Instance.ExecuteOnMainThread(action, nowIfPossible: false);

    private Vector3 ComputeTargetPosition() =>
        RectTransform.GetPosition(UIManager.Instance.CanvasRectTransform.Rect.Size, targetX, targetY);

    // Two dispatches later the canvas has its new size.
    private void OnScreenChanged() => Later(() => Later(FollowCanvas));

    private void FollowCanvas()
    {
        // The element may have been destroyed during the two dispatches.
        if (IsDestroyed || (targetX, targetY) == (PositionsX.None, PositionsY.None))
        {
            return;
        }

        TargetLocalPosition = ComputeTargetPosition();
        // A running motion picks up the new target in its next Apply; an element at rest has to be
        // put there now.
        if (!IsCurrentlyAnimating())
        {
            Apply(1);
        }
    }
}
