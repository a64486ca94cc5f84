using System.Text;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample tank of a friend; all that was published of it is its name.</summary>
internal sealed class PublishedAquariumDummy(byte[]? data, string sender) : PublishedAquariumBase(sender)
{
    public override DateTime LastPublicationTime { get; set; }
    public override int HealthValue => 2;

    protected override AquariumBase Source { get; } = new AquariumDummyImpl(Encoding.UTF8.GetString(data ?? []));
}
