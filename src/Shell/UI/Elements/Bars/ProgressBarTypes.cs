namespace TessmarV2.MR3.UI.Elements;

/// <summary>The readings of the HUD and of window headers.</summary>
public enum ProgressBarTypes
{
    Experience,
    Coins,
    Cowries,
    FishCount,
    DecoAmount,
}
