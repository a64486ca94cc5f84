using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>Dresses the control on its object: hover, press, disabled, checked and focus.</summary>
public sealed class ControlLook : Widget, ITransition
{
    private const float FadeSeconds = 0.12f;
    private const float RingGap = 8;

    private static readonly Color DisabledInk = Theme.Mist.WithAlpha(0.6f);

    private Selectable control = null!;
    private Shape? ring;
    private bool hasBeenSeen;
    private float fade;
    private float contentDrop;

    public required Shape Face { get; init; }

    public required ControlStyle Style { get; set => SetAndShow(ref field, value); }

    /// <summary>Worn while <see cref="IsChecked"/>.</summary>
    public ControlStyle CheckedStyle { get; set => SetAndShow(ref field, value); } = Theme.Control.Checked;

    /// <summary>A toggle sets this itself; a button that stays down has it set by its owner.</summary>
    public bool IsChecked { get; set => SetAndShow(ref field, value); }

    /// <summary>The control's icon, if it was made with one.</summary>
    public Image? Icon { get; init; }

    /// <summary>The control's text or caption, if it was made with one.</summary>
    public Text? Label { get; init; }

    /// <summary>The texts and icons on the face, which take the style's ink.</summary>
    public List<Graphic> Inked { get; } = [];

    bool ITransition.Advance(float seconds)
    {
        fade = Math.Max(0, fade - seconds / FadeSeconds);
        Face.BlendShare = fade;
        return fade > 0;
    }

    protected override void Awake()
    {
        control = GetComponent<Selectable>()!;
        control.StateChanged += _ => ShowChange();
        if (control is Toggle toggle)
        {
            IsChecked = toggle.IsOn;
            toggle.Shown += isOn => IsChecked = isOn;
        }
    }

    /// <summary>A control that is set up in the frame it appears in takes its look at once.</summary>
    protected override void Start() => hasBeenSeen = true;

    protected override void OnEnable() => Show(fades: false);

    private void SetAndShow<T>(ref T field, T value)
    {
        if (Store(ref field, value))
        {
            ShowChange();
        }
    }

    private void ShowChange()
    {
        if (IsActiveAndEnabled)
        {
            Show(fades: hasBeenSeen);
        }
    }

    private void Show(bool fades)
    {
        ControlStyle style = IsChecked ? CheckedStyle : Style;
        ShapeStyle face = style.For(control.State);
        if (face != Face.Style)
        {
            (Face.BlendStyle, Face.Style) = (Face.Style, face);
            Face.BlendShare = fade = fades && control.State != ControlState.Pressed ? 1 : 0;
            Run(this);
        }

        bool isDisabled = control.State == ControlState.Disabled;
        foreach (Graphic graphic in Inked)
        {
            graphic.Color = isDisabled ? DisabledInk : style.Ink;
        }

        if (Label is not null && !Inked.Contains(Label))
        {
            Label.Tint = isDisabled ? DisabledInk : Color.White;
        }

        CenterContentOn(face);
        ShowRing(face);
    }

    /// <summary>The content belongs in the middle of what shows above the lip, and goes down with it.</summary>
    private void CenterContentOn(ShapeStyle face)
    {
        float drop = (face.Sink - face.LipHeight) / 2;
        if (drop != contentDrop && Face.GetComponent<LayoutGroup>() is { } content)
        {
            Insets padding = content.Padding;
            content.Padding = padding with { Top = padding.Top + drop - contentDrop, Bottom = padding.Bottom - drop + contentDrop };
            contentDrop = drop;
        }
    }

    private void ShowRing(ShapeStyle face)
    {
        bool hasFocus = control.State == ControlState.Selected;
        if (hasFocus)
        {
            ring ??= Ui.Plate(Theme.Surface.FocusRing).Fill(-RingGap).Named("Focus ring").AddTo(Face);
            ring.Style = Theme.Surface.FocusRing with { Radius = face.Radius + RingGap };
        }

        ring?.Enabled = hasFocus;
    }
}
