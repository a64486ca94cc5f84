using Tessmar.Host.Rendering;

namespace Marindel3.Content.Sculpting;

/// <summary>Bones that follow one another along a tube. Each has the skin to itself at its own place and shares it in between.</summary>
internal sealed class BoneChain(params (float Place, int Bone)[] links)
{
    public BoneWeight At(float place)
    {
        int next = Array.FindIndex(links, link => link.Place > place);
        if (next <= 0)
            return new BoneWeight(links[next == 0 ? 0 : ^1].Bone);

        float share = Scalar.InverseLerp(links[next - 1].Place, links[next].Place, place);
        return new BoneWeight(links[next - 1].Bone, 1 - share, links[next].Bone, share);
    }
}
