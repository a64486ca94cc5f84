/*
 * Copies a tank into plain values and the persisters of its parts, and moves that record to and
 * from a carrier. One constructor takes the snapshot from a live tank, while the parameterless one
 * leaves defaults for ReadInternal to fill. ReadInternal and WriteInternal are two halves of one
 * layout without field names, so a new field must go into both at the same place. Subclasses add
 * their floor through a pair of hooks that run just before the checksum.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>A saved or published tank.</summary>
public abstract class AquariumPersister : ItemPersister
{
    private const int ChecksumGuard = 0x1D47B3;

    protected AquariumPersister()
    {
    }

    protected AquariumPersister(Aquarium tank, int index, bool isPublishedAqua) : base(tank)
    {
        // A published tank is the case that travels alone, so the flag follows it.
        SavedWithVersionFlag = isPublishedAqua;
        Index = index;
        GivenName = tank.GivenName;
        LastCalcAtTime = tank.LastCalcAtTime;
        PublishedAtLocalTimeInTicks = tank.PublishedAtLocalTimeInTicks;
        IsNightMode = tank.IsNightMode;
        Background = tank.Background.GetPersister();
        Water = tank.Water.GetPersister();
        Light = tank.Light.GetPersister();
        Creatures = [.. tank.Creatures.Select(creature => creature.GetPersister())];
        Filters = [.. tank.Filters.Select(filter => filter.GetPersister())];
        ThumbId = tank.ThumbId;
        // Of each active chore only its DoInSeconds is kept, in list order.
        FeedChoreTimes = [.. tank.FeedChores.ActiveChores.Select(chore => chore.DoInSeconds)];
        WaterChoreTimes = [.. tank.WaterChores.ActiveChores.Select(chore => chore.DoInSeconds)];
        // Takes the unclamped amount, so that a limit applied elsewhere does not alter what is
        // saved.
        XpWaitingToBeCollected = tank.XpWaitingToBeCollectedUnclamped;
    }

    /// <summary>The record stands on its own, outside a saved game, and so carries its own version.</summary>
    public bool SavedWithVersionFlag { get; set; }

    /// <summary>The tank's place in its owner's list, or -1.</summary>
    public int Index { get; set; }

    public string GivenName { get; set; } = "";
    public long LastCalcAtTime { get; set; }
    public long PublishedAtLocalTimeInTicks { get; set; } = Aquarium.AquariumNeverPublished;
    public bool IsNightMode { get; set; }
    public BackgroundPersister Background { get; set; } = new();
    public WaterPersister Water { get; set; } = new();
    public LightPersister Light { get; set; } = new();
    public List<CreaturePersister> Creatures { get; set; } = [];
    public List<FilterPersister> Filters { get; set; } = [];
    public string ThumbId { get; set; } = "";
    public List<float> FeedChoreTimes { get; set; } = [];
    public List<float> WaterChoreTimes { get; set; } = [];
    public float XpWaitingToBeCollected { get; set; }

    /// <summary>
    /// XORs the guard with the two list counts and the hashes of two ids; 5 creatures and 3 filters
    /// contribute 5 ^ 3 = 6. Neither argument affects the result, so a changed formula would also
    /// be applied to records that were saved before the change.
    /// </summary>
    public override long GetChecksum(int? version, PersistencePurpose? purpose) =>
        Creatures.Count ^ ChecksumGuard ^ Filters.Count ^ ChecksumFromString(Background.UniqueId) ^ ChecksumFromString(Light.UniqueId);

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        SavedWithVersionFlag = carrier.ReadBool();
        // The number has to be consumed here even though its value is not used, or every later
        // read would be shifted.
        if (SavedWithVersionFlag)
            carrier.ReadSaveVersion();
        base.ReadInternal(carrier);
        // A missing string or list of floats becomes an empty one, which keeps these properties
        // from being null.
        GivenName = carrier.ReadString() ?? "";
        LastCalcAtTime = carrier.ReadLong();
        PublishedAtLocalTimeInTicks = carrier.ReadLong();
        IsNightMode = carrier.ReadBool();
        Background = carrier.ReadOwnType<BackgroundPersister>();
        Water = carrier.ReadOwnType<WaterPersister>();
        Light = carrier.ReadOwnType<LightPersister>();
        Creatures = carrier.ReadOwnTypes<CreaturePersister>();
        Filters = carrier.ReadOwnTypes<FilterPersister>();
        // The index comes after the filters in the record, although it is declared near the top.
        Index = carrier.ReadInt();
        ThumbId = carrier.ReadString() ?? "";
        FeedChoreTimes = carrier.ReadFloats() ?? [];
        WaterChoreTimes = carrier.ReadFloats() ?? [];
        // Records older than this version hold no such value. Reading one anyway would eat into
        // the floor or checksum, so they start at 0.
        XpWaitingToBeCollected = carrier.Has(SaveVersion.WaitingExperience) ? carrier.ReadNumber() : 0;
        ReadFloor(carrier);
        // Must stay last, since the checksum is computed from counts and ids that the reads above
        // fill in.
        VerifyChecksum(carrier, (int)carrier.Version);
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteBool(SavedWithVersionFlag);
        // Written only for a record that stands alone; ReadInternal relies on the flag before it
        // to know whether the number follows.
        if (SavedWithVersionFlag)
            carrier.WriteInt((int)SaveVersion.Current);
        base.WriteInternal(carrier, purpose);
        carrier.WriteString(GivenName);
        carrier.WriteLong(LastCalcAtTime);
        carrier.WriteLong(PublishedAtLocalTimeInTicks);
        carrier.WriteBool(IsNightMode);
        carrier.WriteOwnType(Background, purpose);
        carrier.WriteOwnType(Water, purpose);
        carrier.WriteOwnType(Light, purpose);
        carrier.WriteOwnTypes(Creatures, purpose);
        carrier.WriteOwnTypes(Filters, purpose);
        carrier.WriteInt(Index);
        carrier.WriteString(ThumbId);
        carrier.WriteFloats(FeedChoreTimes);
        carrier.WriteFloats(WaterChoreTimes);
        carrier.WriteFloat(XpWaitingToBeCollected);
        // The floor sits between the experience and the checksum, exactly where ReadInternal looks
        // for it.
        WriteFloor(carrier, purpose);
        WriteChecksum(carrier, (int)SaveVersion.Current);
    }

    /// <summary>
    /// Reads nothing by default. An override must consume exactly what the matching WriteFloor
    /// wrote, or the checksum is read from the wrong place.
    /// </summary>
    protected virtual void ReadFloor(OwnTypeCarrier carrier)
    {
    }

    /// <summary>
    /// Override it only together with ReadFloor.
    /// </summary>
    protected virtual void WriteFloor(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
    }
}
