using TessmarV2.Ads.Common;
using TessmarV2.Ads.Surveys;

namespace TessmarV2.Ads.Networks;

/// <summary>The game's own stand-in for a network: for each kind, something to show and a say on whether to offer it.</summary>
public sealed class CustomSettings
{
    private const int DefaultSurveyReward = 50;

    /// <summary>Each action gets the action to call when it has closed.</summary>
    public Dictionary<AdTypes, Action<Action>> OnShow { get; } = [];

    /// <summary>A kind without an entry is available.</summary>
    public Dictionary<AdTypes, Func<bool>> OnAvailability { get; } = [];

    public Func<SurveyAvailability>? OnSurveyAvailability { get; init; }

    public SurveyAvailability HasSurvey() => OnSurveyAvailability?.Invoke() ?? new SurveyAvailability(true, DefaultSurveyReward, true);

    public bool Has(AdTypes type) =>
        type == AdTypes.Survey ? HasSurvey().AvailableAndConsiderAsSurvey : OnAvailability.GetValueOrDefault(type)?.Invoke() ?? true;
}
