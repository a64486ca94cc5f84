namespace Tessmar.Host.Widgets;

/// <summary>One child's claim on the length of a row or a column, and the length it is granted.</summary>
internal struct LayoutSlot(float min, float preferred, float weight)
{
    private readonly float min = min;
    private readonly float preferred = preferred;
    private readonly float weight = weight;

    public float Length { get; private set; }

    /// <summary>The room in which every slot gets at least what it prefers.</summary>
    public static float Need(ReadOnlySpan<LayoutSlot> slots)
    {
        float rigid = 0, weights = 0, perWeight = 0;
        foreach (LayoutSlot slot in slots)
        {
            weights += slot.weight;
            if (slot.weight > 0)
            {
                perWeight = Math.Max(perWeight, slot.preferred / slot.weight);
            }
            else
            {
                rigid += slot.preferred;
            }
        }

        return rigid + perWeight * weights;
    }

    /// <summary>
    /// Rigid slots get what they prefer and flexible ones share the rest. Short of room, all shrink towards their minimum.
    /// Answers the room left over.
    /// </summary>
    public static float Share(Span<LayoutSlot> slots, float room)
    {
        float claimed = 0, slack = 0;
        foreach (ref LayoutSlot slot in slots)
        {
            slot.Length = slot.weight > 0 ? slot.min : slot.preferred;
            claimed += slot.Length;
            slack += slot.Length - slot.min;
        }

        if (claimed <= room)
        {
            return Grow(slots, room - claimed) ? 0 : room - claimed;
        }

        float squeeze = slack > 0 ? Math.Min(1, (claimed - room) / slack) : 0;
        foreach (ref LayoutSlot slot in slots)
        {
            slot.Length -= (slot.Length - slot.min) * squeeze;
        }

        return room - claimed + slack * squeeze;
    }

    private static bool Grow(Span<LayoutSlot> slots, float spare)
    {
        // Lengths follow the weights, except that a slot whose minimum is above its share keeps it and drops out of the sharing.
        float perWeight = float.MaxValue;
        for (int round = 0; round < slots.Length; round++)
        {
            float pool = spare, weights = 0;
            foreach (LayoutSlot slot in slots)
            {
                if (slot.weight > 0 && slot.min / slot.weight <= perWeight)
                {
                    pool += slot.min;
                    weights += slot.weight;
                }
            }

            if (weights == 0 || pool / weights == perWeight)
            {
                break;
            }

            perWeight = pool / weights;
        }

        if (perWeight == float.MaxValue)
        {
            return false;
        }

        foreach (ref LayoutSlot slot in slots)
        {
            slot.Length = Math.Max(slot.Length, slot.weight * perWeight);
        }

        return true;
    }
}
