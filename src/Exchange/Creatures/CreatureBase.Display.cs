/*
 * Derives percentages, slider data and duration texts from the creature's abstract values. They
 * are worked out anew on each read; only the three slider objects are kept.
 */
using TessmarV2.UI.Sliders;

namespace TessmarV2.MR3.DataExchange;

// The values above in the forms that widgets bind to.
public abstract partial class CreatureBase
{
    /// <summary>
    /// One object per bar is kept as long as the creature, and is handed the current share whenever
    /// its Extended property is read.
    /// </summary>
    private readonly ExtendedSliderBindingData sizeBar = new();
    private readonly ExtendedSliderBindingData saturationBar = new();
    private readonly ExtendedSliderBindingData healthBar = new();

    public int ExperienceBuy => CreaturePrototype.ExperienceBuy;

    public int Level => CreaturePrototype.Level;

    public bool IsXBred => CreaturePrototype.IsXBred;

    public float SizeInPercent => Percent(Size);

    public float SaturationInPercent => Percent(Saturation);

    public float HealthInPercent => Percent(Health);

    public ExtendedSliderBindingData ExtendedSize => sizeBar.Showing(Size);

    public ExtendedSliderBindingData ExtendedSaturation => saturationBar.Showing(Saturation);

    public ExtendedSliderBindingData ExtendedHealth => healthBar.Showing(Health);

    public string TimeToBreedAsText => DurationText.Of(SecondsToBreed);

    public string FeedInSecondsAsText => DurationText.Of(FeedInSeconds);

    public string AdultInSecondsAsText => DurationText.UntilAdult(AdultInSeconds);

    public string GetAdultInSecondsTimeLeapAsText(float factor) => DurationText.UntilAdult(AdultInSeconds, factor);

    /// <summary>
    /// Shares outside 0 to 1 are clamped before scaling: 0.25 gives 25 and 1.2 gives 100.
    /// </summary>
    private static float Percent(float share) => Scalar.Clamp01(share) * 100;
}
