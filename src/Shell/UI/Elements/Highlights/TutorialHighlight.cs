/*
 * Builds a ring that overlaps its parent by a small gap and stays disabled until it is
 * highlighted. Create attaches this widget to the ring's shape and registers it with HelpHelper
 * under a help type, through which help code can find it. SetHighlight styles the ring and starts
 * the transition; Advance then fades and pulses it each step. RemoveHighlight only clears the
 * flag, and the running transition fades the ring out and ends itself.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A breathing golden frame around its parent, which the tutorial and the help switch on.</summary>
public sealed class TutorialHighlight : Widget, IHighlightableElement, ITransition
{
    private const float Gap = 10;
    private const float FadeSeconds = 0.25f;
    private const float BreathSeconds = 1.3f;
    private const float RingWidth = 8;
    private const float GlowBlur = 34;

    /// <summary>The faintest the frame gets while it breathes; it never fades so far that it is missed.</summary>
    private const float LeastOpacity = 0.75f;

    private Shape frame = null!;
    private float presence;

    public HelpHighlightedElementTypes HelpHighlightedElementType { get; private set; }

    public bool IsHighlighted { get; private set; }

    /// <summary>The corner radius of the frame, in canvas units.</summary>
    public float Radius => frame.Style.Radius;

    public static TutorialHighlight Create(HelpHighlightedElementTypes type)
    {
        Shape frame = Plate(new ShapeStyle()).Fill(-Gap).With(shape => shape.Enabled = false).Named(nameof(TutorialHighlight));
        return frame.Attach(new TutorialHighlight { frame = frame }).With(highlight => highlight.SetHelpHighlightedElementType(type));
    }

    public void SetHelpHighlightedElementType(HelpHighlightedElementTypes type)
    {
        // The old type has to be released before the property changes, or the helper would keep
        // this element under a type it no longer has.
        HelpHelper.Current.UnregisterElement(HelpHighlightedElementType, this);
        HelpHighlightedElementType = type;
        HelpHelper.Current.RegisterElement(type, this);
    }

    public void SetHighlight()
    {
        IsHighlighted = true;
        // Read at each call, so the ring follows the parent's current corners. The gap is added to
        // keep both curves concentric: a parent radius of 20 gives 30. A parent without a shape
        // counts as a card.
        float radius = Transform.Parent?.SceneObject.GetComponent<Shape>()?.Style.Radius ?? Theme.Surface.Card.Radius;
        frame.Style = new ShapeStyle { Radius = radius + Gap, Border = Theme.Gold, BorderWidth = RingWidth, Shadow = new(Theme.Accent, GlowBlur) };
        Run(this);
    }

    public void RemoveHighlight() => IsHighlighted = false;

    bool ITransition.Advance(float seconds)
    {
        // Presence moves at a fixed rate, so a fade reversed halfway goes on from where it stands
        // instead of jumping.
        presence = Scalar.MoveTowards(presence, IsHighlighted ? 1 : 0, seconds / FadeSeconds);
        // Swings between 0 and 1 every 1.3 seconds, which gives an opacity of 0.75 to 1 and a
        // scale of 1 to 1.04.
        float breath = (1 + MathF.Sin(Time.UnscaledElapsed * MathF.Tau / BreathSeconds)) / 2;
        frame.Enabled = presence > 0;
        frame.Tint = Color.White.WithAlpha(presence * Scalar.Lerp(LeastOpacity, 1, breath));
        Transform.LocalScale = new Vector3(1 + 0.04f * breath);
        // Keeps running after the flag is cleared until presence is 0, so the last step has
        // already disabled the frame.
        return IsHighlighted || presence > 0;
    }

    protected override void OnDestroy() => SetHelpHighlightedElementType(HelpHighlightedElementTypes.None);
}
