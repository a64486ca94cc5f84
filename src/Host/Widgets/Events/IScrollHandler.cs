namespace Tessmar.Host.Widgets;

/// <summary>Takes the mouse wheel over its object or a descendant.</summary>
public interface IScrollHandler
{
    /// <param name="notches">y away from the user, x to the right.</param>
    void OnScroll(Vector2 notches);
}
