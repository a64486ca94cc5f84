namespace TessmarV2.MR3.DataExchange;

/// <summary>Whether a plant is bought young or grown.</summary>
public sealed class BuyShopItemBuyForUseCaseParameter(ItemBuyForUseCasesIndividual useCase) : BuyShopItemParameterBase
{
    public ItemBuyForUseCasesIndividual UseCase { get; } = useCase;
}
