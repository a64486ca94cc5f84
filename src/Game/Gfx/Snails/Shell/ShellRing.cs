namespace Marindel3.Gfx;

/// <summary>One cross-section of a shell's mesh.</summary>
/// <param name="Position">Along the spiral.</param>
/// <param name="Slots">The places around the section.</param>
/// <param name="IsFull">Whether every slot has to have a vertex.</param>
public readonly record struct ShellRing(float Position, int Slots, bool IsFull)
{
    private const int FewestSlots = 4;

    /// <summary>The tip, then rings that lie ever closer and have ever more slots up to the opening, then the lining.</summary>
    public static ShellRing[] Plan(SeashellGfxData data)
    {
        int lining = Math.Max(data.QualitySpiral, 2);
        int opening = lining - 1;
        int mostSlots = Math.Max(data.QualityShape, 2);
        float[] distances = new float[lining];
        int[] slots = new int[lining + 1];
        (distances[0], slots[0]) = (1, 1);
        for (int ring = 1; ring <= opening; ring++)
        {
            distances[ring] = distances[ring - 1] + MathF.Pow(1f / ring, 1f / ring + 0.7f);
            slots[ring] = slots[lining] = Scalar.RoundToInt(float.Lerp(FewestSlots, mostSlots, MathF.Pow(ring / (float)opening, 0.25f)));
        }

        return
        [
            new(0, 1, IsFull: true),
            .. Enumerable.Range(1, opening).Select(ring => new ShellRing(
                distances[ring] / distances[opening],
                slots[ring],
                IsFull: ring == opening || slots[ring] != slots[ring - 1] || slots[ring] != slots[ring + 1])),
            new(1 + data.InnerAmount / data.SpiralCount, slots[lining], IsFull: true),
        ];
    }
}
