namespace Marindel3.Logic;

/// <summary>A saved floor.</summary>
public sealed partial class GravelPersister : ItemPersister
{
    public GravelPersister()
    {
    }

    public GravelPersister(Gravel item) : base(item) => Seed = item.Seed;

    public int Seed { get; set; }
}
