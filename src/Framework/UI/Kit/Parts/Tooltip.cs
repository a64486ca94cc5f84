/*
 * Hover and selection events go through Want, which destroys the current bubble, restarts the wait
 * and, if a bubble is wanted, hands this object to Run. Advance then counts the time, builds the
 * bubble under the canvas once the delay is over, and places and fades it on each step until it is
 * no longer wanted.
 */
using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>Names its object in a bubble while the pointer rests on it or the keys are at it.</summary>
public sealed class Tooltip : Widget, IPointerHoverHandler, ISelectHandler, ITransition
{
    private const float DelaySeconds = 0.4f;
    private const float FadeSeconds = 0.12f;
    private const float WidestBubble = 560;

    private CanvasGroup? bubble;
    private bool isWanted;
    private float waited;

    public Wording Wording { get; set; }

    public void OnPointerEnter() => Want(true);

    public void OnPointerExit() => Want(false);

    public void OnSelect(EventData data) => Want(EventSystem.Current.IsNavigating);

    public void OnDeselect(EventData data) => Want(false);

    bool ITransition.Advance(float seconds)
    {
        // A press dismisses the bubble until the next enter or select event.
        if (GetComponent<Selectable>() is { IsPressed: true })
        {
            Want(false);
        }

        waited += seconds;
        if (isWanted && waited > DelaySeconds && RectTransform.Canvas is { } canvas)
        {
            bubble ??= BuildBubble(canvas);
            Place(bubble.RectTransform, canvas.RectTransform);
            // Invisible while the text is empty, as with a binding that has not filled it. After
            // 0.46 s of waiting, alpha is 0.06 / 0.12 = 0.5.
            bubble.Alpha = bubble.GetComponentInChildren<Text>() is { Value.Length: > 0 }
                ? Math.Min(1, (waited - DelaySeconds) / FadeSeconds)
                : 0;
        }

        return isWanted;
    }

    protected override void OnDisable() => Want(false);

    /// <summary>
    /// Repeating a wish that already holds starts the delay again with a new bubble.
    /// </summary>
    private void Want(bool wanted)
    {
        (isWanted, waited) = (wanted && !Wording.IsEmpty, 0);
        bubble?.SceneObject.Destroy();
        bubble = null;
        if (isWanted)
        {
            Run(this);
        }
    }

    private CanvasGroup BuildBubble(Canvas canvas) =>
        Ui.Row(Ui.SmallLabel(Wording).Ink(Theme.Deep).Centered())
            .Pad(Theme.Space.Medium, Theme.Space.Small).On(Theme.Surface.Tooltip).MaxWidth(WidestBubble).Pin(Anchor.Center).Named("Tooltip")
            .Attach(new CanvasGroup { Alpha = 0, BlocksRaycasts = false })
            .AddTo(canvas);

    /// <summary>Above the object if there is room, else below, and always on the screen.</summary>
    private void Place(RectTransform tip, RectTransform canvas)
    {
        Rect target = Rect.MinMax(canvas.ScreenToLocal(RectTransform.ScreenRect.Min), canvas.ScreenToLocal(RectTransform.ScreenRect.Max));
        Rect room = canvas.Rect.Inflate(-Theme.Space.Small);
        Vector2 half = tip.Rect.Size / 2;
        float above = target.YMax + Theme.Space.Small + half.Y;
        var center = new Vector2(target.Center.X, above + half.Y <= room.YMax ? above : target.YMin - Theme.Space.Small - half.Y);
        // The lower bound is applied last, so a bubble larger than the room keeps its left and
        // bottom edges inside.
        tip.AnchoredPosition = Vector2.Max(room.Min + half, Vector2.Min(room.Max - half, center));
    }
}
