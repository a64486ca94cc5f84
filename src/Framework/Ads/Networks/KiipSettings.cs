namespace TessmarV2.Ads.RealWorldReward;

/// <summary>The network for real-world rewards, with its names for the moments by index.</summary>
public sealed record KiipSettings(IRealWorldRewardSdk Sdk, IReadOnlyList<string> Moments)
{
    public Action<int, RealWorldRewardTypes>? EarnedMoneyDelegate { get; init; }

    public void InvokeEarnedMoney(int amount) => EarnedMoneyDelegate?.Invoke(amount, RealWorldRewardTypes.Kiip);
}
