/*
 * Lists how each reading looks and behaves: what its click reports, its icon, texts, bound value,
 * width, bar colours and which changes float away. ProgressBar fetches its entry through
 * GetDefinition when it is constructed, and all bars of one type share the same record.
 */
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using static TessmarV2.MR3.UI.Elements.ProgressBarAnimationVisibility;
using static TessmarV2.MR3.UI.Elements.ProgressBarTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The table of readings.</summary>
public static class ProgressBarTypesExtensions
{
    // Deep enough for white figures to be read on them.
    private static readonly Color Blue = Color.Hex(0x2AA5E0);
    /// <summary>
    /// The colours have to stand above Definitions, because static fields are initialised from top
    /// to bottom and the table copies their values.
    /// </summary>
    private static readonly Color Green = Color.Hex(0x2DB878);
    private static readonly Color Amber = Color.Hex(0xE8962A);
    private static readonly Color Red = Color.Hex(0xE8505F);

    /// <summary>
    /// The FishCount colours at 0, 0.1 and 0.2 belong to the numbers that HealthColor writes to
    /// FishCountColor, so the two must change together. FishCount and DecoAmount name no animation
    /// and get the enum's first value, Hidden.
    /// </summary>
    private static readonly Dictionary<ProgressBarTypes, ProgressBarDefinition> Definitions = new()
    {
        [Experience] = new(
            UIButtonTypes.ProgressBarExperience, "star-gold", "reading.experience", BindingKeys.Experience, "reading.share", 360)
        {
            Bar = new(Colors: [new(0, Blue)]),
            IconValueKey = BindingKeys.Level,
            ShowAdditionalAnimation = ShowPositiveOnly,
        },
        [Coins] = new(UIButtonTypes.ProgressBarCoins, "coin", "reading.coins", BindingKeys.Coins, "amount.number", 230)
        {
            ShowAdditionalAnimation = ShowPositiveAndNegativeOnly,
        },
        [Cowries] = new(UIButtonTypes.ProgressBarCowries, "cowry", "reading.cowries", BindingKeys.Cowries, "amount.number", 190)
        {
            ShowAdditionalAnimation = ShowPositiveAndNegativeOnly,
        },
        [FishCount] = new(UIButtonTypes.ProgressBarFishCount, "fish", "reading.creatures", BindingKeys.FishCount, "reading.share", 250)
        {
            Bar = new(
                Colors: [new(0, Green), new(0.1f, Amber), new(0.2f, Red)], DataBindingKeyToOverwriteColorFloat: BindingKeys.FishCountColor),
        },
        [DecoAmount] = new(
            UIButtonTypes.ProgressBarDecoAmount, "deco", "reading.decorations", BindingKeys.DecoAmount, "reading.percent", 250)
        {
            Bar = new(Colors: [new(0.7f, Green), new(0.85f, Amber), new(1, Red)]),
        },
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry, so a new member of ProgressBarTypes
    /// needs one here.
    /// </summary>
    public static ProgressBarDefinition GetDefinition(this ProgressBarTypes type) => Definitions[type];
}
