namespace Marindel3.Logic;

/// <summary>A saved filling of water.</summary>
public sealed partial class WaterPersister : ItemPersister
{
    public WaterPersister()
    {
    }

    public WaterPersister(Water item) : base(item) => ChangedAtTime = item.ChangedAtTime;

    public long ChangedAtTime { get; set; }
}
