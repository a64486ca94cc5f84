namespace Marindel3.Content.Sounds.Synthesis;

/// <summary>How a struck thing rings: its modes, each a multiple of the pitch, a strength, and a share of the ringing time.</summary>
internal sealed record Timbre(float AttackSeconds, params (float Ratio, float Gain, float Life)[] Modes)
{
    /// <summary>The near-unison second mode beats slowly against the first, which is the shimmer.</summary>
    public static Timbre Chime { get; } =
        new(0.004f, (1, 1, 1), (1.003f, 0.3f, 0.9f), (2, 0.22f, 0.55f), (3.01f, 0.08f, 0.3f), (5.4f, 0.03f, 0.1f));

    public static Timbre Marimba { get; } =
        new(0.003f, (1, 1, 1), (2, 0.1f, 0.6f), (3.98f, 0.22f, 0.25f), (9.9f, 0.04f, 0.07f));

    public static Timbre Coin { get; } =
        new(0.001f, (1, 1, 1), (1.012f, 0.5f, 0.8f), (1.73f, 0.4f, 0.6f), (2.33f, 0.3f, 0.4f), (3.9f, 0.1f, 0.2f));

    public static Timbre Wood { get; } =
        new(0.0008f, (1, 1, 1), (1.59f, 0.6f, 0.7f), (2.3f, 0.4f, 0.5f), (3.4f, 0.2f, 0.3f));

    /// <summary>A pane with water behind it: a thud, and little of the glass's own ring.</summary>
    public static Timbre Pane { get; } =
        new(0.001f, (1, 1, 1), (1.9f, 0.8f, 0.8f), (3.1f, 0.6f, 0.6f), (5.3f, 0.3f, 0.5f), (11.2f, 0.12f, 0.5f));
}
