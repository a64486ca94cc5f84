using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Ads;

/// <summary>The saved state of a network that keeps a balance of earnings for the player.</summary>
public sealed class OfferwallPersistenceData : OwnTypeData
{
    private const byte CurrentVersion = 1;

    /// <summary>True in a new game, which must not be paid what an earlier one earned.</summary>
    public bool IgnoreBalance { get; set; } = true;

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        carrier.ReadByte();
        IgnoreBalance = carrier.ReadBool();
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteByte(CurrentVersion);
        carrier.WriteBool(IgnoreBalance);
    }
}
