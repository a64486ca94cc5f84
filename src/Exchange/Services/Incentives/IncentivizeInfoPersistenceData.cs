/*
 * Saves an incentive as version, state, type and end of tracking, and rebuilds it in that order.
 * It holds the object itself, so the state at the time of writing is what gets saved.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.MR3.Services.Incentivize;

/// <summary>The saved form of an <see cref="IncentivizeInfo"/>.</summary>
public sealed class IncentivizeInfoPersistenceData(IncentivizeInfo info) : OwnTypeData
{
    private const byte CurrentVersion = 0;

    public IncentivizeInfoPersistenceData()
        : this(new IncentivizeInfo(IncentivizeTypes.LiveWallpaper))
    {
    }

    public IncentivizeInfo Info { get; private set; } = info;

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        carrier.ReadByte();
        // Kept in a local because the state is stored before the type, which the constructor needs
        // first.
        var state = (IncentivizeStates)carrier.ReadInt();
        Info = new IncentivizeInfo((IncentivizeTypes)carrier.ReadInt()) { State = state, TicksTrackingEnds = carrier.ReadLong() };
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteByte(CurrentVersion);
        carrier.WriteInt((int)Info.State);
        carrier.WriteInt((int)Info.Type);
        carrier.WriteLong(Info.TicksTrackingEnds);
    }
}
