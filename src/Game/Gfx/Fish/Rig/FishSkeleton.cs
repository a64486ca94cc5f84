namespace Marindel3.Gfx;

/// <summary>
/// The layout of the 67 bones that all ordinary fish share. The root and the 16 spine bones cut the fish into links,
/// and a link's number is its bone index: links 0 to 12 are equal parts of the body, the others run through the tail fin.
/// Every other bone hangs from a fixed link. A fish faces -x, so its left side is at -z.
/// </summary>
public static class FishSkeleton
{
    public const int BodyLinks = 13;
    public const int SpineCount = 16;
    public const int BackFinCount = 9;
    public const int AnalFinCount = 7;
    public const int TailFinCount = 9;
    public const int BellyCount = 5;
    public const int PectoralCount = 6;

    // The bone index of each group's first bone. Of a pair, the left one comes first.
    public const int Root = 0;
    public const int BackFin = Root + 1 + SpineCount;
    public const int AnalFin = BackFin + BackFinCount;
    public const int TailFin = AnalFin + AnalFinCount;
    public const int Belly = TailFin + TailFinCount;
    public const int LowerJaw = Belly + BellyCount;
    public const int UpperJaw = LowerJaw + 1;
    public const int Eyes = UpperJaw + 1;
    public const int Gills = Eyes + 2;
    public const int Pelvics = Gills + 2;
    public const int Pectorals = Pelvics + 2;
    public const int BoneCount = Pectorals + 2 * PectoralCount;

    // The link each group hangs from. The bones of a row hang from one link each, beginning with this one.
    public const int BackFinLink = BodyLinks - BackFinCount;
    public const int AnalFinLink = BodyLinks - AnalFinCount;
    public const int TailFinLink = BodyLinks - 1;
    public const int BellyLink = 4;
    public const int EyeLink = 1;
    public const int GillLink = 2;
    public const int PelvicLink = 5;
    public const int PectoralLink = 4;

    /// <summary>The index of a bone's parent, which is always lower than its own; -1 for the root.</summary>
    public static int ParentOf(int bone) => bone switch
    {
        < BackFin => bone - 1,
        < AnalFin => BackFinLink + bone - BackFin,
        < TailFin => AnalFinLink + bone - AnalFin,
        < Belly => TailFinLink,
        < LowerJaw => BellyLink + bone - Belly,
        < Eyes => Root,
        < Gills => EyeLink,
        < Pelvics => GillLink,
        < Pectorals => PelvicLink,
        _ => PectoralLink,
    };

    /// <summary>The right-hand partner of a bone of the left side; a bone of the midline is its own.</summary>
    public static int MirrorOf(int bone) => bone switch
    {
        Eyes or Gills or Pelvics => bone + 1,
        >= Pectorals => bone + PectoralCount,
        _ => bone,
    };
}
