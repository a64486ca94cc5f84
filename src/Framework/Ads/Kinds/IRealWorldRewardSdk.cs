namespace TessmarV2.Ads.RealWorldReward;

/// <summary>A network that may answer a moment of achievement with a reward.</summary>
public interface IRealWorldRewardSdk
{
    bool HasReward { get; }

    /// <summary>Calls back on the main thread if a reward has arrived.</summary>
    void Query(string moment, Action onReward);

    /// <summary>Presents the reward, and says whether it could.</summary>
    bool Show();

    void Forget();
}
