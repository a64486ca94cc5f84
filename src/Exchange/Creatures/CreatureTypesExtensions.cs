/*
 * Links creature kinds with their filter buttons and captions through one shared table. It is read
 * both ways: from a pressed button to a kind, and from a kind to its button or caption.
 */
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The buttons and captions by which the collection filters creature kinds. Kinds that do not cross have none.</summary>
public static class CreatureTypesExtensions
{
    /// <summary>
    /// BigFish, Crab, Turtle and Ray have no row. A kind needs one here before it can be filtered
    /// by button.
    /// </summary>
    private static readonly FilterTable<CreatureTypes> Filters = new(
        "collectionfilter.none.text",
        new(CreatureTypes.Fish, "collectionfilter.fish.text", RectButtonTypes.FishFilterCollection),
        new(CreatureTypes.Starfish, "collectionfilter.starfish.text", RectButtonTypes.StarfishFilterCollection),
        new(CreatureTypes.Jellyfish, "collectionfilter.jelly.text", RectButtonTypes.JellyFilterCollection),
        new(CreatureTypes.Seahorse, "collectionfilter.seahorse.text", RectButtonTypes.SeahorseFilterCollection),
        new(CreatureTypes.Snail, "collectionfilter.snail.text", RectButtonTypes.SnailFilterCollection));

    public static CreatureTypes? FromRectButtonType(RectButtonTypes button) => Filters.ValueOf(button);

    /// <summary>
    /// When Find gives null the result is null too, so callers must be ready for a kind without a
    /// button.
    /// </summary>
    public static RectButtonTypes? ToRectButtonTypeCollectionFilter(this CreatureTypes? type) => Filters.Find(type)?.Button;

    public static TextBindingInspector ToTextFilter(this CreatureTypes? type) => Filters.Caption(type);
}
