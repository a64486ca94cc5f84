namespace Tessmar.Host.Widgets;

/// <summary>
/// A view onto content that is longer along one axis, moved by wheel, drag and scrollbar. Its own rectangle is the viewport;
/// the content is a descendant, anchored and pivoted at its top left.
/// </summary>
public sealed class ScrollRect : Widget, IDragHandler, IScrollHandler, ILayoutFollower, IMeasurable
{
    private const float UnitsPerNotch = 150;

    /// <summary>Per second: how quickly a glide or a spring closes in, and how quickly a throw runs out.</summary>
    private const float GlideRate = 16;
    private const float Friction = 3.5f;
    private const float RestingSpeed = 8;

    /// <summary>The share of the viewport by which the content can be pulled past its end.</summary>
    private const float Give = 0.2f;

    private float? glideTarget;
    private float? dragOffset;
    private float offsetLastFrame;

    /// <summary>Raised once a frame, after layout, for content that only builds what is in view.</summary>
    internal event Action? Settled;

    public RectTransform Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    public Scrollbar? Scrollbar { get; set; }

    /// <summary>Canvas units a second, towards the end.</summary>
    public float Velocity { get; set; }

    public float ViewLength => RectTransform.Rect.Size[(int)Axis];

    /// <summary>How far the content can move; 0 when it fits.</summary>
    public float Range => Content.Rect.Size[(int)Axis] - ViewLength is > 0.5f and float range ? range : 0;

    /// <summary>How much of the content's start is out of view. Setting it jumps there.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set
        {
            StopMovement();
            MoveTo(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>1 at the top and 0 at the bottom; 1 for content that fits.</summary>
    public float VerticalNormalizedPosition
    {
        get => 1 - Progress;
        set => Progress = 1 - value;
    }

    /// <summary>0 at the start and 1 at the end, along either axis.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = float.IsFinite(value) ? value * Range : 0;
    }

    bool IDragHandler.AcceptsDrag => Range > 0;

    public void StopMovement() => (Velocity, glideTarget) = (0, null);

    public void GlideTo(float offset) => (Velocity, glideTarget) = (0, Math.Clamp(offset, 0, Range));

    /// <summary>
    /// Glides just far enough to show a descendant of the content, with a margin: the whole item of the content that holds it if
    /// that fits, so that the keys find the next item.
    /// </summary>
    public void Reveal(RectTransform target)
    {
        const float Margin = 40;
        if (ItemHolding(target) is { } item && item.Rect.Size[(int)Axis] + 2 * Margin <= ViewLength)
        {
            target = item;
        }

        Vector2 min = RectTransform.ScreenToLocal(target.ScreenRect.Min), max = RectTransform.ScreenToLocal(target.ScreenRect.Max);
        Rect view = RectTransform.Rect;
        (float before, float beyond) = Axis == Axis.Vertical
            ? (max.Y - view.YMax, view.YMin - min.Y)
            : (view.XMin - min.X, max.X - view.XMax);
        GlideTo(Offset + (before + Margin > 0 ? -before - Margin : Math.Max(0, beyond + Margin)));
    }

    public void OnScroll(Vector2 notches) => GlideTo((glideTarget ?? Offset) + (notches.X - notches.Y) * UnitsPerNotch);

    public void OnPotentialDrag() => StopMovement();

    public void OnBeginDrag(PointerEvent pointer) => dragOffset = Offset;

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 moved = RectTransform.ScreenToLocal(pointer.Position) - RectTransform.ScreenToLocal(pointer.Position - pointer.Delta);
        float pulled = (dragOffset ?? Offset) + (Axis == Axis.Vertical ? moved.Y : -moved.X);
        float inside = Math.Clamp(pulled, 0, Range);
        float give = Math.Max(1, ViewLength * Give);
        dragOffset = pulled;
        MoveTo(inside + give * MathF.Tanh((pulled - inside) / (2 * give)));
    }

    public void OnEndDrag(PointerEvent pointer) => dragOffset = null;

    float IMeasurable.MeasureWidth() => Content.PreferredWidth;

    float IMeasurable.MeasureHeight(float width) => Content.PreferredHeight(Axis == Axis.Vertical ? width : Content.PreferredWidth);

    void ILayoutFollower.FollowLayout()
    {
        float seconds = Time.UnscaledDeltaTime;
        if (dragOffset is null)
        {
            Coast(seconds);
        }
        else if (seconds > 0)
        {
            Velocity += ((Offset - offsetLastFrame) / seconds - Velocity) * Approach(GlideRate * 2, seconds);
        }

        offsetLastFrame = Offset;
        Settled?.Invoke();
        if (Scrollbar.IsAlive())
        {
            Scrollbar.Follow(this);
        }
    }

    protected override void OnEnable()
    {
        RectTransform.Scroller = this;
        WidgetSystem.Current.Add(this);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        RectTransform.Scroller = null;
        WidgetSystem.Current.Remove(this);
        dragOffset = null;
        StopMovement();
        base.OnDisable();
    }

    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void Coast(float seconds)
    {
        float offset = Offset + Velocity * seconds;
        float rest = Math.Clamp(glideTarget ?? offset, 0, Range);
        Velocity -= Velocity * Approach(rest == offset ? Friction : GlideRate * 2, seconds);
        Velocity = Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity;

        // Far down a long list, a float has too few digits left for the last small steps.
        float next = offset + (rest - offset) * Approach(GlideRate, seconds);
        if (Math.Abs(rest - offset) < 0.5f || (next == offset && seconds > 0))
        {
            (next, glideTarget) = (rest, null);
        }

        MoveTo(next);
    }

    private void MoveTo(float offset) =>
        Content.AnchoredPosition = Axis == Axis.Vertical
            ? Content.AnchoredPosition with { Y = offset }
            : Content.AnchoredPosition with { X = -offset };

    private RectTransform? ItemHolding(Transform descendant)
    {
        Transform? node = descendant;
        while (node is not null && node.Parent != Content)
        {
            node = node.Parent;
        }

        return node as RectTransform;
    }
}
