/*
 * Pins down the edge cases of two collection helpers: neighbours and change notices in
 * ExtendedList, and order, duplicates and the ignored key in SortingHelper.
 */
using Tessmar.MRE.Infrastructure;
using TessmarV2.Infrastructure;

namespace Marindel.Tests.Framework.Core;

public sealed class HelperTests
{
    [Fact]
    public void AListKnowsNeighboursAndAnnouncesOnlyRealChanges()
    {
        var (list, changes) = (new ExtendedList<string>(["a", "b"]), 0);
        list.OnChanged += () => changes++;

        // Neither end wraps round. An absent item has no previous one, but its next is the first
        // element, as an index of -1 plus one would give.
        Assert.Equal(["b", null, "a"], new[] { "a", "b", "stranger" }.Select(list.GetNext));
        Assert.Equal([null, "a", null], new[] { "a", "b", "stranger" }.Select(list.GetPrevious));
        list.Remove("stranger", invoking: true);
        list.AddIfNotNull(null, invoking: true);
        list.Add("c", invoking: true);
        // Only adding "c" counts; removing an absent item or adding null raises nothing, even with
        // invoking set.
        Assert.Equal(1, changes);
    }

    [Fact]
    public void SortingKeepsTheFirstValueOfAKeyAndDropsTheIgnoredKey()
    {
        var sorted = new SortingHelper<int, string>([new(2, "b"), new(0, "ignored"), new(1, "a"), new(2, "second")]);
        // Key 0 is left out, key 2 keeps "b" over "second", and key 1 moves to the front.
        Assert.Equal("[SortingHelper]: a/b/", sorted.ToString());
    }
}
