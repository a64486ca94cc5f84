using Marindel3.Gfx;

namespace Marindel3.Content.Fish;

/// <summary>Says which two bones move each vertex of the left side and the midline.</summary>
internal static class FishSkinning
{
    private const float LinkLength = BodyShape.Length / FishSkeleton.BodyLinks;
    /// <summary>How far back from the snout the jaws reach.</summary>
    public const float JawLength = 8f;
    private const int GillRing = 8;

    /// <summary>How much of the tail's movement comes from the end of the spine rather than from the tail's own bones.</summary>
    private const float TailSpineShare = 0.4f;

    /// <summary>The skinning that suits every species, by stored vertex. The dorsal and anal fins await correction.</summary>
    public static IEnumerable<(int Vertex, BoneWeightData Weights)> Common() =>
    [
        .. Skin(Sheet.Body, OfBody),
        .. Skin(Sheet.Tail, OfTail),
        .. Skin(Sheet.Dorsal, (_, _) => Only(FishSkeleton.BackFin)),
        .. Skin(Sheet.Anal, (_, _) => Only(FishSkeleton.AnalFin)),
        .. Skin(Sheet.Pectoral, (column, _) => Only(FishSkeleton.Pectorals + column)),
        .. Skin(Sheet.Pelvic, (_, _) => Only(FishSkeleton.Pelvics)),
        .. Skin(Sheet.Barbel, (_, _) => new BoneWeightData(FishSkeleton.Root, FishSkeleton.LowerJaw, 0.5f, 0.5f)),
        .. FishTopology.Instance.EyeVertices.Select(vertex => (vertex, Only(FishSkeleton.Eyes))),
    ];

    /// <summary>Ties each ray of the dorsal and anal fins to the bones at the place where this species has it.</summary>
    public static IEnumerable<(int Vertex, BoneWeightData Weights)> Corrections(FishShape shape) =>
    [
        .. AlongBody(shape.Dorsal, FishSkeleton.BackFin, FishSkeleton.BackFinCount, FishSkeleton.BackFinLink),
        .. AlongBody(shape.Anal, FishSkeleton.AnalFin, FishSkeleton.AnalFinCount, FishSkeleton.AnalFinLink),
    ];

    /// <summary>Adds the vertices of the right side, moved by the bones of the right side.</summary>
    public static IEnumerable<(int Vertex, BoneWeightData Weights)> OnBothSides(IEnumerable<(int Vertex, BoneWeightData Weights)> left) =>
        left.SelectMany(entry => new[]
        {
            (FishTopology.Instance.MirrorOf(entry.Vertex), entry.Weights with
            {
                BoneIndex0 = FishSkeleton.MirrorOf(entry.Weights.BoneIndex0),
                BoneIndex1 = FishSkeleton.MirrorOf(entry.Weights.BoneIndex1),
            }),
            entry,
        });

    private static IEnumerable<(int, BoneWeightData)> Skin(Sheet sheet, Func<int, int, BoneWeightData> weights) =>
        sheet.Nodes.Select(node => (FishTopology.Instance.VertexAt(sheet, node.Column, node.Row), weights(node.Column, node.Row)));

    private static IEnumerable<(int, BoneWeightData)> AlongBody(FinShape fin, int firstBone, int count, int firstLink) =>
        Skin(fin.Sheet, (column, row) =>
            row == 0 ? OfSpine(fin.RootOf(column).X) : Along(firstBone, count, LinkAt(fin.RootOf(column).X) - firstLink));

    private static BoneWeightData OfBody(int column, int row)
    {
        float x = FishTopology.RingX[column];
        bool lowerHalf = row < Sheet.Body.Rows / 2;
        if (column > 0 && x < JawLength)
        {
            float jaw = 1f - x * x / (JawLength * JawLength);
            return new BoneWeightData(lowerHalf ? FishSkeleton.LowerJaw : FishSkeleton.UpperJaw, FishSkeleton.Root, jaw, 1f - jaw);
        }

        BoneWeightData spine = OfSpine(x);
        if (column == GillRing && row is >= 2 and <= 5)
        {
            return new BoneWeightData(FishSkeleton.Gills, spine.BoneIndex0, 0.7f, 0.3f);
        }

        return row <= 3 ? spine with { BoneIndex0 = BellyOf(spine.BoneIndex0), BoneIndex1 = BellyOf(spine.BoneIndex1) } : spine;
    }

    private static BoneWeightData OfTail(int column, int row)
    {
        if (row == 0)
        {
            return OfSpine(FishTopology.RingX[^2]);
        }

        int tailBone = FishSkeleton.TailFin + Scalar.RoundToInt(Spread(Sheet.Tail, column, FishSkeleton.TailFinCount));
        return new BoneWeightData(tailBone, FishSkeleton.BodyLinks + row - 1, 1f - TailSpineShare, TailSpineShare);
    }

    private static int BellyOf(int link) =>
        link is >= FishSkeleton.BellyLink and < FishSkeleton.BellyLink + FishSkeleton.BellyCount
            ? FishSkeleton.Belly + link - FishSkeleton.BellyLink
            : link;

    /// <summary>Whole in the middle of a link, so that a joint is shared evenly between its two links.</summary>
    private static float LinkAt(float x) => x / LinkLength - 0.5f;

    private static BoneWeightData OfSpine(float x) => Along(FishSkeleton.Root, FishSkeleton.BodyLinks + 1, LinkAt(x));

    private static float Spread(Sheet sheet, int column, int bones) => column * (bones - 1f) / (sheet.Columns - 1);

    private static BoneWeightData Along(int firstBone, int count, float position)
    {
        int before = Math.Clamp((int)position, 0, count - 2);
        float share = Scalar.Clamp01(position - before);
        return new BoneWeightData(firstBone + before, firstBone + before + 1, 1f - share, share);
    }

    private static BoneWeightData Only(int bone) => new(bone, bone, 1f, 0f);
}
