using Marindel3.Logic;
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Which way the player turns the runner: by the arrow keys, by A and D, or by holding down on one half of the screen.</summary>
public static class RunnerSteering
{
    /// <summary>-1 for left, 1 for right, 0 for straight on.</summary>
    public static int Read()
    {
        if (DataExchangeToUI.ShouldBlockTouchForGame)
            return 0;

        int byKeys = Held(Key.Right, Key.D) - Held(Key.Left, Key.A);
        return byKeys != 0 ? byKeys : ReadTouches();
    }

    private static int Held(Key key, Key other) => Keyboard.IsHeld(key) || Keyboard.IsHeld(other) ? 1 : 0;

    private static int ReadTouches()
    {
        (float sum, int count) = (0, 0);
        foreach (Touch touch in Touches.All)
        {
            if (!touch.IsOver && !DataExchangeToUI.IsTouchBlocked(touch.Position))
                (sum, count) = (sum + touch.Position.X, count + 1);
        }

        return count == 0 ? 0 : sum / count < Screen.Width / 2f ? -1 : 1;
    }
}
