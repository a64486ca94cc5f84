namespace Finwork3;

/// <summary>What a point of the grid is to the hole it borders.</summary>
[Flags]
internal enum EnhancementVertexCase
{
    None = 0,

    /// <summary>The last point above the hole.</summary>
    Start = 1,

    /// <summary>The first point below it.</summary>
    End = 2,

    /// <summary>In the column at which the hole begins.</summary>
    LeftBorder = 4,

    /// <summary>In the column at which it ends.</summary>
    RightBorder = 8,

    /// <summary>The hole touches the column in this one point.</summary>
    Single = 16,
}
