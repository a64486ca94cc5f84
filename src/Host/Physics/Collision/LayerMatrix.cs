namespace Tessmar.Host.Physics;

/// <summary>Which of the 32 layers collide with, and trigger, which. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    public bool Collide(int a, int b) => (ignored[a] & 1 << b) == 0;

    public void Set(int a, int b, bool collide)
    {
        ignored[a] = collide ? ignored[a] & ~(1 << b) : ignored[a] | 1 << b;
        ignored[b] = collide ? ignored[b] & ~(1 << a) : ignored[b] | 1 << a;
    }

    public void IgnoreAll() => Array.Fill(ignored, ~0);

    internal int MaskOf(int layer) => ~ignored[layer];
}
