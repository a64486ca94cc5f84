namespace Marindel3.Logic;

/// <summary>A saved rectangular tank.</summary>
public sealed partial class RectAquariumPersister : AquariumPersister
{
    public RectAquariumPersister()
    {
    }

    public RectAquariumPersister(RectAquarium tank, int index, bool isPublishedAqua) : base(tank, index, isPublishedAqua)
    {
        Gravel = tank.Gravel.GetPersister();
        Decorations = [.. tank.Decorations.Select(decoration => decoration.GetPersister())];
    }

    public GravelPersister Gravel { get; set; } = new();
    public List<DecorationPersister> Decorations { get; set; } = [];
}
