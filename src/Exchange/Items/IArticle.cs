using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>What the shop tells about an article of any kind.</summary>
public interface IArticle
{
    Sprite? Icon { get; }

    /// <summary>The waters that the item may go into.</summary>
    WaterTypesSet WaterTypes { get; }

    DirectOrLocalizedStringBase Name { get; }

    /// <summary>The player level from which it can be bought.</summary>
    int Level { get; }

    bool IsLocked { get; }
    Money BuyFor { get; }
    Money SellFor { get; }
    int ExperienceBuy { get; }
    string AnalyticsId { get; }
}
