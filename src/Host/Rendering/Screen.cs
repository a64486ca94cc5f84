namespace Tessmar.Host.Rendering;

/// <summary>The size of the picture that the player sees. Whoever owns the window keeps it up to date.</summary>
public static class Screen
{
    private const float DotsPerInchAtScaleOne = 96;

    private static readonly WorldLocal<State> Current = new(() => new State());

    /// <summary>Raised after the size or the scale has changed.</summary>
    public static event Action? Resized
    {
        add => Current.Value.Resized += value;
        remove => Current.Value.Resized -= value;
    }

    /// <summary>In pixels.</summary>
    public static int Width => Current.Value.Width;

    /// <summary>In pixels.</summary>
    public static int Height => Current.Value.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>How much larger than usual the system wants things drawn: 2 on a display of twice the usual density.</summary>
    public static float Scale => Current.Value.Scale;

    public static float Dpi => DotsPerInchAtScaleOne * Scale;

    public static void Resize(int width, int height, float scale = 1)
    {
        State state = Current.Value;
        (int, int, float) wanted = (Math.Max(width, 1), Math.Max(height, 1), scale);
        if ((state.Width, state.Height, state.Scale) == wanted)
        {
            return;
        }

        (state.Width, state.Height, state.Scale) = wanted;
        foreach (Action handler in Delegate.EnumerateInvocationList(state.Resized))
        {
            Log.Guard(handler);
        }
    }

    private sealed class State
    {
        public int Width { get; set; } = 1280;

        public int Height { get; set; } = 720;

        public float Scale { get; set; } = 1;

        public Action? Resized { get; set; }
    }
}
