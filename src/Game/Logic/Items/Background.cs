/*
 * Gives a tank its backdrop, worth half the catalogue value, with a fog colour taken from the
 * prototype's top colour.
 */
namespace Marindel3.Logic;

/// <summary>A tank's backdrop.</summary>
public sealed class Background(BackgroundPt prototype) : ItemForAquarium(prototype)
{
    public override BackgroundPt Prototype => (BackgroundPt)base.Prototype;

    public override int Value => HalfPrototypeValue;

    public Color GetFogColor() => Prototype.GfxData.TopColor;

    public override BackgroundPersister GetPersister() => new(this);
}
