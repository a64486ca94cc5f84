/*
 * Launches the game and builds the windows that steps point into, all before the first step is
 * checked, because a highlighted element can only be found once its window has been built. Each
 * defined step is then tested for its text and its element.
 */
using Marindel.Driver;
using TessmarV2.Localisation;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;

namespace Marindel.Dev.Checks;

/// <summary>A step without a text finishes unseen, and one whose element nobody registers points at nothing. Neither would be noticed.</summary>
internal sealed class TutorialCheck : IContentCheck
{
    private static readonly string[] WindowsPointedInto =
    [
        FullscreenWindowTypes.Menu.GetPrefabName(), FullscreenWindowTypes.Shop.GetPrefabName(),
        FullscreenWindowTypes.AquaInfo.GetPrefabName(), PopupWindowTypes.CreatureInfo.GetPrefabName(),
    ];

    public void Run(CheckReport report)
    {
        new GameDriver((ManualClock)World.Current.TimeProvider).Launch();
        foreach (string window in WindowsPointedInto)
            Templates.Instantiate(GameWindows.TemplatePath(window), null);

        // OfType drops the types for which no definition comes back, so the count at the end
        // covers defined steps only.
        List<TutorialStep> steps = [.. Enum.GetValues<TutorialTypes>().Select(TutorialSteps.GetNewDefinition).OfType<TutorialStep>()];
        foreach (TutorialStep step in steps)
        {
            if (step.TextId is { } key && !HasPages(key, step.HelpImages))
                report.Problem($"The tutorial step {step.Type} has no text under {key}.");
            if (step.HighlightedElement is not HelpHighlightedElementTypes.None and var element && HelpHelper.Current.GetElements(element) is [])
                report.Problem($"The tutorial step {step.Type} points at {element}, which is on no screen.");
        }

        report.Count("tutorial steps", steps.Count);
    }

    /// <summary>
    /// Specify runs first, so that MissingKeys is read after any look-up it makes.
    /// </summary>
    private static bool HasPages(string key, HelpImageTypes[] pictures) =>
        HelpPages.Specify(key, pictures, default, default, canCloseEasily: true) is not null
        && !LocalisationHandler.Instance.MissingKeys.Contains(key);
}
