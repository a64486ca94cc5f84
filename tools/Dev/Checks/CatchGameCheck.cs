/*
 * Checks the data of the catch game against the catalogue, once for each kind of water. The
 * species are picked by the game's own CatchFishGame method at the default level, so the check
 * follows the rules of play. The ground's patches and gravels are then compared by id with the
 * catalogue's decorations and gravels.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Gfx;
using Marindel3.Logic;
using TessmarV2.MR3.Services.Persistence;

namespace Marindel.Dev.Checks;

/// <summary>Both waters must have fish from the level at which catching begins, and floors made of things that exist.</summary>
internal sealed class CatchGameCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        ItemPrototypeLibrary items = GameCatalogue.Current.Items;
        foreach (CatchFishGameType water in Enum.GetValues<CatchFishGameType>())
        {
            int species = CatchFishGame.GetCatchablePrototypes(items, water, (int)PersistentServicesState.DefaultCatchGameLevel).Length;
            report.Count($"first_catches_{water}".ToLowerInvariant(), species);
            if (species == 0)
                report.Problem($"There is nothing to catch in the {water} at the first level of the catch game.");

            CatchGround ground = CatchGround.Of(water);
            // Except also removes duplicates, so an unknown decoration that lies in five patches
            // is reported once for that water.
            IEnumerable<string> unknown = ground.Layers.SelectMany(layer => layer).SelectMany(patch => patch.Items)
                .Except(items.DecorationItemPts.ItemPrototypesById.Keys)
                .Concat(ground.Gravels.Except(items.GravelItemPts.ItemPrototypesById.Keys));
            foreach (string id in unknown)
                report.Problem($"The floor of the {water} names \"{id}\", which is not in the catalogue.");
        }
    }
}
