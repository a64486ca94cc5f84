namespace Marindel3.Content.Seahorses;

/// <summary>
/// Where the parts of a seahorse lie in its texture. Crossing expects v to run from head to tail, and u from belly to back.
/// </summary>
internal static class SeahorseAtlas
{
    public static readonly Rect Head = new(0.02f, 0.005f, 0.42f, 0.185f);
    public static readonly Rect Trunk = new(0.02f, 0.2f, 0.68f, 0.795f);
    public static readonly Rect Eye = new(0.52f, 0.005f, 0.46f, 0.04f);
    public static readonly Rect Thorn = new(0.52f, 0.08f, 0.46f, 0.08f);
    public static readonly Rect Fin = new(0.78f, 0.2f, 0.2f, 0.16f);
}
