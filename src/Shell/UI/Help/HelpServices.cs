/*
 * Decides what a help button does: the menu's opens the manual, others open a pop-up if their
 * topic has one. A flag keeps a second pop-up from opening until the window system reports that
 * the first has closed. Window openings and button clicks also pass through here, to carry out the
 * highlight removal that a closing pop-up has scheduled.
 */
using Tessmar.MRE.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace TessmarV2.MR3.UI;

/// <summary>Opens help, one pop-up at a time, and takes its highlight off at the player's next move.</summary>
public sealed class HelpServices : DataExchangeToUIBase.HelpServicesBase
{
    private bool helpWindowOpen;

    /// <summary>Opens the manual in the system's viewer; where there is none, the player is told so.</summary>
    public static void OpenManual(HelpExternalLinkTypes section = HelpExternalLinkTypes.None)
    {
        // The anchor is appended directly to the translated address, so that address must not
        // carry a fragment of its own.
        string anchor = section == HelpExternalLinkTypes.None ? "" : "#" + section.GetAnchor();
        if (!HostkitHelper.OpenUrl(Texts.Get("general.helpwindow.url") + anchor))
            UIManagerMR3.Instance.DataBinding.UpdateToast(new LocalizedString("help.notopened"));
    }

    /// <summary>
    /// False means that another pop-up is still open and this request is dropped, not queued.
    /// </summary>
    public override bool RequestHelpWindow(HelpSpecification specification)
    {
        if (helpWindowOpen)
            return false;

        HelpWindow.Open(specification);
        // The flag is set after the window has opened, so an exception from Open does not block
        // later requests.
        return helpWindowOpen = true;
    }

    public override bool ShouldShowHelpButton(HelpButtonTypes helpButtonType) =>
        helpButtonType.ShowMainHelp() || helpButtonType.GetLID() is not null;

    /// <summary>
    /// A topic without a specification is ignored without a message.
    /// </summary>
    public override void OnHelpButtonClicked(HelpButtonTypes helpButtonType)
    {
        if (helpButtonType.ShowMainHelp())
            OpenManual();
        else if (helpButtonType.GetHelpSpecification() is { } specification)
            RequestHelpWindow(specification);
    }

    public override void OnWindowOpens(WindowTypes windowType) => HelpHelper.Current.ExecuteScheduledRemoval();

    /// <summary>
    /// Closing another window leaves the flag as it was (true and true), while closing the pop-up
    /// clears it (true and false).
    /// </summary>
    public override void OnWindowCloses(WindowTypes windowType) => helpWindowOpen &= windowType != WindowTypes.HelpPopup;

    public override void OnUIButtonClicked(UIButtonTypes buttonType) => HelpHelper.Current.ExecuteScheduledRemoval();
}
