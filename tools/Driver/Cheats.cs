using Marindel3.Logic;

namespace Marindel.Driver;

/// <summary>Puts the player where hours of play would, so that a script can begin there.</summary>
public static class Cheats
{
    public static void SetMoney(ulong coins, ulong cowries)
    {
        BankAccount account = Manager.Player.BankAccount;
        account.PayMoney(account.Balance);
        account.ReceiveMoney(new Price(coins, cowries), playSound: false);
    }

    /// <summary>Earns the experience for a level. Its celebration opens as usual.</summary>
    public static void ReachLevel(int level)
    {
        long needed = Manager.Player.XP;
        while (Player.GetLevelForXP(needed) < level)
            needed += 1 + needed / 100;
        Manager.Player.AddXP((int)(needed - Manager.Player.XP), playSound: false);
    }

    public static void AddSkillPoints(int points) => Manager.Player.AddSkillPoints(points);
}
