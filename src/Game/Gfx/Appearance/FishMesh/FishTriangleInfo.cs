namespace Marindel3.Gfx;

/// <summary>The triangles of the seven fins of the common fish mesh.</summary>
public sealed record FishTriangleInfo(
    int[] TriLeftPelvic,
    int[] TriRightPelvic,
    int[] TriLeftPectoral,
    int[] TriRightPectoral,
    int[] TriTail,
    int[] TriBack,
    int[] TriAnal)
{
    public const string ResourcePath = "Fish/FinTriangles";

    public static FishTriangleInfo Common => Resources.Load<FishTriangleInfo>(ResourcePath)!;
}
