using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The shop values of a sample prototype. The low levels are the locked ones, whatever level the player has.</summary>
internal sealed class SampleArticle(string kind, int? level = null, int analyticsId = 1) : IArticle
{
    private const int FirstOpenLevel = 5;

    public Sprite? Icon { get; } = Draw.GetRandomIcon();

    public WaterTypesSet WaterTypes { get; } = Draw.GetRandomWaterTypes();

    public DirectOrLocalizedStringBase Name { get; } = Draw.Text($"{kind}prototype", "name", 2);

    public int Level { get; } = level ?? Draw.Between(1, 9);

    public bool IsLocked => Level < FirstOpenLevel;

    public Money BuyFor { get; } = Draw.GetRandomMoney();

    public Money SellFor { get; } = Draw.GetRandomMoney();

    public int ExperienceBuy { get; } = Draw.Between(1, 344);

    public string AnalyticsId { get; } = $"{analyticsId}";
}
