namespace Tessmar.Host.Widgets;

/// <summary>A short change of look. Widgets at rest cost nothing, because only running transitions are called.</summary>
public interface ITransition : IDestructible
{
    /// <summary>Answers whether there is more to do.</summary>
    bool Advance(float seconds);
}
