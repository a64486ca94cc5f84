/*
 * Serves as a test record for the OwnType format, with three real properties and a fixed run of
 * values that covers the carrier's other types. WriteInternal and ReadInternal must name the same
 * types in the same order, because a read simply takes what comes next. The fixed values are
 * asserted while reading, so a shifted or wrong read fails inside the load. The version goes first
 * and the checksum last.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel.Tests.Framework.Persistence;

/// <summary>A guarded record with every kind of value, and nested records of its own kind.</summary>
public sealed class SampleRecord : OwnTypeData
{
    private const int Version = 3;

    public long Coins { get; set; }

    public string? Name { get; set; }

    public List<SampleRecord> Children { get; set; } = [];

    /// <summary>
    /// The children cover a negative number and both a null and an empty name, which must stay
    /// distinct.
    /// </summary>
    public static SampleRecord Filled(long coins = 400) => new() { Coins = coins, Name = "Finn 魚", Children = [new() { Coins = -1 }, new() { Name = "" }] };

    /// <summary>
    /// Children are not included in the sum, so a change in a child does not alter its parent's
    /// value.
    /// </summary>
    public override long GetChecksum(int? version, PersistencePurpose? purpose) => Coins ^ ChecksumFromString(Name);

    /// <summary>
    /// Prints nested records in full and null as "none", so comparing two texts compares whole
    /// trees.
    /// </summary>
    public override string ToString() => $"{Coins} {Name ?? "none"} [{string.Join(", ", Children)}]";

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteInt(Version);
        carrier.WriteLong(Coins);
        carrier.WriteString(Name);
        // Each child is a record of this kind with its own list; the nesting ends where that list
        // is empty.
        carrier.WriteOwnTypes(Children, purpose);
        carrier.WriteBool(true);
        carrier.WriteByte(7);
        carrier.WriteULong(ulong.MaxValue);
        carrier.WriteFloat(0.25f);
        carrier.WriteBools([true, false]);
        // The empty array here and the null one after it must come back as empty and as null.
        carrier.WriteBytes([]);
        carrier.WriteInts(null);
        carrier.WriteLongs([-5]);
        carrier.WriteULongs([5]);
        carrier.WriteFloats([1.5f]);
        carrier.WriteStrings(["a", "b"]);
        WriteChecksum(carrier, Version);
    }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        // Tuple elements are evaluated from left to right, so the reads below keep the order of
        // the writes.
        int version = carrier.ReadInt();
        (Coins, Name, Children) = (carrier.ReadLong(), carrier.ReadString(), carrier.ReadOwnTypes<SampleRecord>());
        Assert.Equal((true, (byte)7, ulong.MaxValue, 0.25f), (carrier.ReadBool(), carrier.ReadByte(), carrier.ReadULong(), carrier.ReadFloat()));
        Assert.Equal([true, false], carrier.ReadBools());
        Assert.Equal([], carrier.ReadBytes()!);
        Assert.Null(carrier.ReadInts());
        Assert.Equal([-5], carrier.ReadLongs());
        Assert.Equal([5], carrier.ReadULongs());
        Assert.Equal([1.5f], carrier.ReadFloats());
        Assert.Equal(["a", "b"], carrier.ReadStrings());
        // Runs after Coins and Name are set, because the checksum is computed from them.
        VerifyChecksum(carrier, version);
    }
}
