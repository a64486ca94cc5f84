using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

/// <summary>Presents the model's objects to the interface. Each object asks once and keeps its record.</summary>
public interface IExchangeRecords
{
    /// <summary>None for water and food.</summary>
    ItemBase? Create(ItemForAquarium item);

    AquariumBase Create(Aquarium tank);

    /// <summary>None for water and food.</summary>
    ItemPrototypeBase? Create(ItemPt prototype);

    GiftPrototypeBase CreateGiftPrototype(ItemPt prototype);

    GiftBase Create(Gift gift);

    ChoreBase Create(Chore chore);

    /// <summary>Marks the creature list of a tank's record as stale.</summary>
    void InvalidateCreatures(AquariumBase tank);

    ResultErrorTypes ToResultError(LogicErrorType error);
}
