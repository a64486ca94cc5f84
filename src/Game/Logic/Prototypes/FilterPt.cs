namespace Marindel3.Logic;

/// <summary>A kind of filter, which makes a tank healthier and lets it hold more creatures.</summary>
public sealed class FilterPt : TechnologyPt
{
    public int AddedCreatueCapacity { get; init; }

    public override Filter GetItem() => new(this);
}
