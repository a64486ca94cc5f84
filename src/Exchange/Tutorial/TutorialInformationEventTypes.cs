namespace TessmarV2.MR3.DataExchange;

/// <summary>One-shot happenings that the tutorial waits for.</summary>
public enum TutorialInformationEventTypes
{
    BabyFishSold,
    FreeTankReceived,
    DecoSold,
}
