/*
 * Gives widget tests a canvas and a simulated player whose actions step the world's frames.
 */
using Tessmar.Host.Input;
using Tessmar.Host.Widgets;
using Tessmar.Kit;

namespace Marindel.Tests.Framework.Kit;

/// <summary>A canvas and a player's hands.</summary>
public abstract class KitTest : WorldTest
{
    private readonly Canvas canvas;

    protected KitTest() => (canvas, Player) = (Canvas.Create(), new SimulatedInput(() => Frames()));

    protected SimulatedInput Player { get; }

    protected static Vector2 Center(Component piece) => piece.RectTransform.ScreenRect.Center;

    protected T Show<T>(T piece)
        where T : Component
    {
        piece.AddTo(canvas);
        // Frames pass before the piece is returned, so callers can aim with Center without waiting
        // themselves.
        Frames(2);
        return piece;
    }
}
