/*
 * Carries the figures as one array of longs, and reads a missing array as an empty one, so that
 * Data is not null after loading.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The sample logic's few figures.</summary>
internal sealed class PersistentLogicDummyData : OwnTypeData
{
    public long[] Data { get; set; } = [];

    protected override void ReadInternal(OwnTypeCarrier carrier) => Data = [.. carrier.ReadLongs() ?? []];

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose) => carrier.WriteLongs(Data);
}
