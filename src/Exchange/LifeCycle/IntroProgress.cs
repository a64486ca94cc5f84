namespace TessmarV2.MR3.DataExchange;

/// <summary>How far the preparations behind the intro tank are.</summary>
public readonly record struct IntroProgress(
    DirectOrLocalizedStringBase ProgressText,
    DirectOrLocalizedStringBase Text,
    float RelativeProgress)
{
    public bool IsReadyToPlay => RelativeProgress >= 1;
}
