/*
 * Ties a child prototype to the two it came from; either parent may be null.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>Two species and their cross.</summary>
public abstract class CreatureRelationshipBase
{
    public abstract CreaturePrototypeBase? ParentA { get; }

    public abstract CreaturePrototypeBase? ParentB { get; }

    public abstract CreaturePrototypeBase Child { get; }
}
