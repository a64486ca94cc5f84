/*
 * Frames the services' state as a versioned record: version, reserved list, state, checksum.
 * Saving means PopulateFromServices and then writing; loading means reading and then
 * DistributeToServices.
 */
using TessmarV2.MR3.Services.Persistence;
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The services' record inside the saved game.</summary>
public sealed partial class PersistentServicesData : OwnTypeData
{
    public const byte CurrentVersion = 19;

    /// <summary>
    /// Part of each checksum, so changing it makes existing records unreadable.
    /// </summary>
    private const long Guard = 0x6D3A_58C1_0B74_E29F;

    public PersistentServicesState State { get; } = new();

    public void PopulateFromServices() => State.PopulateFrom(GameExchange.ToServices);

    public void DistributeToServices() => State.DistributeTo(GameExchange.ToServices);

    /// <summary>
    /// The empty list stands for the reserved one that WriteInternal stores.
    /// </summary>
    public override long GetChecksum(int? version, PersistencePurpose? purpose) => Checksum([], version, purpose);

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        var values = new Writer(carrier, purpose);
        carrier.WriteByte(CurrentVersion);
        carrier.WriteStrings([]); // Reserved.
        values.Write(State);
        carrier.WriteLong(GetChecksum(CurrentVersion, purpose));
    }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        var version = carrier.ReadByte();
        // Accepts 1 to 19; 0 and 20 throw before anything else is read.
        if (version is < 1 or > CurrentVersion)
            throw new UnknownVersionException(version);

        var reserved = carrier.ReadStrings();
        new Reader(carrier, version).Read(State);
        // Must follow the read, as the sum is computed from the loaded state. The purpose is not
        // known here, hence null.
        if (carrier.ReadLong() != Checksum(reserved, version, null))
            throw new InvalidChecksumException();

        // Notes the older version that the data came from; current data leaves this untouched.
        if (version < CurrentVersion)
            State.VersionUpdateStateWhenLoading = (PersistentServicesState.VersionUpdateStates)version;
    }

    private long Checksum(List<string>? reserved, int? version, PersistencePurpose? purpose) =>
        ChecksumFromStrings(reserved)
        ^ State.SupportData.GetChecksum(version, purpose)
        ^ ChecksumFromString(State.NetworkIdBackedUpWith)
        ^ Guard;
}
