/*
 * Carries a creature's state between the live Creature and the saved game. The constructor takes a
 * snapshot, WriteInternal stores it behind the base's id and gift flag, and ReadInternal takes the
 * values back in that same order. Reading needs the save version that the enclosing game or tank
 * has read, because one time is missing from older saves.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>A saved creature, whose id includes its phenotype.</summary>
public sealed class CreaturePersister : ItemPersister
{
    public CreaturePersister()
    {
    }

    public CreaturePersister(Creature item) : base(item)
    {
        // Replaces the prototype's id that the base constructor has just set, so this must stay
        // after the base call.
        UniqueId = item.EnhancedUniqueId;
        GivenName = item.GivenName;
        BornAtTime = item.BornAtTime;
        LastBreedAtTime = item.LastBreedAtTime;
        LastPlayedShallowRunAtTime = item.LastPlayedShallowRunAtTime;
        LastCalcAtTime = item.LastCalcAtTime;
        Size = item.Size;
        HealthyForSeconds = item.HealthyForSeconds;
        FoodSecondsRemaining = item.FoodSecondsRemaining;
    }

    public string GivenName { get; set; } = "";
    public long BornAtTime { get; set; }
    public long LastBreedAtTime { get; set; }
    public long LastPlayedShallowRunAtTime { get; set; }
    public long LastCalcAtTime { get; set; }
    public float Size { get; set; }
    public float HealthyForSeconds { get; set; }
    public float FoodSecondsRemaining { get; set; }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        base.ReadInternal(carrier);
        GivenName = carrier.ReadString() ?? "";
        BornAtTime = carrier.ReadLong();
        LastBreedAtTime = carrier.ReadLong();
        LastCalcAtTime = carrier.ReadLong();
        Size = carrier.ReadNumber();
        HealthyForSeconds = carrier.ReadNumber();
        FoodSecondsRemaining = carrier.ReadNumber();
        // Stored last because it joined the layout at RunnerGame (6). A version 5 save ends before
        // it, so reading it there would consume the data that follows; 0 stands in.
        LastPlayedShallowRunAtTime = carrier.Has(SaveVersion.RunnerGame) ? carrier.ReadLong() : 0;
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        base.WriteInternal(carrier, purpose);
        carrier.WriteString(GivenName);
        carrier.WriteLong(BornAtTime);
        carrier.WriteLong(LastBreedAtTime);
        carrier.WriteLong(LastCalcAtTime);
        carrier.WriteFloat(Size);
        carrier.WriteFloat(HealthyForSeconds);
        carrier.WriteFloat(FoodSecondsRemaining);
        carrier.WriteLong(LastPlayedShallowRunAtTime);
    }
}
