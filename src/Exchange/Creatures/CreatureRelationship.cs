/*
 * Presents a prototype as the child of its own parents, read from it on each access, null
 * included.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>The descent of one prototype.</summary>
public sealed class CreatureRelationship(CreaturePrototypeBase child) : CreatureRelationshipBase
{
    public override CreaturePrototypeBase? ParentA => Child.ParentA;

    public override CreaturePrototypeBase? ParentB => Child.ParentB;

    public override CreaturePrototypeBase Child { get; } = child;
}
