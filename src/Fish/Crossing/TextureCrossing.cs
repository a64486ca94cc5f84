/*
 * Fills in the child's texture data from both parents. MergeTextures wraps each parent's paint in
 * a Source, which carries the scale and offset from that parent's view to the child's, and Merge
 * or Copy then picks markings and passes them through Fit. Fit and WithBaseFills translate fill
 * indices through the shared TexFillBuilder, which grows as they run, so the child's FillPatterns
 * are taken from it last. The random draws come from one sequence in mix, so reordering the merges
 * changes which child a seed gives.
 */
namespace Finwork3;

/// <summary>Decides which markings a child inherits from which parent, and moves them to their places on it.</summary>
internal sealed class TextureCrossing(FishData child, FishData a, FishData b, MixData mix)
{
    private const float EyeReachInRadii = 3;

    /// <summary>
    /// Built with the object, so the draws for the base colours come before those for the markings.
    /// </summary>
    private readonly TexFillBuilder fills = new(a, b, mix);

    private FishData BaseParent => mix.BaseForTexIsA ? a : b;

    /// <summary>The child's shape must be complete.</summary>
    public void MergeTextures(List<InheritedExtension> extensions)
    {
        // Textures that depend on form follow the parent closer in shape, whereas noise and scales
        // follow the base parent.
        FishData shapely = mix.MeshMergeFactor < 0.5f ? a : b;
        (child.NoiseTextureData, child.ScaleTextureData) = (BaseParent.NoiseTextureData, BaseParent.ScaleTextureData);
        (child.AutoEyeTextureData, child.AutoGillTextureData) = (shapely.AutoEyeTextureData, shapely.AutoGillTextureData);
        (child.AutoUpperLipTextureData, child.AutoLowerLipTextureData) = (shapely.AutoUpperLipTextureData, shapely.AutoLowerLipTextureData);

        // Measured in the base parent's own view, because Merge tests it against markings that are
        // not yet fitted to the child.
        Vector2? mouth = BaseParent.MouthData is { } jaws ? InSideView(BaseParent, jaws.LineMouth.GetPointAtPosition(0.5f)) : null;
        child.TextureData = Merge(SideOf(a), SideOf(b), mouth);
        child.InnerMouthTextureData = Copy(new Source(BaseParent, BaseParent.InnerMouthTextureData, Vector2.One));
        child.EyeData.TextureData = Copy(new Source(BaseParent, BaseParent.EyeData.TextureData, Vector2.One));
        if (child.Gills.UseGillData)
            child.InnerGillTextureData = Merge(GillsOf(a), GillsOf(b));

        foreach ((BodyExtensionData part, BodyExtensionData? fromA, BodyExtensionData? fromB) in extensions)
        {
            // The parents' fins may have different numbers of painted sides. A side that only one
            // has is copied from that one, and a part without painted parents gets an empty array.
            int sides = Math.Max(fromA?.TextureData.Length ?? 0, fromB?.TextureData.Length ?? 0);
            part.TextureData =
                [.. Enumerable.Range(0, sides).Select(side => Merge(FinOf(a, fromA, side, part), FinOf(b, fromB, side, part)))];
        }

        (child.FillPatterns, child.NumBaseFillPatterns) = (fills.ToArray(), fills.NumBaseFillPatterns);
    }

    private static Source? GillsOf(FishData parent) => parent.Gills.UseGillData
        ? new Source(parent, parent.InnerGillTextureData, Vector2.One)
        : null;

    private static Source? FinOf(FishData parent, BodyExtensionData? fin, int side, BodyExtensionData result) =>
        fin?.TextureData.ElementAtOrDefault(side) is { } paint ? new Source(parent, paint, result.Dimension / fin.Dimension) : null;

    /// <summary>
    /// The UV is multiplied by the body's measures because markings are placed in those units, not
    /// from 0 to 1.
    /// </summary>
    private static Vector2 InSideView(FishData fish, Vector2 point) =>
        new FishConstructor(fish).GetUvForSideBodyPosition(point) * new Vector2(fish.MaxBodyLengthCircumference, fish.MaxBodyCircumference);

