using System.Runtime.CompilerServices;

namespace Marindel3.Gfx;

/// <summary>The places in a tank's row of eggs.</summary>
internal sealed class EggSlots
{
    public const int Count = 30;

    private readonly List<int> available = [.. Enumerable.Range(0, Count)];

    /// <summary>Where along the row an egg lies. When all slots are taken, it gets none and lies between two.</summary>
    public float Place(IEgg egg, bool keepSlot)
    {
        if (!keepSlot)
        {
            egg.SlotIndex = available.Count > 0 ? Chance.Pick(available) : -1;
            available.Remove(egg.SlotIndex);
        }

        return egg.SlotIndex >= 0 ? egg.SlotIndex : RuntimeHelpers.GetHashCode(egg) % (Count - 1) + 0.5f;
    }

    public void Release(IEgg egg)
    {
        if (egg.SlotIndex is >= 0 and < Count && !available.Contains(egg.SlotIndex))
            available.Add(egg.SlotIndex);
        egg.SlotIndex = -1;
    }
}
