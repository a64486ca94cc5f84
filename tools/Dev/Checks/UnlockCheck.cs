using Marindel3.Content.Catalogue;

namespace Marindel.Dev.Checks;

/// <summary>Rising a level should bring something new to the shop: always at first, and never after long later on.</summary>
internal sealed class UnlockCheck : IContentCheck
{
    private const int EveryLevelUpTo = 30;
    private const int LastLevel = 96;
    private const int LongestWait = 3;

    public void Run(CheckReport report)
    {
        HashSet<int> levels = [.. GameCatalogue.Current.Items.All.Where(item => !item.HiddenInShop).Select(item => item.Level)];
        int lastUnlock = 0;
        for (int level = 1; level <= LastLevel; level++)
        {
            if (levels.Contains(level))
                lastUnlock = level;
            else if (level <= EveryLevelUpTo || level - lastUnlock >= LongestWait)
                report.Problem($"The shop has nothing new at level {level}, and has had nothing since level {lastUnlock}.");
        }

        report.Count("unlock_levels", levels.Count(level => level > 0));
    }
}
