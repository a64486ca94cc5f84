namespace Tessmar.Host.Widgets;

/// <summary>How a control shows its state on its target graphic.</summary>
public enum SelectableTransition
{
    None,
    ColorTint,
    SpriteSwap,

    /// <summary>Left to whoever listens to <see cref="Selectable.StateChanged"/>.</summary>
    Animation,
}
