/*
 * Keeps a handle in step with a ScrollRect and turns presses and drags into its Progress. The
 * ScrollRect calls Follow after layout, which stores the view, and until then dragging and
 * scrolling do nothing. Positions are shares of the track, 0 at the start and 1 at the end.
 */
namespace Tessmar.Host.Widgets;

/// <summary>Shows where a scroll view is, and drags it. It is invisible while the content fits.</summary>
public sealed class Scrollbar : Selectable, IDragHandler, IScrollHandler
{
    private const float ShortestHandle = 64;

    private ScrollRect? view;
    private CanvasGroup? visibility;

    /// <summary>Where the handle is held, as a share of the track from the handle's start.</summary>
    private float grip;

    public Scrollbar() => Navigation = default;

    /// <summary>A child whose anchors the scrollbar sets along the view's axis.</summary>
    public RectTransform Handle { get; set; } = null!;

    /// <summary>
    /// A view of 400 with a range of 1200 gives 0.25. On a track of 400 the share never drops below
    /// 64 / 400 = 0.16.
    /// </summary>
    private float HandleShare => view is null
        ? 1
        : Math.Min(1, Math.Max(view.ViewLength / (view.ViewLength + view.Range), ShortestHandle / RectTransform.Rect.Size[(int)view.Axis]));

    private float HandleStart => Scalar.Clamp01(view?.Progress ?? 0) * (1 - HandleShare);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        float held = ShareAt(pointer) - HandleStart;
        // A press beside the handle grips its middle, so the OnDrag that follows centres it on the
        // pointer.
        grip = held >= 0 && held <= HandleShare ? held : HandleShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            // This inverts HandleStart. A handle that fills the track makes the divisor 0, and
            // Progress turns the non-finite result into 0.
            view?.Progress = (ShareAt(pointer) - grip) / (1 - HandleShare);
        }
    }

    public void OnScroll(Vector2 notches) => view?.OnScroll(notches);

    internal void Follow(ScrollRect source)
    {
        view = source;
        visibility ??= GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        visibility.BlocksRaycasts = view.Range > 0;
        visibility.Alpha = view.Range > 0 ? 1 : 0;
        if (view.Range > 0)
        {
            (float start, float end) = (HandleStart, HandleStart + HandleShare);
            // Vertical anchors count from the bottom, so start and end swap: a start of 0 and an
            // end of 0.25 become anchors 0.75 and 1.
            Handle.AnchorMin = view.Axis == Axis.Vertical ? Handle.AnchorMin with { Y = 1 - end } : Handle.AnchorMin with { X = start };
            Handle.AnchorMax = view.Axis == Axis.Vertical ? Handle.AnchorMax with { Y = 1 - start } : Handle.AnchorMax with { X = end };
        }
    }

    private float ShareAt(PointerEvent pointer)
    {
        Vector2 share = (RectTransform.ScreenToLocal(pointer.Position) - RectTransform.Rect.Min) / RectTransform.Rect.Size;
        return view?.Axis == Axis.Vertical ? 1 - share.Y : share.X;
    }
}
