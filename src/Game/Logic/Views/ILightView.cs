namespace Marindel3.Logic;

/// <summary>The view of a tank's lamp, which also sets the fog.</summary>
public interface ILightView : IItemView
{
    /// <summary>Set when the background has changed, which the fog takes its colour from.</summary>
    bool EnvironmentChanged { get; set; }
}
