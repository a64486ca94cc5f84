namespace TessmarV2.MR3.UI;

/// <summary>Marks of progress that the tutorial and the tank advice share.</summary>
public static class TutorialThresholds
{
    /// <summary>The number of fish bought after which the first tank counts as full.</summary>
    public const int FreshFishPurchasesInitialTankFull = 10;
}
