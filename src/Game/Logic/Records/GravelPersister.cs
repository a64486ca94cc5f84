/*
 * Stores a floor as the base's id and gift flag followed by its seed. Both overrides call the base
 * first, so the seed must stay behind those two values in reader and writer alike.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>A saved floor.</summary>
public sealed class GravelPersister : ItemPersister
{
    public GravelPersister()
    {
    }

    public GravelPersister(Gravel item) : base(item) => Seed = item.Seed;

    public int Seed { get; set; }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        base.ReadInternal(carrier);
        Seed = carrier.ReadInt();
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        base.WriteInternal(carrier, purpose);
        carrier.WriteInt(Seed);
    }
}
