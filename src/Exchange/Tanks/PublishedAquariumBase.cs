namespace TessmarV2.MR3.DataExchange;

/// <summary>A tank that another player published.</summary>
public abstract class PublishedAquariumBase(string senderTessmarNetworkId) : NotOwnAquariumBase
{
    public string SenderTessmarNetworkId { get; } = senderTessmarNetworkId;

    /// <summary>False when the published data could not be read.</summary>
    public bool IsValid => Source is not null;
}