    /// <summary>All of the side texture's view, with the upright fins round the body.</summary>
    private static Rect SideView(FishData fish)
    {
        // A fin that rises above the body has a negative top, which moves the view's start up; the
        // appended 0 keeps the start at the body's edge when no fin does.
        IEnumerable<float> finTops = fish.ExtensionData.Where(part => part.UsesSideTextureData)
            .Select(fin => fin.GetOffsetForSideTexView(fish).Y + fin.ExtrusionPath.Bezier.MinPosition.Y);
        return new Rect(0, finTops.Append(0).Min(), fish.MaxBodyLengthCircumferencePlusVertTail, fish.MaxBodyCircumferencePlusFins);
    }

    private Source SideOf(FishData parent)
    {
        (Rect from, Rect to) = (SideView(parent), SideView(child));
        // Pairs the area round the parent's eye with that round the child's, since the eye need
        // not move in proportion with the rest of the view.
        var eyes = new Circle2(
            InSideView(parent, parent.EyeData.Center), InSideView(child, child.EyeData.Center),
            EyeReachInRadii * parent.EyeData.Radius, EyeReachInRadii * child.EyeData.Radius);
        // The offset makes the views' corners meet. From a start of -2 and size 10 to a start of
        // -3 and size 20, the scale is 2 and the offset -3 + 4 = 1, so -2 goes to -3 and 8 to 17.
        return new Source(parent, parent.TextureData, to.Size / from.Size, to.Min - to.Size / from.Size * from.Min, eyes);
    }

    /// <summary>Markings of the base parent that cover the point to keep are always inherited.</summary>
    private TextureData Merge(Source? first, Source? second, Vector2? keep = null)
    {
        // With a single source nothing is drawn at random: its markings are all copied.
        if (first is null || second is null)
            return (first ?? second) is { } only ? Copy(only) : new TextureData();

        Source basis = mix.BaseForTexIsA ? first : second;
        // Block scales come from the base parent only and side lines from one parent by a single
        // toss, while patterns, noise and damage are tossed for one by one from both. The toss
        // comes before the test for the point to keep, so a kept marking uses up a draw as well.
        return WithBaseFills(basis) with
        {
            SpriteAggregate =
            [
                .. All(basis, TextureTag.BlockScale),
                .. Some(TextureTag.Pattern, keep),
                .. All(mix.RandomBool() ? first : second, TextureTag.SideLine),
                .. Some(TextureTag.Noise, null),
                .. Some(TextureTag.Damage, null),
            ],
        };

        IEnumerable<StencilTexAndFillAggregate> All(Source source, TextureTag tag) =>
            source.Paint.GetSpritesByTag(tag).Select(sprite => Fit(source, sprite));

        // The small are painted over the large.
        IEnumerable<StencilTexAndFillAggregate> Some(TextureTag tag, Vector2? point) =>
            from source in new[] { first, second }
            from sprite in source.Paint.GetSpritesByTag(tag)
            where mix.RandomBool() || (source == basis && point is { } kept && sprite.ContainsPoint(kept))
            select Fit(source, sprite) into fitted
            select fitted.WithRoles(role => role with { SortIdx = int.MaxValue - (int)fitted.Area });
    }

    /// <summary>
    /// Takes sprites of any tag and leaves their sort indices as they are, unlike Merge.
    /// </summary>
    private TextureData Copy(Source source) =>
        WithBaseFills(source) with { SpriteAggregate = [.. source.Paint.SpriteAggregate.Select(sprite => Fit(source, sprite))] };

    private TextureData WithBaseFills(Source source) => new()
    {
        BaseFillIdx = fills.AddAndGetIdx(source.Parent, source.Paint.BaseFillIdx),
        BaseBumpFillIdx = fills.AddAndGetIdx(source.Parent, source.Paint.BaseBumpFillIdx),
        BaseReflectionFillIdx = fills.AddAndGetIdx(source.Parent, source.Paint.BaseReflectionFillIdx),
    };

    /// <summary>
    /// Role indices refer to the parent's fill list and would point at wrong colours in the
    /// child's, so they are translated along with the geometry.
    /// </summary>
    private StencilTexAndFillAggregate Fit(Source source, StencilTexAndFillAggregate sprite) => sprite
        .WithRoles(role => role with { FillDataIdx = fills.AddAndGetIdx(source.Parent, role.FillDataIdx) })
        .FitInto(source.Scale, source.Offset, source.Eyes);

    /// <summary>A parent's paint, and what takes its view to the child's.</summary>
    private sealed record Source(FishData Parent, TextureData Paint, Vector2 Scale, Vector2 Offset = default, Circle2? Eyes = null);
}
