/*
 * Creates the manager, then puts each collectable of the current catalogue through FindObstacle,
 * which gives the reason why it cannot be bred, or null. A second pass looks for creatures whose
 * crosses would get the same names.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Logic;

namespace Marindel.Dev.Checks;

/// <summary>Every entry of the collection must be a child that two creatures from the shop can have, under a name of its own.</summary>
internal sealed class CollectionCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        var catalogue = GameCatalogue.Current;
        new SceneObject("Manager").Add(catalogue.CreateManager());
        foreach (var entry in catalogue.Collection.AllCollectables)
        {
            if (FindObstacle(entry) is { } obstacle)
                report.Problem($"The collection's \"{entry.MixedCreatureId}\" cannot be bred: {obstacle}.");
        }

        // The key is a pair, so a fish and a ray may share a syllable, but two fish may not.
        var namesakes = catalogue.Items.CreatureItemPts.ItemPrototypes.GroupBy(species => (species.CreatureType, species.NameForMerge));
        foreach (var group in namesakes.Where(group => group.Count() > 1))
            report.Problem($"The crosses of {string.Join(" and ", group)} would have the same names: give each a syllable of its own.");
    }

    /// <summary>
    /// Returns the first obstacle only. The cross test must stay first, because it supplies the
    /// parents that the later ones use.
    /// </summary>
    private static string? FindObstacle(Collectable entry)
    {
        if (entry.Prototype is not { PrototypeA: var a, PrototypeB: var b })
            return "it is not the id of a cross";
        if (!a.Suits(b.WaterType))
            return "its parents cannot share a tank";
        if (new[] { a, b }.FirstOrDefault(parent => parent.HiddenInShop || !parent.CanCrossbreed) is { } unfit)
            return $"{unfit} is not sold, or does not cross";

        List<string?> children =
        [
            .. Enumerable.Range(0, MixedCreaturePt.GetMixedVariationsCount(a, b))
                .Select(number => MixedCreaturePt.GetMixedPrototpeByNumberCode(a, b, number)?.UniqueId),
        ];
        // A variation number without a prototype stays in the list as null, and shows as a gap
        // between commas.
        return children.Contains(entry.MixedCreatureId) ? null : $"the pair only has {string.Join(", ", children)}";
    }
}
