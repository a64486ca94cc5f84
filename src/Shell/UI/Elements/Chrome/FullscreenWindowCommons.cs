using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>
/// The frame of a full-screen window: the sea behind it, and a header with the way back, the title and the player's means.
/// </summary>
public sealed class FullscreenWindowCommons : WindowCommons
{
    private ProgressBar fishCount = null!;
    private ProgressBar decoAmount = null!;

    private FullscreenWindowCommons(FullscreenWindowTypes type)
        : base(type.GetDefinition()) => Type = type;

    public FullscreenWindowTypes Type { get; }

    /// <summary>The back button, for a window that has something to do before it closes.</summary>
    public RectButton Exit { get; private set; } = null!;

    /// <summary>The root of a window's tree, around a column of content. Finish it with <c>Build(window)</c>.</summary>
    public static FullscreenWindowCommons Frame(FullscreenWindowTypes type, params ReadOnlySpan<Component?> content)
    {
        var commons = new FullscreenWindowCommons(type) { Exit = RectButton.Create(RectButtonTypes.ExitTopMostWindow) };
        commons.Exit.Button.Look.Icon!.Sprite = Icons.Get("back");
        LayoutGroup header = ScreenHeader(
            commons.Exit,
            commons.BuildTitle().Wide(),
            ProgressBar.Create(ProgressBarTypes.FishCount).As(out commons.fishCount),
            ProgressBar.Create(ProgressBarTypes.DecoAmount).As(out commons.decoAmount).Hidden(),
            ProgressBar.Create(ProgressBarTypes.Coins),
            ProgressBar.Create(ProgressBarTypes.Cowries),
            commons.BuildHelp());
        return ScreenFrame(header, content).Attach(commons);
    }

    public void SetParameter(Parameter? parameter) => SetHeader(parameter?.HeaderTextOverride);

    public void ShowDecoOrFishProgressBar(bool showDecoTrueShowFishFalse)
    {
        decoAmount.SceneObject.SetActive(showDecoTrueShowFishFalse);
        fishCount.SceneObject.SetActive(!showDecoTrueShowFishFalse);
    }

    public sealed record Parameter(DirectOrLocalizedStringBase? HeaderTextOverride);
}
