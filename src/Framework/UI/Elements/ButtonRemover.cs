/*
 * Acts once, on waking: with a button assigned, it checks the platform against the chosen option,
 * destroys the button on a match, and then destroys itself in either case.
 */
using Tessmar.Host.Widgets;
using TessmarV2.Infrastructure;

namespace TessmarV2.UI.Buttons;

/// <summary>Takes a button's function away on the platforms where it makes no sense, and then goes itself.</summary>
public sealed class ButtonRemover : HostBehaviourExtensionBase
{
    public enum RemoveOnTypes
    {
        DesktopDeviceOnly,
        MobileDeviceOnly,
        Editor,
        DesktopDeviceOrEditor,
        MobileDeviceOrEditor,
    }

    public Button? Button { get; set; }

    /// <summary>
    /// Left unset, this is DesktopDeviceOnly, the first value of the enum.
    /// </summary>
    public RemoveOnTypes RemoveOn { get; set; }

    /// <summary>
    /// The two mobile options ask the same question and differ only in runtimeOnly. A value outside
    /// the enum matches nothing, so the button stays.
    /// </summary>
    private bool Applies => RemoveOn switch
    {
        RemoveOnTypes.DesktopDeviceOnly => BuildTarget.IsDesktop,
        RemoveOnTypes.MobileDeviceOnly => BuildTarget.IsAnyDevice(runtimeOnly: true),
        RemoveOnTypes.Editor => BuildTarget.IsEditor(),
        RemoveOnTypes.DesktopDeviceOrEditor => BuildTarget.IsMacOS(runtimeOnly: false) || BuildTarget.IsWindows(runtimeOnly: false),
        RemoveOnTypes.MobileDeviceOrEditor => BuildTarget.IsAnyDevice(runtimeOnly: false),
        _ => false,
    };

    protected override void AwakeInternal()
    {
        if (Button is null)
        {
            return;
        }

        if (Applies)
        {
            Button.Destroy();
        }

        // Reached with or without a match, as the component has no work after this one check.
        Destroy();
    }
}
