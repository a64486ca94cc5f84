namespace Marindel3.Logic;

/// <summary>A saved gift of the inbox.</summary>
public sealed partial class GiftPersister
{
    public GiftPersister()
    {
    }

    public GiftPersister(Gift gift) =>
        (ItemPtUniqueId, SenderTessmarNetworkId) = (gift.ItemPt?.UniqueId ?? "", gift.SenderTessmarNetworkId);

    public string ItemPtUniqueId { get; set; } = "";
    public string SenderTessmarNetworkId { get; set; } = "";
}
