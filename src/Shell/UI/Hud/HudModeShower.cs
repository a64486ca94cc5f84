using Tessmar.Host.Animation;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.UI.Texts;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>
/// Names the mode just entered for a moment, and says what a click does in it. A window over the tank, such as a lesson that
/// explains the mode, hides it: the window's page may stand where it does.
/// </summary>
public sealed class HudModeShower : HostBehaviourExtensionBase
{
    private const string Flash = "Flash";
    private const float Seconds = 3.2f;

    private readonly MR3Animator animator = new(Flash);
    private TextBinding title = null!;
    private TextBinding hint = null!;

    public static HudModeShower Create()
    {
        var shower = new HudModeShower();
        var group = new CanvasGroup { Alpha = 0, BlocksRaycasts = false };
        var flash = new AnimatorState(Flash, Seconds, (_, progress) => group.Alpha = WindowManager.Instance.IsAnyWindowOpen()
            ? 0
            : Scalar.Clamp01(MathF.Min(progress * 14, (1 - progress) * 6)));
        return Row(Label().Ink(Theme.Gold).OneLine().Bound(out shower.title), Body().OneLine().Bound(out shower.hint))
            .Pad(Theme.Space.Large, Theme.Space.Small).On(Theme.Surface.HudChip).Pin(Anchor.Top, 0, 124)
            .Add(group).Add(new Animator { Controller = AnimatorController.OneShots(flash) }).Add(shower.animator).Attach(shower);
    }

    protected override void AwakeInternal() =>
        UIManagerMR3.Instance.DataBinding.RegisterHudModeChangedListener(OnHudModeChanged, invokeOnRegister: false);

    protected override void DisableInternal() => GetComponent<CanvasGroup>()?.Alpha = 0;

    private void OnHudModeChanged(HUDModes mode)
    {
        string name = mode.ToString().ToLowerInvariant();
        title.UpdateBinding(TextBindingInspector.FromLocalisationIdentifier($"hudmode.{name}.name"));
        hint.UpdateBinding(TextBindingInspector.FromLocalisationIdentifier($"hudmode.{name}.hint"));
        animator.PlayAnimation(0);
    }
}
