/*
 * Adds a typed prototype and a saved record; its value stays the full catalogue value.
 */
namespace Marindel3.Logic;

/// <summary>A tank's lamp.</summary>
public sealed class Light(LightPt prototype) : ItemForAquarium(prototype)
{
    public override LightPt Prototype => (LightPt)base.Prototype;

    public override LightPersister GetPersister() => new(this);
}
