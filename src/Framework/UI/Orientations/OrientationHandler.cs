/*
 * Compares the screen's size with the stored orientation each frame; on a change it adjusts the
 * canvas scaler, informs listeners and then shows the fading overlay.
 */
using Tessmar.Host.Rendering;
using TessmarV2.Infrastructure;
using TessmarV2.Singleton;
using TessmarV2.UI.Events;

namespace TessmarV2.UI.Orientations;

/// <summary>Follows the screen's shape, fits the canvas scaler to it and announces changes.</summary>
public sealed class OrientationHandler : Singleton<OrientationHandler>
{
    public const string EventOrientation = "TessmarV2.UI.Orientation.OrientationHandler.Changed";
    public const float LandscapeMatchWidthOrHeight = 1;
    public const float PortraitMatchWidthOrHeight = 0;

    private Orientation current;

    /// <summary>Never unknown. A square screen counts as portrait.</summary>
    public Orientation CurrentOrientation
    {
        get
        {
            // A read before the first Update adopts the orientation without an event, so early
            // readers get a real value.
            if (current == Orientation.Unknown)
            {
                Adopt(FromSize);
            }

            return current;
        }
    }

    /// <summary>
    /// At 1000 x 1000 the height is not smaller, hence portrait.
    /// </summary>
    private static Orientation FromSize => Screen.Height < Screen.Width ? Orientation.Landscape : Orientation.Portrait;

    public static void AddListener(Action<Orientation> listener) => EventManager.Instance.AddListener(EventOrientation, listener);

    public static void RemoveListener(Action<Orientation> listener)
    {
        // Avoids reaching for the event manager's instance during shutdown.
        if (!ApplicationHelper.IsQuitting)
        {
            EventManager.Instance.RemoveListener(EventOrientation, listener);
        }
    }

    protected override void Update()
    {
        if (FromSize == current)
        {
            return;
        }

        // A desktop reports no rotation of its own; a turned display shows only in the size.
        var hasTurned = current != Orientation.Unknown;
        // Comes before the event, so that listeners find the new orientation and scaler setting in
        // place.
        Adopt(FromSize);
        EventManager.Instance.Invoke(EventOrientation, current);
        // The first orientation found is no turn and shows no overlay.
        if (hasTurned && UIManager.Instance.CanvasOnOrientationChange is { } overlay)
        {
            // CanvasFadeOut deactivates itself when done, so it must be activated again for each
            // fade.
            overlay.SceneObject.SetActive(true);
            overlay.FadeOut();
        }
    }

    private void Adopt(Orientation orientation)
    {
        current = orientation;
        UIManager.Instance.SetCanvasScalerMatchWidthOrHeight(
            orientation == Orientation.Landscape ? LandscapeMatchWidthOrHeight : PortraitMatchWidthOrHeight);
    }
}
