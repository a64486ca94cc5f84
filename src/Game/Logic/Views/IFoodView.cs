namespace Marindel3.Logic;

/// <summary>The view of a piece of food.</summary>
public interface IFoodView : IItemView
{
    /// <summary>Tells the creatures that chase it that it is about to go.</summary>
    void GfxDestroyed();
}
