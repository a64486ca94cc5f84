namespace Marindel3.Gfx.Plant;

/// <summary>One leaf of a rosette with its bones by their numbers, as it is drawn before it is in the scene.</summary>
internal sealed record RosetteLayout(int[] Bones, Vector3[] Extents, float Scale)
{
    public RosetteLeaf On(Transform[] bones) => new([.. Bones.Select(bone => bones[bone])], Extents, Scale);
}
