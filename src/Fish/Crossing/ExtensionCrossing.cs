/*
 * Decides which fins a child inherits and in what shape. Cross gathers the types found in either
 * parent, drops those that do not suit the child's way of swimming, and handles the rest one type
 * at a time. Within a type, the parts whose roots lie closest are paired and blended, and
 * leftovers go through LoneExtension. The child's body must be crossed beforehand, because its
 * measures are read here, and its swim stroke is overwritten when the tails differ. Each result
 * keeps a reference to the parts it came from.
 */
namespace Finwork3;

/// <summary>Crosses fins and the like, kind by kind. Those that find a partner are blended; the others shrink or are lost.</summary>
internal sealed class ExtensionCrossing(FishData child, FishData a, FishData b, MixData mix)
{
    /// <summary>
    /// Cross returns this very list, so use a new instance for each crossing; a second call would
    /// add to the first result.
    /// </summary>
    private readonly List<InheritedExtension> inherited = [];

    public List<InheritedExtension> Cross()
    {
        List<BodyExtensionType> types = [.. a.ExtensionData.Concat(b.ExtensionData).Select(part => part.Type).Distinct().Where(SuitsChild)];
        // The level tail is removed only if an upright one is present as well; the upright type
        // then stands for both. A level tail alone stays and is crossed like any other kind.
        bool tailsDiffer = types.Contains(BodyExtensionType.TailFinVert) && types.Remove(BodyExtensionType.TailFinHorz);
        foreach (BodyExtensionType type in types)
        {
            if (tailsDiffer && type == BodyExtensionType.TailFinVert)
                TakeTailWhole(fromA: mix.MeshMergeFactor < 0.5f);
            else
                CrossKind([.. a.ExtensionData.Where(part => part.Type == type)], [.. b.ExtensionData.Where(part => part.Type == type)]);
        }

        return inherited;
    }

    /// <summary>
    /// The X of the path's first point, which is where pairs are compared.
    /// </summary>
    private static float RootX(BodyExtensionData part) => part.ExtrusionPath.Bezier.FirstPoint.X;

    /// <summary>
    /// Ray-style children lose three fin types and others lose the ray's anal fin, whichever parent
    /// had them.
    /// </summary>
    private bool SuitsChild(BodyExtensionType type) => child.UseRayStyleAnimation
        ? type is not (BodyExtensionType.AnalFin or BodyExtensionType.PelvicFinLeft or BodyExtensionType.PectoralFinLeft)
        : type != BodyExtensionType.AnalFinRay;

    /// <summary>
    /// Both lists are fresh copies of one type, so removing parts leaves the parents untouched.
    /// </summary>
    private void CrossKind(List<BodyExtensionData> ours, List<BodyExtensionData> theirs)
    {
        // Takes the closest pair first, then the closest of what remains. Roots at 1 and 3 against
        // one at 2.8 pair 3 with 2.8 and leave 1 over.
        while (ours.Count > 0 && theirs.Count > 0)
        {
            (BodyExtensionData first, BodyExtensionData second) =
                ours.SelectMany(_ => theirs, (one, other) => (one, other)).MinBy(pair => MathF.Abs(RootX(pair.one) - RootX(pair.other)));
            inherited.Add(new InheritedExtension(Blend(first, second), first, second));
            ours.Remove(first);
            theirs.Remove(second);
        }

        // The more the other parent dominates, the more a leftover may shrink.
        foreach (BodyExtensionData part in ours)
            Inherit(new LoneExtension(part, a, child).CarryOver(mix.Mix(1, mix.RandomFloat())), part, fromA: true);
        // The arguments are swapped compared with the first parent's parts, so that the 1 stays on
        // the side of the parent that owns the part.
        foreach (BodyExtensionData part in theirs)
            Inherit(new LoneExtension(part, b, child).CarryOver(mix.Mix(mix.RandomFloat(), 1)), part, fromA: false);
    }

    /// <summary>
    /// Constraints are not mixed: below a factor of 0.5 the first parent's is taken, from 0.5 on
    /// the second's.
    /// </summary>
    private BodyExtensionData Blend(BodyExtensionData first, BodyExtensionData second) => new()
    {
        Type = first.Type,
        Constraint = mix.MeshMergeFactor < 0.5f ? first.Constraint : second.Constraint,
        ExtrusionPath = new ExtrusionPath(Bezier3D.GetMerged(first.ExtrusionPath.Bezier, second.ExtrusionPath.Bezier, mix.MeshMergeFactor)),
        ExtrusionShape = mix.Mix(first.ExtrusionShape, second.ExtrusionShape),
        ShapeScaleXLeft = mix.Mix(first.ShapeScaleXLeft, second.ShapeScaleXLeft),
        ShapeScaleXRight = mix.Mix(first.ShapeScaleXRight, second.ShapeScaleXRight),
        ShapeScaleY = mix.Mix(first.ShapeScaleY, second.ShapeScaleY),
    };

    /// <summary>An upright and a level tail cannot be blended: the child gets one of them, and the stroke that goes with it.</summary>
    private void TakeTailWhole(bool fromA)
    {
        FishData parent = fromA ? a : b;
        // Replaces the mixed stroke that the child got with its body.
        child.MaxSwimAmplitude = parent.MaxSwimAmplitude;
        // Scales the wave to the length behind the skull: if that is 8 in the child and 10 in the
        // parent, a wave of 5 becomes 4.
        child.SwimWaveLength = parent.SwimWaveLength * (FishData.BodyLength - child.SkullEndX) / (FishData.BodyLength - parent.SkullEndX);
        if (Array.Find(parent.ExtensionData, part => part.IsTail) is { } tail)
            Inherit(new LoneExtension(tail, parent, child).CenteredOnBodyEnd(), tail, fromA);
    }

    private void Inherit(BodyExtensionData? part, BodyExtensionData source, bool fromA)
    {
        // A null part is lost. Otherwise only one source is set, which tells a lone part from a
        // blended one.
        if (part is not null)
            inherited.Add(new InheritedExtension(part, fromA ? source : null, fromA ? null : source));
    }
}
