namespace Marindel3.Logic;

/// <summary>The view of a tank's floor.</summary>
public interface IGravelView : IItemView
{
    void UpdateLightMap();
}
