/*
 * Saves the Fyber and Tapjoy offer-wall states behind a version byte. Reading and writing must
 * keep the same order, because the fields are told apart by position alone.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Ads;

/// <summary>The saved state of the ad networks.</summary>
public sealed class AdPersistenceData : OwnTypeData
{
    private const byte CurrentVersion = 1;

    public OfferwallPersistenceData FyberPersistenceData { get; set; } = new();

    public OfferwallPersistenceData TapjoyPersistenceData { get; set; } = new();

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        // The version is not used, but its byte must be consumed, or both states would be read
        // from the wrong position.
        carrier.ReadByte();
        FyberPersistenceData = carrier.ReadOwnType<OfferwallPersistenceData>();
        TapjoyPersistenceData = carrier.ReadOwnType<OfferwallPersistenceData>();
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteByte(CurrentVersion);
        carrier.WriteOwnType(FyberPersistenceData, purpose);
        carrier.WriteOwnType(TapjoyPersistenceData, purpose);
    }
}
