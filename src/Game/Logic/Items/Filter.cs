namespace Marindel3.Logic;

/// <summary>A filter, which has no look and works by being there.</summary>
public sealed class Filter(FilterPt prototype) : ItemForAquarium(prototype)
{
    public override FilterPt Prototype => (FilterPt)base.Prototype;

    public override int Value => HalfPrototypeValue;

    public override FilterPersister GetPersister() => new(this);
}
