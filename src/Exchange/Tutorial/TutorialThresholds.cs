namespace TessmarV2.MR3.UI;

/// <summary>Marks of progress that the tutorial and the tank advice share.</summary>
public static class TutorialThresholds
{
    /// <summary>The number of fish bought after which the first tank counts as full.</summary>
    public const int FreshFishPurchasesInitialTankFull = 10;

    // A tip comes once the player is past its mark.
    public const int LevelTipShallowRun = 1;
    public const int LevelTipBreed = 2;
    public const int LevelHealthValueLow = 2;
    public const int LevelEnterEditDecoMode = 3;
    public const int LevelTipAutoSave = 4;
    public const int LevelTipCollection = 4;
    public const int LevelTipBackground = 4;
    public const int LevelTipGravel = 4;
    public const int LevelTipZoom = 5;
    public const int LevelTipRecolor = 6;
    public const int LevelTipTapOnFish = 7;
    public const int LevelTipAutomator = 8;
    public const int LevelTipFilterCapacity = 10;
    public const int LevelTipShadows = 11;
    public const int FreshFishPurchasesTipKnockMode = 20;
    public const int FreshFishPurchasesTipToggleHud = 67;
    public const int FishCaughtTipCatchMoreOften = 3;
    public const int FishCaughtTipCatchForMoney = 6;
    public const int DecoPurchasedTipLight = 5;
}
