/*
 * Translates a type of advice into the action that a click performs. The table yields a delegate
 * or null, and OnClick invokes it, so reading the table opens nothing by itself. The actions lead
 * to windows, shop lists, skills, healing or feeding.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Windows;
using static TessmarV2.MR3.DataExchange.AquariumToDoTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>What each piece of advice does when it is clicked.</summary>
public static class TankAdvice
{
    /// <summary>
    /// The tank is read at the click, and the action applies to that one. Without a tank, or for a
    /// type without an action, nothing happens.
    /// </summary>
    public static void OnClick(this AquariumToDoTypes type)
    {
        if (GameExchange.ToLogic.CurrentTank is { } tank)
            ActionFor(type, tank)?.Invoke();
    }

    public static void ShowUnhealthyMessage() => MessageWindow.ShowInfo("health.negative.text");

    /// <summary>
    /// An arm with a condition falls through when it fails: with no creature in the tank, the
    /// advice to edit the first one ends in null. New advice types also end there until they get an
    /// arm.
    /// </summary>
    private static Action? ActionFor(AquariumToDoTypes type, AquariumBase tank) => type switch
    {
        FishHungry or SickSoonFood => StartFeeding,
        FishReadyToBreed => Open(FullscreenWindowTypes.Breed),
        ChangeWater or ChangeWaterSoon or SickSoonWater => () => AquaInfoWindow.Open(tank),
        Sick => () => TankCare.DoHeal(tank),
        HealthValue or SickSoonHealth => ShowUnhealthyMessage,
        FishReadyToBreedButNoTankSpaceHasWetStorage => Open(FullscreenWindowTypes.Storage),
        FishReadyToBreedButNoTankSpaceCannotGetWetStorage when tank.Creatures is [var first, ..] =>
            () => GameExchange.ToUI.RequestEditCreature(first),
        FishReadyToBreedButNoTankSpaceCanGetWetStorage => () => ErrorRemedies.ShowSkill(SkillTypes.StoreCreatures),
        FishSpaceLeftCanCatchForFree => Open(FullscreenWindowTypes.Catch),
        HealthValueCanAddDeco => () => ShopItemList.Open(ShopUseCase.BuyDeco, tank, ItemTypes.Deco),
        HealthValueCanAddFilters or TankFullCanAddFilters => () => ShopItemList.Open(ShopUseCase.BuyFilter, tank, ItemTypes.Technology),
        TankFullCanActivateSkills => () => ErrorRemedies.ShowSkill(tank.WaterType.GetSkillForMoreCapacity()),
        FishCanPlayShallowRun => Open(FullscreenWindowTypes.CollectGameStart),
        MiniGames => Open(FullscreenWindowTypes.School),
        DemoTanks => Open(FullscreenWindowTypes.DemoAquaSelection),
        _ => null,
    };

    private static Action Open(FullscreenWindowTypes window) => () => window.OpenIfAvailable();

    /// <summary>
    /// The logic must accept feeding first. The interface switches to feed mode in the success
    /// callback, and a refusal shows an error instead.
    /// </summary>
    private static void StartFeeding() => GameExchange.ToLogic.RequestAlterFeedModeTo(
        true, new ResultCallback(() => GameExchange.ToUI.RequestFeedMode(true), UIManagerMR3.ShowError));
}
