namespace Tessmar.Host.Widgets;

/// <summary>A value in a range, shown from left to right by a fill and a handle. Not interactable, it is a progress bar.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private const float KeyStep = 0.05f;

    private float value;

    /// <summary>Raised by the player and by <see cref="Value"/>.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue { get; set => SetBound(ref field, value); }

    public float MaxValue { get; set => SetBound(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Its right anchor follows the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Its anchors follow the value, and its parent is the length that the pointer drags along.</summary>
    public RectTransform? HandleRect { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float former = this.value;
            SetValueWithoutNotify(value);
            if (this.value != former)
            {
                ValueChanged?.Invoke(this.value);
            }
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = MinValue + (MaxValue - MinValue) * value;
    }

    public void SetValueWithoutNotify(float wanted)
    {
        wanted = float.IsNaN(wanted) ? MinValue : WholeNumbers ? MathF.Round(wanted) : wanted;
        value = Math.Max(MinValue, Math.Min(MaxValue, wanted));
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        RectTransform track = (HandleRect ?? FillRect)?.ParentRect ?? RectTransform;
        if (IsInteractable && track.Rect.Width > 0)
        {
            NormalizedValue = (track.ScreenToLocal(pointer.Position).X - track.Rect.XMin) / track.Rect.Width;
        }
    }

    public override void OnMove(EventData data)
    {
        if (data.MoveDirection is not (MoveDirection.Left or MoveDirection.Right) || !IsInteractable)
        {
            base.OnMove(data);
            return;
        }

        Value += (data.MoveDirection == MoveDirection.Left ? -1 : 1) * (WholeNumbers ? 1 : (MaxValue - MinValue) * KeyStep);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    /// <summary>Silent, because bounds are set one after the other and the value in between means nothing.</summary>
    private void SetBound(ref float bound, float wanted)
    {
        bound = wanted;
        SetValueWithoutNotify(value);
    }

    private void ShowValue()
    {
        float share = NormalizedValue;
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = share };
        FillRect?.SceneObject.SetActive(share > 0 || HandleRect is not null);
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { X = share };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { X = share };
    }
}
