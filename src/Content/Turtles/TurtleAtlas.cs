/*
 * Splits texture space, 0 to 1 each way, into rectangles shared by TurtleShape's patches and
 * TurtlePainter's paint functions, so that one edit moves both. They must not overlap; neighbours
 * keep at least 0.03 between them, about 23 pixels of 768.
 */
namespace Marindel3.Content.Turtles;

/// <summary>Where the parts of every turtle lie in its texture.</summary>
internal static class TurtleAtlas
{
    public static readonly Rect Back = new(0.01f, 0.37f, 0.36f, 0.62f);
    public static readonly Rect Belly = new(0.01f, 0.01f, 0.2f, 0.33f);
    public static readonly Rect Head = new(0.4f, 0.47f, 0.27f, 0.52f);
    public static readonly Rect Arm = new(0.7f, 0.47f, 0.29f, 0.52f);
    public static readonly Rect Leg = new(0.7f, 0.12f, 0.29f, 0.32f);
    public static readonly Rect Jaw = new(0.54f, 0.2f, 0.13f, 0.24f);
    public static readonly Rect Tail = new(0.4f, 0.2f, 0.11f, 0.24f);
    public static readonly Rect Eye = new(0.4f, 0.01f, 0.27f, 0.16f);
    public static readonly Rect Claw = new(0.7f, 0.01f, 0.29f, 0.08f);
}
