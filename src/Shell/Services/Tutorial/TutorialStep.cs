using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.UI;

/// <summary>One help popup of the tutorial, with the rules for when it is shown and when it is no longer needed.</summary>
/// <param name="type">Which step this is.</param>
/// <param name="textId">The key of its pages; none for a step that only acts.</param>
/// <param name="showCondition">True when its moment has come.</param>
public sealed class TutorialStep(TutorialTypes type, string? textId, Func<bool> showCondition)
{
    public const float DelayDefault = 15;

    public TutorialTypes Type => type;

    public string? TextId => textId;

    public Func<bool> ShowCondition => showCondition;

    /// <summary>Asked first; true finishes the step unseen.</summary>
    public Func<bool> SuppressCondition { get; init; } = () => false;

    /// <summary>The step that must be finished before this one is looked at.</summary>
    public TutorialTypes? DependsOn { get; init; }

    /// <summary>Exempt from the quiet time that players of higher levels get between two steps.</summary>
    public bool AlwaysExecuteImmediately { get; init; }

    public bool CanCloseEasily { get; init; } = true;

    public bool FinishOnShow { get; init; } = true;

    public Action? ShowAction { get; init; }

    /// <summary>Seconds until the tutorial next looks for a step of its own accord.</summary>
    public float DelayAfterShow { get; init; } = DelayDefault;

    public HelpHighlightedElementTypes HighlightedElement { get; init; }

    public HelpExternalLinkTypes ExternalLink { get; init; }

    public HelpImageTypes[] HelpImages { get; init; } = [];

    public bool Finished { get; set; }

    /// <summary>Answers the delay after showing, or none when another help popup is in the way.</summary>
    public float? OnShow(Action? actionOnShown)
    {
        if (!TryShow(actionOnShown))
            return null;

        Finished |= FinishOnShow;
        return DelayAfterShow;
    }

    /// <summary>Shows the step whatever its conditions say, and leaves it unfinished.</summary>
    public bool ShowManually() => TryShow(null);

    public void OnSuppress() => Finished = true;

    private bool TryShow(Action? actionOnShown)
    {
        if (HelpPages.Specify(textId, HelpImages, HighlightedElement, ExternalLink, CanCloseEasily) is { } popup)
        {
            if (!GameExchange.ToUI.Help.RequestHelpWindow(popup))
                return false;

            actionOnShown?.Invoke();
        }

        ShowAction?.Invoke();
        return true;
    }
}
