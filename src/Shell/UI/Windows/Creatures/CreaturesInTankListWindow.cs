using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The creatures of a tank, of which the player picks one.</summary>
public sealed class CreaturesInTankListWindow : ShelfWindow
{
    /// <summary>Opens the list and closes it on the pick, or says that there is nothing to pick from.</summary>
    /// <param name="tank">Whose creatures are listed.</param>
    /// <param name="useCase">Decides which of them can be picked.</param>
    /// <param name="onPicked">Runs after the list has begun to close.</param>
    /// <param name="current">The creature that the pick replaces; the list opens at it.</param>
    /// <param name="exclude">As the use case says.</param>
    public static void Choose(
        AquariumBase? tank, CreatureListUseCases useCase, Action<CreatureInTank> onPicked, CreatureInTank? current = null,
        params CreatureBase?[] exclude)
    {
        if (tank?.GetCreatures(useCase, exclude) is not [_, ..] creatures)
        {
            MessageWindow.ShowInfo(tank?.CreatureCount > 0 ? "general.nomatching" : "general.emptytank");
            return;
        }

        void Pick(CreatureInTank picked)
        {
            if (!FullscreenWindowTypes.CreaturesInTankList.IsTopMost())
                return;

            WindowManager.Instance.CloseCurrentWindow();

            // The next list opens at the creature picked, rather than wherever this one was scrolled to.
            ItemLists.CreaturesInTank.AlterLeftItem(picked);
            onPicked(picked);
        }

        // The entries are made anew for each list, so the remembered one is found by its creature.
        CreatureBase? left = (current ?? ItemLists.CreaturesInTank.GetLeftItem())?.Creature;
        ItemLists.CreaturesInTank.Apply(
            applyLeftIndex: true, creatures, creatures.FirstOrDefault(entry => entry.Creature == left), (Action<CreatureInTank>)Pick);
        FullscreenWindowTypes.CreaturesInTankList.OpenOrBringForward();
    }

    public static CreaturesInTankListWindow Build()
    {
        var window = new CreaturesInTankListWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.CreaturesInTankList,
            window.Shelf(
                CreatureInTankItem.Width, () => CardPair<CreatureInTank>.Build(CreatureInTankItem.Create), ItemLists.CreaturesInTank.BindingName))
            .Build(window);
    }
}
