/*
 * Moves a switch's knob between two offsets from its centre anchor: the toggle's Shown event
 * starts a slide, while enabling puts the knob in place at once.
 */
using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>Slides its rectangle to the side that a toggle is on.</summary>
internal sealed class SwitchKnob(Toggle toggle, float travel) : Widget, ITransition
{
    private const float SlideSeconds = 0.12f;

    /// <summary>
    /// With the switch's travel of 104 - 58 = 46, this is 23 or -23.
    /// </summary>
    private float Target => (toggle.IsOn ? travel : -travel) / 2;

    bool ITransition.Advance(float seconds)
    {
        float x = Scalar.MoveTowards(RectTransform.AnchoredPosition.X, Target, travel * seconds / SlideSeconds);
        RectTransform.AnchoredPosition = new Vector2(x, 0);
        return x != Target;
    }

    protected override void Awake() => toggle.Shown += _ => Run(this);

    protected override void OnEnable() => RectTransform.AnchoredPosition = new Vector2(Target, 0);
}
