/*
 * Saves ornaments and plants in one record type, told apart by IsPlant. The constructor fills the
 * growth values for a Plant only, and WriteInternal stores them for ornaments too, so the current
 * layout is the same for both. ReadInternal also takes two older layouts and fills in what they
 * lack.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>A saved decoration or plant.</summary>
public sealed class DecorationPersister : ItemPersister
{
    // Before plants grew, only its id told one from an ornament.
    private static readonly string[] EarlyPlantIds =
        ["deco.caulerpa", "deco.hygrophila", "deco.ludwigia", "deco.echinodorus", "deco.vallisneria"]; // Not text keys.

    public DecorationPersister()
    {
    }

    public DecorationPersister(Decoration item) : base(item)
    {
        (Position, Rotation, PutOnTop) = (item.Position, item.Rotation, item.PutOnTop);
        // An ornament keeps IsPlant false and the three growth values at 0.
        if (item is Plant plant)
            (IsPlant, Growth, Seed, LastCalcAtTime) = (true, plant.Growth, plant.Seed, plant.LastCalcAtTime);
    }

    public Vector3 Position { get; set; }
    public Vector3 Rotation { get; set; }
    public bool PutOnTop { get; set; }
    public bool IsPlant { get; set; }
    public float Growth { get; set; }
    public int Seed { get; set; }
    public long LastCalcAtTime { get; set; }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        base.ReadInternal(carrier);
        // Before StackedDecorations (7) only the turn about the Y axis was stored: a single 90
        // becomes (0, 90, 0), with PutOnTop false.
        Position = carrier.ReadVector();
        (Rotation, PutOnTop) = carrier.Has(SaveVersion.StackedDecorations)
            ? (carrier.ReadVector(), carrier.ReadBool())
            : (new Vector3(0, carrier.ReadNumber(), 0), false);
        // Before GrowingPlants (12) there is nothing to read here. An id that starts with an entry
        // of EarlyPlantIds makes a plant of Growth 1, with Seed and LastCalcAtTime left at 0.
        if (carrier.Has(SaveVersion.GrowingPlants))
            (IsPlant, Growth, Seed, LastCalcAtTime) = (carrier.ReadBool(), carrier.ReadNumber(), carrier.ReadInt(), carrier.ReadLong());
        else if (EarlyPlantIds.Any(prefix => UniqueId.StartsWith(prefix, StringComparison.Ordinal)))
            (IsPlant, Growth) = (true, 1);
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        base.WriteInternal(carrier, purpose);
        carrier.WriteVector(Position);
        carrier.WriteVector(Rotation);
        carrier.WriteBool(PutOnTop);
        carrier.WriteBool(IsPlant);
        carrier.WriteFloat(Growth);
        carrier.WriteInt(Seed);
        carrier.WriteLong(LastCalcAtTime);
    }
}
