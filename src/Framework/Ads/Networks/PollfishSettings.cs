namespace TessmarV2.Ads.Surveys;

/// <summary>How the survey network's revenue becomes a reward.</summary>
/// <param name="ApiKey">Never log it.</param>
/// <param name="MultiplierPerCent">Cowries per cent of revenue.</param>
/// <param name="MaxReward">The most that one survey pays.</param>
/// <param name="RequiredMinReward">A survey that pays less is not offered.</param>
/// <param name="Offerwall">The network already reports its rewards in cowries.</param>
public sealed record PollfishSettings(string ApiKey, float MultiplierPerCent, int MaxReward, int RequiredMinReward, bool Offerwall)
{
    public int GetReward(int revenueInCent) => Offerwall ? revenueInCent : Math.Min(MaxReward, Scalar.CeilToInt(MultiplierPerCent * revenueInCent));

    public bool ConsiderAsAvailableBasedOnReward(int revenueInCent) => GetReward(revenueInCent) >= RequiredMinReward;

    public override string ToString() => nameof(PollfishSettings);
}
