namespace Tessmar.Host.Widgets;

/// <summary>
/// The transform of a widget: a rectangle held by anchors in its parent's rectangle, y up. World space is the screen, in pixels.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;
    private bool placing;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in local space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The smallest upright rectangle on the screen that holds this one.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    public RectTransform? ParentRect => Parent as RectTransform;

    private Rect ParentArea => ParentRect?.Rect ?? default;

    private Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Makes a new object for widgets. Under an inactive parent, its components do not wake.</summary>
    public static RectTransform Create(string name, Transform? parent = null, bool active = true)
    {
        var rect = new RectTransform();
        _ = new SceneObject(name, parent, active, rect);
        return rect;
    }

    /// <summary>Covers the parent, less the insets.</summary>
    public RectTransform Stretch(Insets insets = default)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Place();
    }

    /// <summary>Gives the rectangle a size on one axis, whatever its anchors are.</summary>
    public void SetSize(Axis axis, float size)
    {
        Vector2 delta = sizeDelta;
        delta[(int)axis] = size - (ParentArea.Size * (anchorMax - anchorMin))[(int)axis];
        SizeDelta = delta;
    }

    /// <summary>Puts the rectangle at a distance from its parent's top left corner, with y counted downwards.</summary>
    public void SetFrame(Vector2 fromTopLeft, Vector2 size)
    {
        anchorMin = anchorMax = Vector2.UnitY;
        sizeDelta = size;
        anchoredPosition = new Vector2(fromTopLeft.X, -fromTopLeft.Y - size.Y) + size * pivot;
        Place();
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Vector3 local = InverseTransformPoint(new Vector3(screenPoint, 0));
        return new Vector2(local.X, local.Y);
    }

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenRect.Contains(screenPoint) && Rect.Contains(ScreenToLocal(screenPoint));

    internal Rect ToScreen(Rect local)
    {
        Matrix4x4 toScreen = LocalToWorld;
        Vector2 center = Vector2.Transform(local.Center, toScreen);
        Vector2 size = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12) * local.Width)
            + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22) * local.Height);
        return new Rect(center - size / 2, size);
    }

    protected override void OnLocalPoseChanged()
    {
        if (!placing && LocalPoint != AnchorPoint + anchoredPosition)
        {
            anchoredPosition = LocalPoint - AnchorPoint;
        }

        Canvas?.Repaint();
    }

    protected override void OnParentChanged()
    {
        Place();
        JoinCanvas();
    }

    protected override void OnChildrenChanged()
    {
        InvalidateLayout();
        Canvas?.Repaint();
    }

    private Vector2 LocalPoint => new(LocalPosition.X, LocalPosition.Y);

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Place();
        }
    }

    private void Place()
    {
        Vector2 point = AnchorPoint + anchoredPosition;
        if (point != LocalPoint)
        {
            placing = true;
            LocalPosition = new Vector3(point, LocalPosition.Z);
            placing = false;
        }

        Vector2 size = ParentArea.Size * (anchorMax - anchorMin) + sizeDelta;
        var rect = new Rect(-pivot * size, size);
        if (rect != Rect)
        {
            Rect = rect;
            OnResized();
        }
    }

    private void OnResized()
    {
        foreach (Transform child in ChildSpan)
        {
            (child as RectTransform)?.Place();
        }

        Graphic?.SetMeshDirty();
        RequestArrangement();
        Canvas?.Repaint();
    }
}
