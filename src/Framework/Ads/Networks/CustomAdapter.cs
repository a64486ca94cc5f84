using TessmarV2.Ads.Common;
using TessmarV2.Ads.RewardedVideo;

namespace TessmarV2.Ads.Networks;

/// <summary>Shows what the game has put in a network's place. Its videos never finish, so they never pay.</summary>
internal sealed class CustomAdapter : AdAdapter
{
    public override bool Has => Networks.Custom?.Has(Kind.Type) ?? false;

    public override void Show(Report report)
    {
        if (Networks.Custom?.OnShow.GetValueOrDefault(Kind.Type) is not { } show)
        {
            report(RewardedVideoResults.NotShown);
            return;
        }

        report(RewardedVideoResults.Shown);
        Opened();
        show(Closed);
    }
}
