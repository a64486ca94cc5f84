namespace Marindel3.Gfx;

/// <summary>Has a parent's textures loaded while a child's are rendered, and leaves the parent as it was found.</summary>
internal readonly ref struct BorrowedTextures
{
    private readonly TexturedGfxData? loadedHere;

    public BorrowedTextures(TexturedGfxData parent)
    {
        loadedHere = parent.HasSkins ? null : parent;
        loadedHere?.LoadTexturesAndMesh(persist: false);
    }

    public void Dispose() => loadedHere?.UnloadTexturesAndMesh();
}
