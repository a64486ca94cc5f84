using Marindel3.Content.Catalogue;
using Marindel3.Logic;
using TessmarV2.MR3.UI.Games;

namespace Marindel.Dev.Checks;

/// <summary>The hard levels of the order game fill their whole field with fish of one colour.</summary>
internal sealed class SchoolCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        const int Needed = SchoolGameRememberOrderWindow.Configuration.Size;
        int colours = GameCatalogue.Current.Items.CreatureItemPts.ItemPrototypesSorted
            .Where(creature => creature.CreatureType == CreatureType.Fish && (!creature.HiddenInShop || creature.IsGift))
            .CountBy(fish => fish.ColorType)
            .Count(colour => colour.Value >= Needed);
        report.Count("order_game_colours", colours);
        if (colours == 0)
            report.Problem($"No colour has the {Needed} fish that the order game needs.");
    }
}
