namespace TessmarV2.Ads.Networks;

/// <summary>A network that loads interstitials and videos one at a time. All its callbacks come on the main thread.</summary>
public interface IFullScreenAdSdk
{
    /// <summary>Answers with none when there is no ad.</summary>
    void Load(string adUnit, Action<IFullScreenAd?> onLoaded);
}
