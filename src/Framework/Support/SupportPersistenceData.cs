using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Support;

/// <summary>The id by which support knows this game, and the number of its case.</summary>
public sealed class SupportPersistenceData(string? guid, int caseId) : OwnTypeData
{
    public const int FirstCase = 1;

    private const byte CurrentVersion = 1;
    private const long Guard = 0x3C5E_71A9;

    public SupportPersistenceData()
        : this(null, FirstCase)
    {
    }

    public string Guid { get; private set; } = guid ?? System.Guid.NewGuid().ToString();

    public int Case { get; private set; } = caseId;

    public override long GetChecksum(int? version, PersistencePurpose? purpose)
    {
        var (storedGuid, storedCase) = StoredFor(purpose);
        return storedCase ^ Guard ^ ChecksumFromString(storedGuid);
    }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        carrier.ReadByte();
        Guid = carrier.ReadString() ?? "";
        Case = carrier.ReadInt();
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        var (storedGuid, storedCase) = StoredFor(purpose);
        carrier.WriteByte(CurrentVersion);
        carrier.WriteString(storedGuid);
        carrier.WriteInt(storedCase);
    }

    /// <summary>The default game is everybody's, so it carries no identity.</summary>
    private (string Guid, int Case) StoredFor(PersistencePurpose? purpose) =>
        purpose == PersistencePurpose.InternalStorage ? ("", FirstCase) : (Guid, Case);
}
