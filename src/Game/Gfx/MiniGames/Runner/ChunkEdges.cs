namespace Marindel3.Gfx;

/// <summary>The sides of a chunk. Left and top are towards lower x and z.</summary>
[Flags]
public enum ChunkEdges
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
}
