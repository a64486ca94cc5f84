using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>The overlay of a game that is played in the scene: it has the back key, a way out and a help button.</summary>
public abstract class OpenGLRenderingGamesBase(HudVisibilities view, WindowTypes windowType, UIButtonTypes exitButton) : HudOverlay(view)
{
    private readonly HudVisibilities view = view;
    private RectButton help = null!;

    private HelpButtonTypes Topic => windowType.AsHelpButtonType();

    protected static ResultCallback Then(Action onSuccess) => new(onSuccess, UIManagerMR3.ShowError);

    protected static void ShowHud() => UIManagerMR3.Instance.DataBinding.UpdateHudVisibility(HudVisibilities.AllVisible);

    /// <summary>A line at the bottom that says what to do. Clicks go through it.</summary>
    protected static LayoutGroup Hint(string icon, Wording text) =>
        Row(Icon(icon, Theme.Size.SmallIcon).Ink(Theme.Aqua), SmallLabel(text).OneLine())
            .Gap(Theme.Space.Small).Pad(Theme.Space.Large, 0).Height(60).On(Theme.Surface.HudChip).Untouchable()
            .Pin(Anchor.Bottom, 0, Hud.Margin);

    protected RectButton BuildHelp() => help = RectButton.Create(RectButtonTypes.Help).Handle(OnClickHelp);

    /// <summary>The scene starts to move as the last window that hides it closes.</summary>
    protected void TakeOverScreen()
    {
        UIManagerMR3.Instance.DataBinding.UpdateHudVisibility(view);
        WindowManager.Instance.CloseAllWindows();
    }

    protected void OnClickExit()
    {
        if (!IsShown)
            return;

        GameExchange.ToUI.OnUIButtonClicked(exitButton);
        OnClickExitInternal();
    }

    protected abstract void OnClickExitInternal();

    protected virtual void OnHelpOpened()
    {
    }

    protected override void OnBackPressed() => OnClickExit();

    protected override void OnShown() => help.SceneObject.SetActive(GameExchange.ToUI.Help.ShouldShowHelpButton(Topic));

    public void OnClickHelp()
    {
        if (!IsShown)
            return;

        GameExchange.ToUI.Help.OnHelpButtonClicked(Topic);
        OnHelpOpened();
    }
}
