namespace TessmarV2.Ads.Surveys;

/// <summary>Whether there is a survey, and what it pays.</summary>
public readonly record struct SurveyAvailability(bool Available, int Reward = 0, bool ConsiderSurvey = false)
{
    /// <summary>In cowries; 0 for an offer that does not count.</summary>
    public int Reward { get; } = Available && ConsiderSurvey ? Reward : 0;

    public bool AvailableAndConsiderAsSurvey => Available && ConsiderSurvey;
}
