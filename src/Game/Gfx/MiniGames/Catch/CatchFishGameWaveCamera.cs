/*
 * Draws the water surface with an orthographic camera and turns touches into splashes, catches and
 * scares. CatchFishGame calls ProcessTouches at the start of its update, before the fish move. A
 * pinch is judged first, then a mouse click, then the splash, because Splash reads the flags the
 * other two leave behind to decide whether a fast move frightens the fish.
 */
using Marindel3.Logic;
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Shows the water surface, and reads the player's splashing, swiping, and catching by a click or a pinch.</summary>
public sealed class CatchFishGameWaveCamera(CatchFishGame game) : Component
{
    private const float Altitude = 10;
    private const float ScaringPixelsPerSecond = 180;
    private const float ShortestTimedMove = 0.001f;

    // In view units: two fingers catch by closing from at most the first distance to at most the second.
    private const float WidestPinch = 44;
    private const float ClosedPinch = CatchFishGame.FishCatchRadius;

    // A hand that follows a fish is moving as it clicks, so a press only becomes a drag when it is both long and far.
    private const float ClickSeconds = 0.25f;
    private const float ClickSlack = 2;

    private bool catchGestureStarted;
    private bool clickPending;

    public Camera MyCamera { get; } = new()
    {
        Orthographic = true,
        OrthographicSize = CatchFishGameWaterSurface.Height / 2,
        NearClipPlane = 0.1f,
        FarClipPlane = 2 * Altitude,
        Depth = 2,
        CullingMask = ResourcesGfx.MaskGameWaterSurface,
    };

    /// <summary>
    /// On a screen 720 pixels high this is 0.05, so 200 pixels are 10 view units.
    /// </summary>
    private static float ViewUnitsPerPixel => CatchFishGameWaterSurface.Height / Screen.Height;

    public void FitToScreen()
    {
        // With the camera over the middle, the origin of the view units falls in a corner of the
        // screen, so a touch position only needs scaling.
        Vector2 middle = CatchFishGameWaterSurface.Size / 2;
        (Transform.Position, Transform.EulerAngles) = (new Vector3(middle.X, Altitude, middle.Y), new Vector3(90, 0, 0));
    }

    public void ProcessTouches()
    {
        if (DataExchangeToUI.ShouldBlockTouchForGame)
        {
            clickPending = false;
            return;
        }

        FollowPinch(Touches.All);
        foreach (Touch touch in Touches.All)
        {
            bool onWater = !DataExchangeToUI.IsTouchBlocked(touch.Position);
            if (touch.IsMouse)
                FollowClick(touch, onWater);
            if (onWater && !touch.IsOver)
                Splash(touch);
        }
    }

    protected override void Awake() => SceneObject.Add(MyCamera);

    private void FollowPinch(ReadOnlySpan<Touch> touches)
    {
        if (touches is not [var first, var second])
        {
            catchGestureStarted = false;
            return;
        }

        float gap = Vector2.Distance(first.Position, second.Position) * ViewUnitsPerPixel;
        // Fingers that land closer than ClosedPinch do not arm the gesture until they spread. At
        // 0.05 units per pixel, a gap of 600 pixels (30) arms it and one of 200 (10) catches at
        // the midpoint.
        catchGestureStarted |= gap is >= ClosedPinch and <= WidestPinch;
        if (catchGestureStarted && gap <= ClosedPinch)
        {
            game.TryToCatchAtPosition((first.Position + second.Position) / 2 * ViewUnitsPerPixel);
            catchGestureStarted = false;
        }
    }

    private void FollowClick(Touch mouse, bool onWater)
    {
        bool isDrag = mouse.Age > ClickSeconds && Vector2.Distance(mouse.Position, mouse.StartPosition) * ViewUnitsPerPixel > ClickSlack;
        // Only a new press can set this again, so a press that left the water or became a drag
        // stays lost even if it comes back.
        clickPending = (clickPending || mouse.Phase == TouchPhase.Began) && onWater && !isDrag;
        if (clickPending && mouse.Phase == TouchPhase.Ended)
            game.TryToCatchAtPosition(mouse.Position * ViewUnitsPerPixel);
        clickPending &= !mouse.IsOver;
    }

    private void Splash(Touch touch)
    {
        // Comparing distances avoids dividing by a DeltaTime of zero. At 0.02 seconds the move has
        // to exceed 3.6 pixels.
        bool bigMove = touch.Phase == TouchPhase.Moved && touch.DeltaPosition.Length() > ScaringPixelsPerSecond * touch.DeltaTime;
        game.WaterSurface.Tapped(touch.Position * ViewUnitsPerPixel, bigMove);
        if (bigMove && !catchGestureStarted && !clickPending && touch.DeltaTime > ShortestTimedMove)
            game.AnnoyFishes();
    }
}
