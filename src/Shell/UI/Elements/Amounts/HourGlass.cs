/*
 * Shows a number of seconds as minutes and seconds beside a clock icon. The figure comes either
 * from a function, which UpdateInternal has read again every half second, or from a single call of
 * SetSeconds. The two exclude each other, and the later call wins.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.UI.Helper;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A countdown in minutes and seconds.</summary>
public sealed class HourGlass : HostBehaviourExtensionBaseWithUpdate
{
    private const float RefreshSeconds = 0.5f;

    private Text text = null!;
    private Func<float>? computer;
    private float nextRefresh;

    public static HourGlass Create() =>
        Row(Icon("clock").Ink(Theme.Aqua), Label().Centered().OneLine().MinWidth(100).As(out Text text))
            .Gap(Theme.Space.Tiny).Pad(Theme.Space.Medium, 0).Height(64).On(Theme.Surface.HudChip).Attach(new HourGlass { text = text });

    /// <summary>Follows the function from now on; none stops following.</summary>
    public void SetSecondsComputer(Func<float>? secondsComputer)
    {
        // Refreshing at once shows the new function's value without waiting for the interval. With
        // null, the last text stays.
        computer = secondsComputer;
        Refresh();
    }

    public void SetSeconds(float seconds)
    {
        // Without this, the next refresh would overwrite the fixed figure with the function's
        // value.
        computer = null;
        Show(seconds);
    }

    protected override void UpdateInternal()
    {
        if (Time.UnscaledElapsed >= nextRefresh)
            Refresh();
    }

    private void Refresh()
    {
        nextRefresh = Time.UnscaledElapsed + RefreshSeconds;
        if (computer is not null)
            Show(computer());
    }

    private void Show(float seconds) => text.Value = TimeFormattingTypes.MinutesAndSecondsNoUnit.Get(seconds);
}
