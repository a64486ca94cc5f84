namespace TessmarV2.MR3.DataExchange;

/// <summary>The form in which an article is bought.</summary>
public enum ItemBuyForUseCasesIndividual
{
    Standard,
    Baby,
    Adult,
}
