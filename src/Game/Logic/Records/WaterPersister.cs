/*
 * Adds ChangedAtTime to the common item record, so that SavedItems can hand it back to a new
 * Water.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>A saved filling of water.</summary>
public sealed class WaterPersister : ItemPersister
{
    public WaterPersister()
    {
    }

    public WaterPersister(Water item) : base(item) => ChangedAtTime = item.ChangedAtTime;

    public long ChangedAtTime { get; set; }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        // The base fields come first here and in WriteInternal; the time is read from what follows
        // them.
        base.ReadInternal(carrier);
        ChangedAtTime = carrier.ReadLong();
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        base.WriteInternal(carrier, purpose);
        carrier.WriteLong(ChangedAtTime);
    }
}
