namespace Marindel3.Logic;

/// <summary>A saved decoration or plant.</summary>
public sealed partial class DecorationPersister : ItemPersister
{
    public DecorationPersister()
    {
    }

    public DecorationPersister(Decoration item) : base(item)
    {
        (Position, Rotation, PutOnTop) = (item.Position, item.Rotation, item.PutOnTop);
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
}
