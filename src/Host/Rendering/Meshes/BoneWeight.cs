namespace Tessmar.Host.Rendering;

/// <summary>The four bones that move a vertex, and their shares, which add up to one.</summary>
public record struct BoneWeight
{
    // The device reads these as two vectors, so the indices stay together and first.
    public int BoneIndex0 { get; set; }

    public int BoneIndex1 { get; set; }

    public int BoneIndex2 { get; set; }

    public int BoneIndex3 { get; set; }

    public float Weight0 { get; set; }

    public float Weight1 { get; set; }

    public float Weight2 { get; set; }

    public float Weight3 { get; set; }

    public BoneWeight(
        int bone0, float weight0 = 1, int bone1 = 0, float weight1 = 0, int bone2 = 0, float weight2 = 0, int bone3 = 0, float weight3 = 0)
    {
        (BoneIndex0, BoneIndex1, BoneIndex2, BoneIndex3) = (bone0, bone1, bone2, bone3);
        (Weight0, Weight1, Weight2, Weight3) = (weight0, weight1, weight2, weight3);
    }

    /// <summary>How many of the four slots a shader has to read.</summary>
    internal readonly int SlotsUsed => Weight3 != 0 ? 4 : Weight2 != 0 ? 3 : Weight1 != 0 ? 2 : 1;
}
