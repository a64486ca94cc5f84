namespace Tessmar.Host.Rendering;

/// <summary>The bones of everything skinned that has been seen since things last moved, shared by all cameras of a frame.</summary>
internal sealed class BonePalette
{
    private const int RowsPerBone = 3;

    private Vector4[] rows = new Vector4[4096];
    private int boneCount;

    /// <summary>Changes whenever the places handed out so far stop being valid.</summary>
    public int Generation { get; private set; }

    /// <summary>Per bone, three rows of its mesh-to-world matrix, with the translation in the last column.</summary>
    public ReadOnlySpan<Vector4> Rows => rows.AsSpan(0, boneCount * RowsPerBone);

    /// <summary>Whether the device has yet to take the rows.</summary>
    public bool HasNews { get; set; }

    public void Clear()
    {
        boneCount = 0;
        Generation++;
    }

    /// <summary>Adds a skeleton and returns the index of its first bone. Bind poses without a bone follow the first.</summary>
    public int Add(Transform[] bones, ReadOnlySpan<Matrix4x4> bindPoses)
    {
        int first = boneCount;
        boneCount += bindPoses.Length;
        if (rows.Length < boneCount * RowsPerBone)
        {
            Array.Resize(ref rows, boneCount * RowsPerBone * 2);
        }

        for (int i = 0; i < bindPoses.Length; i++)
        {
            int bone = i < bones.Length ? i : 0;
            Matrix4x4 skin = Matrix4x4.Transpose(bindPoses[bone] * bones[bone].LocalToWorld);
            int row = (first + i) * RowsPerBone;
            (rows[row], rows[row + 1], rows[row + 2]) = (skin.X, skin.Y, skin.Z);
        }

        HasNews = true;
        return first;
    }
}
