namespace Marindel3.Logic;

/// <summary>A particular cross that earns a reward when it is first bred.</summary>
public sealed class Collectable(string mixedCreatureId, RewardType rewardType, int rewardAmount)
{
    public string MixedCreatureId => mixedCreatureId;

    public RewardType RewardType => rewardType;

    public int RewardAmount => rewardAmount;

    public MixedCreaturePt? Prototype => field ??= MixedCreaturePt.GetMixedPrototpeByUniqueId(mixedCreatureId);

    public int Level => Prototype?.Level ?? 0;
}
