/*
 * Picks one of several text descriptions by build target and gives it to the base class, which
 * asks GetBinding both when it evaluates the text and when it wires listeners. The properties only
 * store their values, so assigning one does not by itself refresh the widget.
 */
using TessmarV2.Infrastructure;

namespace TessmarV2.UI.Texts;

/// <summary>Shows the description of the build target, or the fallback where that has none.</summary>
public sealed class TextBindingPlatformDependent : TextBindingBase
{
    public TextBindingInspector? BindingFallback { get; set; }

    public TextBindingInspector? BindingGooglePlayDevice { get; set; }

    public TextBindingInspector? BindingGooglePlayTV { get; set; }

    public TextBindingInspector? BindingIOSDevice { get; set; }

    public TextBindingInspector? BindingTVOS { get; set; }

    public TextBindingInspector? BindingAmazonDevice { get; set; }

    public TextBindingInspector? BindingAmazonTV { get; set; }

    /// <summary>
    /// The first matching target wins, and null means that none matched.
    /// </summary>
    private TextBindingInspector? OfBuildTarget =>
        BuildTarget.IsIOS(runtimeOnly: false) ? BindingIOSDevice
        : BuildTarget.IsTVOS(runtimeOnly: false) ? BindingTVOS
        : BuildTarget.IsAndroidAmazonDevice(runtimeOnly: false) ? BindingAmazonDevice
        : BuildTarget.IsAndroidAmazonTV(runtimeOnly: false) ? BindingAmazonTV
        : BuildTarget.IsAndroidGooglePlayDevice(runtimeOnly: false) ? BindingGooglePlayDevice
        : BuildTarget.IsAndroidGooglePlayTV(runtimeOnly: false) ? BindingGooglePlayTV
        : null;

    /// <summary>
    /// An empty description counts as a missing one: on tvOS, a BindingTVOS whose value is "" gives
    /// way to BindingFallback, which may itself be null.
    /// </summary>
    public override TextBindingInspector? GetBinding() => OfBuildTarget is { IsUnused: false } own ? own : BindingFallback;
}
