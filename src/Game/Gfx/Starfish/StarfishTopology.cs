using static Marindel3.Gfx.StarfishShape;

namespace Marindel3.Gfx;

/// <summary>How the vertices of every starfish are numbered and joined.</summary>
public static class StarfishTopology
{
    /// <summary>Vertices on each side of an arm's centre line.</summary>
    public const int SideSteps = 5;

    public const int DiscStepsPerArm = 2 * SideSteps + 2;
    public const int DiscSteps = Arms * DiscStepsPerArm;
    public const int TopCenter = Arms * VerticesPerArm;
    public const int SoleCenter = FirstSole + Arms * BaseRing;
    public const int VertexCount = SoleCenter + 1;

    private const int VerticesPerRing = 2 * SideSteps + 1;
    private const int VerticesPerArm = 1 + BaseRing * VerticesPerRing;
    private const int FirstBetween = TopCenter + 1 + 2 * DiscSteps;
    private const int FirstSole = FirstBetween + Arms;

    /// <summary>A vertex on an arm's back, so many steps to either side of its centre line. All of ring 0 is the tip.</summary>
    public static int Top(int arm, int ring, int side) =>
        arm % Arms * VerticesPerArm + (ring == 0 ? 0 : 1 + (ring - 1) * VerticesPerRing + (side < 0 ? SideSteps - side : side));

    public static int Sole(int arm, int ring) => ring == 0 ? Top(arm, 0, 0) : FirstSole + arm * BaseRing + ring - 1;

    /// <summary>The point between an arm and the next.</summary>
    public static int Between(int arm) => FirstBetween + arm % Arms;

    /// <summary>A vertex on ring 1 or 2 of the central disc.</summary>
    public static int Disc(int ring, int step) => TopCenter + 1 + (ring - 1) * DiscSteps + step % DiscSteps;

    /// <summary>A vertex on the rim of the disc, which is made of the arms' bases and the points between them.</summary>
    public static int Rim(int step) => (step % DiscStepsPerArm) switch
    {
        <= SideSteps and var side => Top(step / DiscStepsPerArm, BaseRing, side),
        SideSteps + 1 => Between(step / DiscStepsPerArm),
        var side => Top(step / DiscStepsPerArm + 1, BaseRing, side - DiscStepsPerArm),
    };

    public static int[] BackTriangles() => [.. Enumerable.Range(0, Arms).SelectMany(ArmBack), .. DiscBack()];

    public static int[] SoleTriangles() => [.. Enumerable.Range(0, Arms).SelectMany(ArmSole)];

    private static List<int> ArmBack(int arm)
    {
        List<int> corners = [];
        for (int ring = 0; ring < BaseRing; ring++)
        {
            for (int side = 0; side < SideSteps; side++)
            {
                corners.AddRange(Top(arm, ring + 1, side), Top(arm, ring, side + 1), Top(arm, ring + 1, side + 1));
                corners.AddRange(Top(arm, ring + 1, -side - 1), Top(arm, ring, -side), Top(arm, ring + 1, -side));
                if (ring == 0)
                    continue;

                corners.AddRange(Top(arm, ring, side), Top(arm, ring, side + 1), Top(arm, ring + 1, side));
                corners.AddRange(Top(arm, ring, -side), Top(arm, ring + 1, -side - 1), Top(arm, ring, -side - 1));
            }
        }

        return corners;
    }

    private static List<int> DiscBack()
    {
        List<int> corners = [];
        for (int step = 0; step < DiscSteps; step++)
        {
            corners.AddRange(Disc(1, step + 1), TopCenter, Disc(1, step));
            corners.AddRange(Disc(2, step), Disc(2, step + 1), Disc(1, step), Disc(1, step), Disc(2, step + 1), Disc(1, step + 1));
            corners.AddRange(Disc(2, step), Rim(step), Rim(step + 1), Rim(step + 1), Disc(2, step + 1), Disc(2, step));
        }

        return corners;
    }

    /// <summary>With its fifth of the disc.</summary>
    private static List<int> ArmSole(int arm)
    {
        List<int> corners = [];
        for (int ring = 0; ring < BaseRing; ring++)
        {
            corners.AddRange(Sole(arm, ring + 1), Top(arm, ring + 1, SideSteps), Sole(arm, ring));
            corners.AddRange(Top(arm, ring + 1, -SideSteps), Sole(arm, ring + 1), Sole(arm, ring));
            if (ring == 0)
                continue;

            corners.AddRange(Top(arm, ring + 1, SideSteps), Top(arm, ring, SideSteps), Sole(arm, ring));
            corners.AddRange(Top(arm, ring, -SideSteps), Top(arm, ring + 1, -SideSteps), Sole(arm, ring));
        }

        (int middle, int right, int left) = (Sole(arm, BaseRing), Top(arm, BaseRing, SideSteps), Top(arm, BaseRing, -SideSteps));
        corners.AddRange(middle, left, SoleCenter, right, middle, SoleCenter);
        corners.AddRange(Between(arm), right, SoleCenter, left, Between(arm + Arms - 1), SoleCenter);
        return corners;
    }
}
