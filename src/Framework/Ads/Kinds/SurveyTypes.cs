namespace TessmarV2.Ads.Surveys;

/// <summary>The networks that offer surveys.</summary>
public enum SurveyTypes
{
    Dummy,
    Pollfish,
    Custom,
}
