namespace Marindel3.Logic;

/// <summary>The floor of a rectangular tank.</summary>
public sealed class Gravel(GravelPt prototype) : ItemForAquarium(prototype)
{
    public override GravelPt Prototype => (GravelPt)base.Prototype;

    public override int Value => HalfPrototypeValue;

    /// <summary>Decides the hills and hollows.</summary>
    public int Seed { get; set; }

    /// <summary>Rakes the floor into a new shape.</summary>
    public void RandomHeightMap()
    {
        Seed = Chance.Range(0, int.MaxValue);
        if (Gfx is not null)
        {
            DestroyGfx();
            Aquarium?.Show(this);
            Helper.FreeUnusedMemory();
        }

        (Aquarium as RectAquarium)?.GravelHeightChanged();
    }

    public override GravelPersister GetPersister() => new(this);
}
