/*
 * Checks that shuffling reorders a long list without losing a number, and that a full cache drops
 * its least recently used entry.
 */
using Marindel3.Logic;

namespace Marindel.Tests.Game.Rules;

public sealed class UtilityTests : WorldTest
{
    [Fact]
    public void LongListsAreShuffledToo()
    {
        List<int> list = [.. Enumerable.Range(0, 1000)];

        Helper.Shuffle(list);

        Assert.NotEqual(Enumerable.Range(0, 1000), list);
        Assert.Equal(Enumerable.Range(0, 1000), list.Order());
    }

    [Fact]
    public void TheCacheForgetsWhatWasUsedLongestAgo()
    {
        var cache = new TMCache<string, int>(2);
        cache.Add("a", 1);
        cache.Add("b", 2);
        // Keeps the value 1 but counts as a use, so "b" is the oldest when "c" needs room.
        cache.Add("a", 9);
        cache.Add("c", 3);

        Assert.Equal([1, 3], cache.Values.Order());
    }
}
