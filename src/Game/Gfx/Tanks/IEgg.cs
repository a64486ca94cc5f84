namespace Marindel3.Gfx;

/// <summary>What the tank needs of an egg's view.</summary>
public interface IEgg
{
    Transform Transform { get; }

    /// <summary>Its place in the row of eggs; negative while it has none.</summary>
    int SlotIndex { get; set; }

    float Diameter { get; }

    ITankCreature? ParentCreature { get; }
}
