using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The small symbols that stand before a fact about a creature, an item or a tank.</summary>
public static class DarkIcon
{
    private static readonly Dictionary<DarkIconTypes, string> Names = new()
    {
        [DarkIconTypes.Edit] = "edit",
        [DarkIconTypes.Size] = "size",
        [DarkIconTypes.Food] = "feed",
        [DarkIconTypes.Health] = "heal",
        [DarkIconTypes.Breed] = "breed",
        [DarkIconTypes.WaterType] = "drop",
        [DarkIconTypes.Deco] = "deco",
        [DarkIconTypes.Creatures] = "fish",
        [DarkIconTypes.Aquarium] = "tank",
        [DarkIconTypes.Hatch] = "egg",
        [DarkIconTypes.Money] = "sell",
        [DarkIconTypes.Light] = "light",
        [DarkIconTypes.Gravel] = "gravel",
        [DarkIconTypes.Filter] = "filter",
        [DarkIconTypes.Background] = "background",
        [DarkIconTypes.Lock] = "lock",
        [DarkIconTypes.TimeLeap] = "fast-forward",
    };

    public static Image Create(DarkIconTypes type, float size = Theme.Size.Icon) => Icon(type.GetSprite(), size).Ink(Theme.Aqua);

    /// <summary>A line of facts: the symbol, what it is about, and the value at the right.</summary>
    public static LayoutGroup Fact(DarkIconTypes type, Wording name, params ReadOnlySpan<Component?> value) =>
        Row(Create(type, 44), Body(name).Ink(Theme.Mist).Wide()).Holding(value).MinHeight(60).Named($"Fact {type}");

    public static VectorSprite GetSprite(this DarkIconTypes type) => Icons.Get(Names[type]);
}
