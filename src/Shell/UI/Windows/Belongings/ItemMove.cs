using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Takes something to another tank, or into the storage, as the player chooses.</summary>
public static class ItemMove
{
    /// <param name="item">What is to be moved.</param>
    /// <param name="useCase">Decides which tanks are offered.</param>
    /// <param name="onMoved">Told the tank, or none for the storage.</param>
    public static void Offer(ItemBase item, GetAllTanksUseCases useCase, Action<AquariumBase?>? onMoved = null)
    {
        ResultCallback Arrival(AquariumBase? target) => new(
            () =>
            {
                AquaSelectWindow.CloseIfOpen();
                onMoved?.Invoke(target);
                GameExchange.ToLogic.CurrentTank?.SelfBinding.InvokeOnChange();
                target?.SelfBinding.InvokeOnChange();
            },
            UIManagerMR3.ShowError);

        AquaSelectWindow.Choose(
            GameExchange.ToLogic.GetAllTanks(useCase, item.ItemPrototype, item),
            target => item.RequestMove(target, Arrival(target)),
            (onlyTest, test) => AquaSelectWindow.DoPutIntoStorage(item, onlyTest ? test : Arrival(null), onlyTest));
    }
}
