namespace Marindel3.Logic;

/// <summary>A saved creature, whose id includes its phenotype.</summary>
public sealed partial class CreaturePersister : ItemPersister
{
    public CreaturePersister()
    {
    }

    public CreaturePersister(Creature item) : base(item)
    {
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
}
