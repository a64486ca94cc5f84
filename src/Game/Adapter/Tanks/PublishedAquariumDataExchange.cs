/*
 * Presents a visited tank to the exchange layer, taking its looks from the VisitedTank and
 * registering itself with the model tank on construction.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a tank that came from the server.</summary>
internal sealed class PublishedAquariumDataExchange : PublishedAquariumBase
{
    public PublishedAquariumDataExchange(VisitedTank? visited, string senderTessmarNetworkId)
        : base(senderTessmarNetworkId)
    {
        Visited = visited;
        // Without a visited tank nothing is registered, and Source is null.
        visited?.Tank.ForceSetUiDataExchangeForFriendAquarium(this);
    }

    public VisitedTank? Visited { get; }

    public override float ChangeWaterInSeconds => float.MaxValue;

    public override DateTime LastPublicationTime { get; set; }

    protected override AquariumBase? Source => Visited?.Looks;

    protected override ResultErrorTypes Refusal => ResultErrorTypes.Unknown;
}
