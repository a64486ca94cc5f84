namespace TessmarV2.MR3.DataExchange;

/// <summary>A logic that keeps no accounts of its own, and is told what the interface shows.</summary>
public interface ITestingHooks
{
    void OnCoinsChangedTesting(long coins);

    void OnCowriesChangedTesting(long cowries);

    void OnSkillPointsChangedTesting(long skillPoints);

    void OnLevelChangedTesting(long level);
}
