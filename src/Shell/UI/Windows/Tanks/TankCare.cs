using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Changing the water and calling the doctor, from a window or from the HUD. The tank announces the change itself.</summary>
public static class TankCare
{
    private static LocalizedString ConfirmTitle => new("general.confirm.title");

    /// <summary>Asks first, unless it is free.</summary>
    public static void DoWaterChange(AquariumBase? tank)
    {
        if (tank is null || !DoubleClick.Accept())
            return;

        void Change() => tank.RequestChangeWater(Announcing(tank));

        if (tank.ChangeWaterFor.Amount == 0)
            Change();
        else
            MessageWindow.ShowOkay(ConfirmTitle, Texts.Get("waterchange.message.text", tank.ChangeWaterFor.AsStringWithCurrencyAndAmount()), Change);
    }

    public static void DoHeal(AquariumBase? tank)
    {
        if (tank is null || !DoubleClick.Accept())
            return;

        if (tank.SickCreatureCount == 0)
            MessageWindow.ShowInfo("heal.message.allhealthy.text");
        else
            ConfirmHealing(tank.SickCreatureCount, tank.HealCreaturesFor, () => tank.RequestHealCreatures(Announcing(tank)));
    }

    public static void ConfirmHealing(long patients, Money price, Action heal) => MessageWindow.ShowOkay(
        ConfirmTitle, Texts.Get("heal.message.text", Texts.Get("general.integerorlong", patients), price.AsStringWithCurrencyAndAmount()), heal);

    /// <summary>For a request that changes the tank: its success is announced, and its error shown.</summary>
    public static ResultCallback Announcing(AquariumBase? tank) => new(() => tank?.SelfBinding.InvokeOnChange(), UIManagerMR3.ShowError);

    /// <summary>Makes it the tank in view, and gets the windows out of the way.</summary>
    public static void Play(AquariumBase tank) =>
        GameExchange.ToLogic.RequestPlayTank(tank, new ResultCallback(WindowManager.Instance.CloseAllWindows, UIManagerMR3.ShowError));
}
