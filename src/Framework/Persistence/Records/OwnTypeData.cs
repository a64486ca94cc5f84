namespace TessmarV2.Persistence.OwnType;

/// <summary>
/// A save record. It writes its values one by one in a fixed order and reads them back in that order; no names are stored. By
/// convention it begins with its layout version, and a guarded record ends with its checksum.
/// </summary>
public abstract class OwnTypeData
{
    // Part of every stored checksum.
    private const long StringSeed = 0x2F6B41D3;
    private const long StringsSeed = 0x5A1C97E5;

    public static long ChecksumFromString(string? text)
    {
        long checksum = StringSeed;
        foreach (char unit in text ?? "")
            checksum ^= unit;
        return checksum;
    }

    public static long ChecksumFromStrings(IEnumerable<string?>? texts) =>
        (texts ?? []).Aggregate(StringsSeed, (checksum, text) => checksum ^ ChecksumFromString(text));

    public virtual long GetChecksum(int? version, PersistencePurpose? purpose) => 0;

    internal static T Read<T>(OwnTypeCarrier carrier) where T : OwnTypeData, new()
    {
        var record = new T();
        record.ReadInternal(carrier);
        return record;
    }

    internal void Write(OwnTypeCarrier carrier, PersistencePurpose purpose) => WriteInternal(carrier, purpose);

    protected abstract void ReadInternal(OwnTypeCarrier carrier);

    /// <summary>Writes the newest layout. A value that the purpose does not carry is replaced by a neutral one, never left out.</summary>
    protected abstract void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose);

    protected void WriteChecksum(OwnTypeCarrier carrier, int version) => carrier.WriteLong(GetChecksum(version, null));

    /// <summary>Reads the stored checksum and compares it with that of the values just read.</summary>
    protected void VerifyChecksum(OwnTypeCarrier carrier, int version)
    {
        if (carrier.ReadLong() != GetChecksum(version, null))
            throw new InvalidChecksumException();
    }
}
